namespace Apsis.Platform;

/// <summary>A data folder on the disk.</summary>
public sealed class DiskFolder(string path) : IDataFolder
{
    public string Path => path;

    public bool Exists(string name) => DataFile.IsTaken(PathOf(name));

    public Stream OpenRead(string name) => DataFile.OpenToRead(PathOf(name));

    /// <summary>The file is made anew: whatever had its name, a link among them, is replaced and never written through.</summary>
    public void Write(string name, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(path);
        using var file = DataFile.CreateAnew(PathOf(name));
        file.Write(content);
        file.Flush(flushToDisk: true);
    }

    /// <summary>
    /// A rename lives in the folder, so the folder is flushed too: after a power cut, the file is the old one or the new one.
    /// </summary>
    public void Move(string from, string to, bool overwrite)
    {
        File.Move(PathOf(from), PathOf(to), overwrite);
        DataFile.FlushFolder(path);
    }

    public void Delete(string name) => DataFile.Remove(PathOf(name));

    private string PathOf(string name) => System.IO.Path.Combine(path, name);
}
