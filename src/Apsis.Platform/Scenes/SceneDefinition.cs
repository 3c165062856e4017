namespace Apsis.Platform;

/// <summary>An entry of the build list.</summary>
/// <param name="Path">Folders and a name, separated by "/".</param>
/// <param name="Build">Places the scene's objects. No hook runs until it has returned.</param>
public sealed record SceneDefinition(string Path, Action<Scene> Build)
{
    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);
}
