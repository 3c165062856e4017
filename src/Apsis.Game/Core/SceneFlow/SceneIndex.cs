namespace Apsis.Game.Core;

/// <summary>The places in the build list that the game's rules rely on.</summary>
public static class SceneIndex
{
    public const int Boot = 0;
    public const int Intro = 1;
    public const int Outro = 11;
    public const int GameMenu = 13;
    public const int SceneList = 14;

    /// <summary>Every scene up to the outro has a saved record.</summary>
    public const int RecordCount = Outro + 1;

    public static bool IsPlayable(int index) => index is >= Intro and <= Outro;
}
