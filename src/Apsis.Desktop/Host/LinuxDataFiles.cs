using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using static Apsis.Desktop.Libc;

namespace Apsis.Desktop;

/// <summary>
/// The data folder's files through the system's own calls, where the runtime has no way to say "don't follow", "don't wait"
/// or "not inherited": every open is O_NOFOLLOW|O_NONBLOCK|O_CLOEXEC, and only the kind of file asked for is kept.
/// </summary>
internal sealed class LinuxDataFiles : DataFiles
{
    public override FileStream OpenToRead(string path) => StreamOf(OpenFile(path, O_RDONLY, mode: 0), FileAccess.Read);

    public override FileStream CreateAnew(string path)
    {
        Remove(path);
        return StreamOf(OpenFile(path, O_WRONLY | O_CREAT | O_EXCL, Readable), FileAccess.Write);
    }

    public override FileStream? TryLock(string path)
    {
        var handle = OpenFile(path, O_RDWR | O_CREAT, Readable);
        if (Retried(() => flock((int)handle.DangerousGetHandle(), LOCK_EX | LOCK_NB)) == 0)
        {
            return StreamOf(handle, FileAccess.ReadWrite);
        }

        int error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        return error == EWOULDBLOCK
            ? null
            : throw new IOException($"The lock on {path} could not be taken: {Marshal.GetPInvokeErrorMessage(error)}");
    }

    /// <summary>A handle that the stream can't take is closed here, not left to the finalizer.</summary>
    private static FileStream StreamOf(SafeFileHandle handle, FileAccess access)
    {
        try
        {
            return new FileStream(handle, access, bufferSize: 1);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>The same file is the same device and file number, whatever its name.</summary>
    public override Standing WhatStandsAt(string path, FileStream held)
    {
        byte[] there = new byte[StatSize];
        if (FstatAt(AT_FDCWD, path, there, AT_SYMLINK_NOFOLLOW) != 0)
        {
            int error = Marshal.GetLastPInvokeError();
            return error is ENOENT or ENOTDIR ? Standing.Nothing : throw Failure(path, error);
        }

        var (device, inode, _) = StatFields(there);
        var (heldDevice, heldInode, _) = StatusOf(held.SafeFileHandle, path);
        return (device, inode) == (heldDevice, heldInode) ? Standing.TheHeldFile : Standing.SomethingElse;
    }

    /// <summary>A folder by the name is left where it is, for the making of the file to refuse.</summary>
    public override void Remove(string path)
    {
        if (unlink(path) != 0 && Marshal.GetLastPInvokeError() is not (ENOENT or ENOTDIR or EISDIR) and var error)
        {
            throw Failure(path, error);
        }
    }

    public override void Rename(string from, string to)
    {
        if (rename(from, to) != 0)
        {
            throw Failure(to, Marshal.GetLastPInvokeError());
        }
    }

    /// <summary>
    /// The folder is opened as "." inside it, the way its files are reached: a link at the folder's own name, by which a
    /// player keeps the save elsewhere, leads to the folder that the rename was made in, and anything else there that isn't
    /// a folder is refused before it is opened. A file system that can't flush a folder says so with EINVAL: the rename has
    /// happened all the same.
    /// </summary>
    public override void FlushFolder(string path)
    {
        string inside = System.IO.Path.Combine(path, ".");
        int folder = Retried(() => open(inside, O_RDONLY | O_DIRECTORY | O_NOFOLLOW | O_NONBLOCK | O_CLOEXEC, 0));
        if (folder < 0)
        {
            int error = Marshal.GetLastPInvokeError();
            throw error is ENOTDIR or ELOOP && WhatIsNoFile(path) is { } kind and not "a folder"
                ? new IOException($"{path} is {kind}, not a folder.")
                : Failure(path, error);
        }

        try
        {
            if (fsync(folder) != 0 && Marshal.GetLastPInvokeError() is not EINVAL and var error)
            {
                throw new IOException($"{path} could not be flushed to the disk: {Marshal.GetPInvokeErrorMessage(error)}");
            }
        }
        finally
        {
            _ = close(folder);
        }
    }

    public override string? WhatIsNoFile(string path)
    {
        byte[] status = new byte[StatSize];
        return FstatAt(AT_FDCWD, path, status, AT_SYMLINK_NOFOLLOW) == 0 && (StatFields(status).Mode & S_IFMT) is not S_IFREG and int kind
            ? NameOf(kind)
            : null;
    }

    private const int Readable = 0x1a4; // rw-r--r--

    /// <summary>Opens whatever stands at the name without waiting on it, and keeps it only if it is a regular file.</summary>
    private static SafeFileHandle OpenFile(string path, int flags, int mode)
    {
        int descriptor = Retried(() => open(path, flags | O_NOFOLLOW | O_NONBLOCK | O_CLOEXEC, mode));
        if (descriptor < 0)
        {
            throw Failure(path, Marshal.GetLastPInvokeError());
        }

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            int kind = StatusOf(handle, path).Mode & S_IFMT;
            if (kind != S_IFREG)
            {
                throw new IOException($"{path} is {NameOf(kind)}, not a file.");
            }

            // A file never keeps anyone waiting, so the runtime may read and write it as it reads any other.
            if (fcntl(descriptor, F_SETFL, fcntl(descriptor, F_GETFL, 0) & ~O_NONBLOCK) != 0)
            {
                throw Failure(path, Marshal.GetLastPInvokeError());
            }

            return handle;
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    private static (ulong Device, ulong Inode, int Mode) StatusOf(SafeFileHandle handle, string path)
    {
        byte[] status = new byte[StatSize];
        return FstatAt((int)handle.DangerousGetHandle(), "", status, AT_EMPTY_PATH) == 0
            ? StatFields(status)
            : throw Failure(path, Marshal.GetLastPInvokeError());
    }

    /// <summary>A call that a signal cut short is made again.</summary>
    private static int Retried(Func<int> call)
    {
        int result;
        do
        {
            result = call();
        }
        while (result < 0 && Marshal.GetLastPInvokeError() == EINTR);

        return result;
    }

    private static string NameOf(int kind) => kind switch
    {
        S_IFDIR => "a folder",
        S_IFIFO => "a named pipe",
        S_IFCHR or S_IFBLK => "a device",
        S_IFSOCK => "a socket",
        S_IFLNK => "a link",
        _ => "something else",
    };

    private static Exception Failure(string path, int error) => error switch
    {
        ENOENT => new FileNotFoundException($"{path} is not there.", path),
        ENOTDIR => new DirectoryNotFoundException($"A part of {path} is not a folder."),
        EACCES or EPERM => new UnauthorizedAccessException($"Access to {path} is denied."),
        ELOOP => new IOException($"{path} is a link, and the game follows none."),
        EEXIST => new IOException($"{path} is taken by something that is not a file."),
        EISDIR => new IOException($"{path} is a folder, not a file."),
        _ => new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(error)}"),
    };
}
