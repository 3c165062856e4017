namespace Apsis.Platform;

/// <summary>A data folder on the disk.</summary>
public sealed class DiskFolder(string path) : IDataFolder
{
    public string Path => path;

    public bool Exists(string name) => System.IO.Path.Exists(PathOf(name));

    public Stream OpenRead(string name) => File.OpenRead(PathOf(name));

    public void Write(string name, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(path);
        using var file = File.Create(PathOf(name));
        file.Write(content);
        file.Flush(flushToDisk: true);
    }

    public void Move(string from, string to, bool overwrite) => File.Move(PathOf(from), PathOf(to), overwrite);

    public void Delete(string name) => File.Delete(PathOf(name));

    private string PathOf(string name) => System.IO.Path.Combine(path, name);
}
