namespace Apsis.Game.Core;

/// <summary>The kinds of scene that the rules tell apart. A scene's kind is the folder of its build path.</summary>
public static class SceneTypes
{
    public const string Level = "Levels";
    public const string Narrative = "Narrative";

    public static string? Of(string? buildPath) => buildPath?.Split('/').ElementAtOrDefault(2);
}
