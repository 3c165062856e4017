/*
 * Keeps files as byte arrays in a dictionary, so their content is gone when the folder is. Names
 * are matched exactly, including case.
 */
namespace Apsis.Playtest;

/// <summary>A data folder that lives in memory, so that no run ever touches the player's own.</summary>
public sealed class MemoryFolder : IDataFolder
{
    public Dictionary<string, byte[]> Files { get; } = [];

    public string Path => "memory";

    public bool Exists(string name) => Files.ContainsKey(name);

    /// <summary>
    /// The stream reads the stored array itself. A later Write puts a new array in its place, so an
    /// open stream goes on with the old content.
    /// </summary>
    public Stream OpenRead(string name) => new MemoryStream(Read(name), writable: false);

    public void Write(string name, ReadOnlySpan<byte> content) => Files[name] = content.ToArray();

    public void Move(string from, string to, bool overwrite)
    {
        if (!overwrite && Exists(to))
        {
            throw new IOException($"{to} exists.");
        }

        // Read throws for a missing source before the target is touched.
        Files[to] = Read(from);
        Files.Remove(from);
    }

    public void Flush()
    {
    }

    /// <summary>
    /// Deleting a name that is not there does nothing.
    /// </summary>
    public void Delete(string name) => Files.Remove(name);

    private byte[] Read(string name) => Files.GetValueOrDefault(name) ?? throw new FileNotFoundException(name);
}
