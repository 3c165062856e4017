namespace Apsis.Platform;

/// <summary>
/// The player's own files. Failures are <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/>; a change that
/// finds the folder taken by another copy of the game since this run began fails with <see cref="FolderTakenException"/>.
/// </summary>
public interface IDataFolder
{
    string Path { get; }

    /// <summary>Whether anything at all has the name.</summary>
    bool Exists(string name);

    Stream OpenRead(string name);

    /// <summary>Creates or replaces a file, and returns once its content has reached the disk.</summary>
    void Write(string name, ReadOnlySpan<byte> content);

    /// <summary>Renames a file in one atomic step.</summary>
    void Move(string from, string to, bool overwrite);

    /// <summary>Makes the folder's own entries, the renames among them, reach the disk.</summary>
    void Flush();

    /// <summary>Removes a file. Something that is no file may stay at the name.</summary>
    void Delete(string name);
}
