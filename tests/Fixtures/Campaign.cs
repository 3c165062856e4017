namespace Apsis.Tests;

/// <summary>The build indices of the scenes that tests open, beyond those in <see cref="SceneIndex"/>.</summary>
public static class Campaign
{
    public const int WarpHole = 2;
    public const int Ember = 3;
    public const int Trees = 4;
    public const int Dusk = 5;
    public const int Runner = 6;
    public const int Tide = 7;
    public const int Fish = 8;
    public const int Forge = 9;
    public const int Fall = 10;
    public const int Workshop = 15;

    /// <summary>Every level after the intro.</summary>
    public static TheoryData<int> PuzzleLevels =>
    [
        .. Enumerable.Range(SceneIndex.Intro + 1, SceneIndex.Outro)
            .Where(index => SceneTypes.Of(BuildList.Scenes[index].Path) == SceneTypes.Level),
    ];
}
