namespace Apsis.Game.Core;

/// <summary>
/// Owns the saved state for the whole run. Callers pass build indices. For the scene with index b, record b holds its type
/// and whether it was opened, and record b - 1 holds everything else: players' files depend on that.
/// </summary>
public sealed partial class GameStateManager : Component
{
    private static GameStateManager? current;

    public static GameStateManager instance =>
        current is { IsAlive: true } ? current : Stage.Current.Add(nameof(GameStateManager)).Add(new GameStateManager());

    public GameState gameState { get; private set; } = new();

    /// <summary>Where the rocket restarts in the scene being played.</summary>
    public Vector2 RestartPosition => getLastRotatorPosLevel(gameState.currentSceneIndex);

    /// <summary>While set, it takes all that a scene would record of its play, and is never saved.</summary>
    internal levelData? StandIn { get; set; }

    public void setGameStateData(GameState gs)
    {
        string? currentVersion = gameState.version;
        gameState = gs;
        Log.Info($"SavedGameVersion: {gs.version}");
        Log.Info($"New game version: {currentVersion}");
        HandleGameVersion(gs.version, currentVersion);
    }

    public void HandleGameVersion(string? SavedGameVersion, string? CurrentGameVersion)
    {
        if (SavedGameVersion != CurrentGameVersion && SavedGameVersion is "1.0.7" or "1.0.6")
        {
            gameState.language = Languages.NotSet;
        }

        gameState.version = CurrentGameVersion;
    }

    /// <summary>
    /// The next use of <see cref="instance"/> makes a new manager with a fresh state. This one is only forgotten: it stays
    /// in the scene, and its pauses save what the new one holds.
    /// </summary>
    public void DeleteGameState() => current = null;

    public int getCurrentSceneIndex() => gameState.currentSceneIndex;

    public void setCurrentSceneIndex(int index) => gameState.currentSceneIndex = index;

    public int GetProgressSceneIndex() => gameState.progressSceneIndex;

    public void SetProgressSceneIndex(int index) => gameState.progressSceneIndex = index;

    public bool GetGoToGameMenu() => gameState.gotoGameMenu;

    public void SetGoToGameMenu(bool flag) => gameState.gotoGameMenu = flag;

    public string GetGameLanguage() => gameState.language;

    public void SetGameLanguage(string language) => gameState.language = language;

    public string? GetGameVersion() => gameState.version;

    public void resetForNextScene() => gameState.lastRotator = null;

    public bool GetOpenedSceneStatus(int index) => gameState.LevelData[index].Opened;

    public void SetOpenedSceneStatus(int index, bool status) => gameState.LevelData[index].Opened = status;

    public List<bool> GetAllOpenedSceneStatus() => gameState.LevelData.ConvertAll(record => record.Opened);

    public string? GetSceneType(int index) => gameState.LevelData[index].SceneType;

    public bool GetSceneCompleted(int sceneIndex) => RecordBefore(sceneIndex).Completed;

    public void SetSceneCompleted(int sceneIndex, bool status) => RecordBefore(sceneIndex).Completed = status;

    public string? getLastRotatorIDLevel(int sceneIndex) => RecordBefore(sceneIndex).lastRotator;

    public void setLastRotatorIDLevel(string id, int sceneIndex)
    {
        if (sceneIndex != SceneIndex.Intro)
        {
            RecordBefore(sceneIndex).lastRotator = id;
        }
    }

    /// <summary>The scene starts at its start again, as on a first visit.</summary>
    public void ForgetRestartRotator(int sceneIndex) => SavedRestart.Forget(RecordBefore(sceneIndex));

    public Vector2 getLastRotatorPosLevel(int sceneIndex) =>
        new(RecordBefore(sceneIndex).lastRotatorX, RecordBefore(sceneIndex).lastRotatorY);

    public void setLastRotatorPosLevel(int sceneIndex, float x, float y)
    {
        if (sceneIndex != SceneIndex.Intro)
        {
            var record = RecordBefore(sceneIndex);
            (record.lastRotatorX, record.lastRotatorY) = (x, y);
        }
    }

    public bool GetLevelCollectible(int sceneIndex, int id) => First(RecordBefore(sceneIndex).levelCollectibles, id) is not null;

    /// <summary>Addresses the record directly: the collectible shows as one of scene <paramref name="sceneIndex"/> + 1.</summary>
    public void AddLevelCollectibleForTest(int sceneIndex, int id)
    {
        if (!InIntro)
        {
            gameState.LevelData[sceneIndex].levelCollectibles.Add(new() { id = id });
        }
    }

    protected override void OnAwake()
    {
        if (current is { IsAlive: true })
        {
            Object.Destroy();
            return;
        }

        current = this;
        Object.SurvivesSceneLoads = true;
        addLEvelDataClasses();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            SaveManager.instance.SaveGame();
        }
    }

    protected override void OnQuit() => current = null;

    /// <summary>The record of the scene with this build index, as a first start makes it.</summary>
    internal static levelData FreshLevelRecord(int index) =>
        new() { SceneType = SceneTypes.Of(Stage.BuildList.ElementAtOrDefault(index)?.Path) };

    private void addLEvelDataClasses()
    {
        for (int index = 0; index < SceneIndex.RecordCount; index++)
        {
            gameState.LevelData.Add(FreshLevelRecord(index));
            gameState.GameMenuData.gameMenuConnectorstates.Add(new GameMenuConnectorstate());
        }
    }

    private levelData RecordBefore(int sceneIndex) => StandIn ?? gameState.LevelData[sceneIndex - 1];
}
