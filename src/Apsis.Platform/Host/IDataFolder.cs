namespace Apsis.Platform;

/// <summary>The player's own files. Failures are <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/>.</summary>
public interface IDataFolder
{
    string Path { get; }

    bool Exists(string name);

    Stream OpenRead(string name);

    /// <summary>Creates or replaces a file, and returns once its content has reached the disk.</summary>
    void Write(string name, ReadOnlySpan<byte> content);

    /// <summary>Renames a file in one atomic step.</summary>
    void Move(string from, string to, bool overwrite);

    void Delete(string name);
}
