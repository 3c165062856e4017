namespace Apsis.Desktop;

/// <summary>A data folder on the disk. With a claim, each change made in it first makes sure that the run still has it.</summary>
public sealed class DiskFolder(string path, FolderClaim? claim = null) : IDataFolder
{
    private static DataFiles Files => DataFiles.Here;

    public string Path => path;

    public bool Exists(string name) => DataFiles.IsTaken(PathOf(name));

    public Stream OpenRead(string name) => Files.OpenToRead(PathOf(name));

    /// <summary>The file is made anew: whatever had its name, a link among them, is replaced and never written through.</summary>
    public void Write(string name, ReadOnlySpan<byte> content)
    {
        claim?.Keep();
        Directory.CreateDirectory(path);
        using var file = Files.CreateAnew(PathOf(name));
        file.Write(content);
        file.Flush(flushToDisk: true);
    }

    public void Move(string from, string to, bool overwrite)
    {
        claim?.Keep();
        if (overwrite)
        {
            Files.Rename(PathOf(from), PathOf(to));
        }
        else
        {
            File.Move(PathOf(from), PathOf(to), overwrite: false);
        }
    }

    /// <summary>A rename lives in the folder, so the folder is flushed too: after a power cut, the file is the old one or the new one.</summary>
    public void Flush() => Files.FlushFolder(path);

    public void Delete(string name)
    {
        claim?.Keep();
        Files.Remove(PathOf(name));
    }

    private string PathOf(string name) => System.IO.Path.Combine(path, name);
}
