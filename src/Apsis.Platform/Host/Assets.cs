namespace Apsis.Platform;

/// <summary>The files that ship with the game, in the folder "assets" beside the program.</summary>
public static class Assets
{
    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>The full path of an asset that must exist.</summary>
    public static string PathOf(string relativePath)
    {
        string path = Path.Combine(Root, relativePath);
        return File.Exists(path) ? path : throw new FileNotFoundException($"The asset {path} is missing.", path);
    }

    /// <summary>The text of an asset, or null when there is no such file.</summary>
    public static string? ReadText(string relativePath)
    {
        string path = Path.Combine(Root, relativePath);
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }
}
