namespace Apsis.Game.Core;

/// <summary>
/// The root of everything that is saved. The names, types and order of the fields of every saved record are the save
/// format, so the fields that nothing writes have to stay too.
/// </summary>
[Serializable]
public sealed class GameState
{
    public string? version = "1.1.1";
    public int currentSceneIndex = SceneIndex.Intro;
    public string? lastRotator;
    public float lastRotatorX;
    public float lastRotatorY;
    public int progressSceneIndex = SceneIndex.Intro;
    public bool fromGameMenu;
    public bool gotoGameMenu;
    public bool GameIsComplete;
    public string language = Languages.NotSet;
    public gameMenuData GameMenuData = new();
    public List<levelData> LevelData = [];
}
