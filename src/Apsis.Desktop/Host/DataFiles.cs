namespace Apsis.Desktop;

/// <summary>
/// Opens the files of the player's data folder for what they are and nothing else. Whatever stands at a name may have been
/// put there by anyone: a link is never followed, a pipe or a device is never waited on, nothing opened is inherited by a
/// program that the game starts, and a file that is made is made anew, so that nothing else is written through its name.
/// Failures are <see cref="IOException"/> (a missing file is a <see cref="FileNotFoundException"/>) or
/// <see cref="UnauthorizedAccessException"/>.
/// </summary>
public abstract class DataFiles
{
    /// <summary>The system's own calls where they are known, the runtime's elsewhere.</summary>
    public static DataFiles Here { get; } = Libc.IsKnown ? new LinuxDataFiles() : new PortableDataFiles();

    /// <summary>What stands at a name, beside a file that is held open.</summary>
    public enum Standing
    {
        /// <summary>The very file that is held.</summary>
        TheHeldFile,

        /// <summary>Nothing: the name, or a folder on its way, is gone.</summary>
        Nothing,

        /// <summary>Another file, or something that is no file.</summary>
        SomethingElse,
    }

    /// <summary>Opens a regular file to be read.</summary>
    public abstract FileStream OpenToRead(string path);

    /// <summary>Makes a new regular file, in place of whatever file or link had its name, and opens it to be written.</summary>
    public abstract FileStream CreateAnew(string path);

    /// <summary>
    /// Opens a regular file, made if it isn't there, and takes a lock on it that only one process can hold. The system lets
    /// go of it when the process ends, however it ends.
    /// </summary>
    /// <returns>Null when another process holds the lock.</returns>
    public abstract FileStream? TryLock(string path);

    /// <summary>Whether the name still leads to the file held, with no link on the last step.</summary>
    public abstract Standing WhatStandsAt(string path, FileStream held);

    /// <summary>Removes a file or a link, and does nothing when there is none. A folder stays where it is.</summary>
    public abstract void Remove(string path);

    /// <summary>Gives a file another name in the same folder in one step, replacing what had that name.</summary>
    public abstract void Rename(string from, string to);

    /// <summary>
    /// Flushes a folder's own entries, a rename among them, to the disk. What stands at the folder's name is reached as the
    /// folder's files are, through a link included, and is opened only if it is a folder.
    /// </summary>
    public abstract void FlushFolder(string path);

    /// <summary>What is wrong with the thing at a name for the game to use it as a file; null for a file or nothing.</summary>
    public abstract string? WhatIsNoFile(string path);

    /// <summary>Whether anything at all, a broken link included, has the name.</summary>
    public static bool IsTaken(string path) =>
        File.Exists(path) || Directory.Exists(path) || new FileInfo(path).LinkTarget is not null;
}
