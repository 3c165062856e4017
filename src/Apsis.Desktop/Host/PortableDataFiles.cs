namespace Apsis.Desktop;

/// <summary>
/// The data folder's files through the runtime's own calls, for systems whose calls <see cref="Libc"/> doesn't know. The
/// runtime can't open without waiting or following a link on the last step, so a link is looked for first.
/// </summary>
public sealed class PortableDataFiles : DataFiles
{
    /// <summary>What the runtime says when another process has the file: Windows' codes, or errno's EWOULDBLOCK elsewhere.</summary>
    private static readonly int[] Conflicts = OperatingSystem.IsWindows()
        ? [unchecked((int)0x80070020), unchecked((int)0x80070021)]
        : [OperatingSystem.IsLinux() || OperatingSystem.IsAndroid() ? 11 : 35];

    public override FileStream OpenToRead(string path)
    {
        RefuseALink(path);
        return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
    }

    public override FileStream CreateAnew(string path)
    {
        Remove(path);
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 1);
    }

    public override FileStream? TryLock(string path)
    {
        RefuseALink(path);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 1);
        }
        catch (IOException taken) when (Conflicts.Contains(taken.HResult))
        {
            return null;
        }
    }

    /// <summary>The runtime tells no file's number, so a file is known by when it was made and last written.</summary>
    public override Standing WhatStandsAt(string path, FileStream held)
    {
        var there = new FileInfo(path);
        if (there.LinkTarget is not null || Directory.Exists(path))
        {
            return Standing.SomethingElse;
        }

        if (!there.Exists)
        {
            return Standing.Nothing;
        }

        return there.CreationTimeUtc == File.GetCreationTimeUtc(held.SafeFileHandle)
            && there.LastWriteTimeUtc == File.GetLastWriteTimeUtc(held.SafeFileHandle)
            ? Standing.TheHeldFile
            : Standing.SomethingElse;
    }

    public override void Remove(string path)
    {
        if (File.Exists(path) || new FileInfo(path).LinkTarget is not null)
        {
            File.Delete(path);
        }
    }

    public override void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>
    /// The runtime opens no folder as a file. Windows keeps a rename safe by itself; elsewhere the rename is left to the
    /// system's own time.
    /// </summary>
    public override void FlushFolder(string path)
    {
    }

    public override string? WhatIsNoFile(string path) =>
        new FileInfo(path).LinkTarget is not null ? "a link" : Directory.Exists(path) ? "a folder" : null;

    private static void RefuseALink(string path)
    {
        if (new FileInfo(path).LinkTarget is not null)
        {
            throw new IOException($"{path} is a link, and the game follows none.");
        }
    }
}
