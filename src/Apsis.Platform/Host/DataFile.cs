using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Apsis.Platform;

/// <summary>
/// Opens the files of the player's data folder for what they are and nothing else. Whatever stands at a name may have been
/// put there by anyone: a link is never followed, a pipe or a device is never waited on, and a file that is made is made
/// anew, so that nothing else is written through its name. Failures are <see cref="IOException"/> (a missing file is a
/// <see cref="FileNotFoundException"/>) or <see cref="UnauthorizedAccessException"/>.
/// </summary>
public static class DataFile
{
    /// <summary>What the runtime's own lock says when another process has the file.</summary>
    private const int SharingViolation = unchecked((int)0x80070020);

    /// <summary>Opens a regular file to be read.</summary>
    public static FileStream OpenToRead(string path)
    {
        if (!Posix.IsKnown)
        {
            RefuseALink(path);
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        }

        return new FileStream(Posix.Open(path, Posix.ReadOnly, mode: 0), FileAccess.Read, bufferSize: 1);
    }

    /// <summary>Makes a new regular file, in place of whatever had its name, and opens it to be written.</summary>
    public static FileStream CreateAnew(string path)
    {
        Remove(path);
        if (!Posix.IsKnown)
        {
            return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 1);
        }

        var handle = Posix.Open(path, Posix.WriteOnly | Posix.Create | Posix.Exclusive, Posix.Readable);
        return new FileStream(handle, FileAccess.Write, bufferSize: 1);
    }

    /// <summary>
    /// Opens a regular file, made if it isn't there, and takes a lock on it that only one process can hold. The system lets
    /// go of it when the process ends, however it ends.
    /// </summary>
    /// <returns>Null when another process holds the lock.</returns>
    public static FileStream? TryLock(string path)
    {
        if (!Posix.IsKnown)
        {
            RefuseALink(path);
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException taken) when (taken.HResult == SharingViolation)
            {
                return null;
            }
        }

        var handle = Posix.Open(path, Posix.ReadWrite | Posix.Create, Posix.Readable);
        if (!Posix.TryLock(handle))
        {
            handle.Dispose();
            return null;
        }

        return new FileStream(handle, FileAccess.ReadWrite, bufferSize: 1);
    }

    /// <summary>Removes a file or a link, and does nothing when there is none. A folder stays where it is.</summary>
    public static void Remove(string path)
    {
        if (Posix.IsKnown)
        {
            Posix.Unlink(path);
        }
        else if (File.Exists(path) || new FileInfo(path).LinkTarget is not null)
        {
            File.Delete(path);
        }
    }

    /// <summary>
    /// Flushes a folder's own entries, a rename among them, to the disk. The runtime opens no folder as a file, so this asks
    /// the system itself. Windows keeps a rename safe by itself, and a file system that can't flush a folder says so with
    /// EINVAL: the rename has happened all the same.
    /// </summary>
    public static void FlushFolder(string path)
    {
        if (!OperatingSystem.IsWindows())
        {
            Posix.FlushFolder(path);
        }
    }

    /// <summary>Whether anything at all, a broken link included, has the name.</summary>
    public static bool IsTaken(string path) =>
        File.Exists(path) || Directory.Exists(path) || new FileInfo(path).LinkTarget is not null;

    private static void RefuseALink(string path)
    {
        if (new FileInfo(path).LinkTarget is not null)
        {
            throw new IOException($"{path} is a link, and the game follows none.");
        }
    }

    /// <summary>The system's own calls, on Linux, where the runtime has no way to say "don't follow" or "don't wait".</summary>
    private static class Posix
    {
        public const int ReadOnly = 0;
        public const int WriteOnly = 1;
        public const int ReadWrite = 2;
        public const int Create = 0x40;
        public const int Exclusive = 0x80;
        public const int Readable = 0x1a4; // rw-r--r--

        private const int NonBlocking = 0x800;
        private const int CloseOnExec = 0x80000;
        private const int LockExclusive = 2;
        private const int LockNonBlocking = 4;
        private const int TypeMask = 0xf000;
        private const int RegularFile = 0x8000;

        private const int NoSuchFile = 2;
        private const int Interrupted = 4;
        private const int NoAccess = 13;
        private const int NotPermitted = 1;
        private const int NotAFolder = 20;
        private const int WouldBlock = 11;
        private const int TooManyLinks = 40;
        private const int Exists = 17;
        private const int IsAFolder = 21;
        private const int InvalidArgument = 22;
        private const int GetFlags = 3;
        private const int SetFlags = 4;

        public static bool IsKnown { get; } = OperatingSystem.IsLinux()
            && RuntimeInformation.ProcessArchitecture is Architecture.X64 or Architecture.Arm64;

        /// <summary>Where the kind of file lies in what fstat fills in: the two layouts differ in the order of their first fields.</summary>
        private static int ModeOffset => RuntimeInformation.ProcessArchitecture == Architecture.X64 ? 24 : 16;

        /// <summary>The layout's number, which the versioned name of the call takes.</summary>
        private static int StatVersion => RuntimeInformation.ProcessArchitecture == Architecture.X64 ? 1 : 0;

        private static int NoFollow => RuntimeInformation.ProcessArchitecture == Architecture.X64 ? 0x20000 : 0x8000;

        public static SafeFileHandle Open(string path, int flags, int mode)
        {
            int descriptor;
            do
            {
                descriptor = open(path, flags | NoFollow | NonBlocking | CloseOnExec, mode);
            }
            while (descriptor < 0 && Marshal.GetLastPInvokeError() == Interrupted);

            if (descriptor < 0)
            {
                throw Failure(path, Marshal.GetLastPInvokeError());
            }

            var handle = new SafeFileHandle(descriptor, ownsHandle: true);
            try
            {
                int kind = KindOf(descriptor, path);
                if (kind != RegularFile)
                {
                    throw new IOException($"{path} is {NameOf(kind)}, not a file.");
                }

                // A file never keeps anyone waiting, so the runtime may read and write it as it reads any other.
                _ = fcntl(descriptor, SetFlags, fcntl(descriptor, GetFlags, 0) & ~NonBlocking);
                return handle;
            }
            catch
            {
                handle.Dispose();
                throw;
            }
        }

        public static bool TryLock(SafeFileHandle handle)
        {
            int result;
            do
            {
                result = flock((int)handle.DangerousGetHandle(), LockExclusive | LockNonBlocking);
            }
            while (result != 0 && Marshal.GetLastPInvokeError() == Interrupted);

            if (result == 0)
            {
                return true;
            }

            int error = Marshal.GetLastPInvokeError();
            return error == WouldBlock
                ? false
                : throw new IOException($"The lock could not be taken: {Marshal.GetPInvokeErrorMessage(error)}");
        }

        /// <summary>Opened as it always has been, with no flag that differs between systems.</summary>
        public static void FlushFolder(string path)
        {
            int folder = open(path, ReadOnly, mode: 0);
            if (folder < 0)
            {
                throw new IOException($"{path} could not be opened to be flushed (error {Marshal.GetLastPInvokeError()}).");
            }

            try
            {
                if (fsync(folder) != 0 && Marshal.GetLastPInvokeError() is int error and not InvalidArgument)
                {
                    throw new IOException($"{path} could not be flushed to the disk (error {error}).");
                }
            }
            finally
            {
                _ = close(folder);
            }
        }

        /// <summary>A folder by the name is left where it is, for the making of the file to refuse.</summary>
        public static void Unlink(string path)
        {
            if (unlink(path) != 0 && Marshal.GetLastPInvokeError() is not (NoSuchFile or NotAFolder or IsAFolder) and var error)
            {
                throw Failure(path, error);
            }
        }

        private static int KindOf(int descriptor, string path)
        {
            byte[] status = new byte[256];
            int result;
            try
            {
                result = fstat(descriptor, status);
            }
            catch (EntryPointNotFoundException)
            {
                // Before version 2.33 the C library offered the call only under its versioned name.
                result = __fxstat(StatVersion, descriptor, status);
            }

            return result == 0
                ? BitConverter.ToInt32(status, ModeOffset) & TypeMask
                : throw Failure(path, Marshal.GetLastPInvokeError());
        }

        private static string NameOf(int kind) => kind switch
        {
            0x4000 => "a folder",
            0x1000 => "a named pipe",
            0x2000 or 0x6000 => "a device",
            0xc000 => "a socket",
            _ => "something else",
        };

        private static Exception Failure(string path, int error) => error switch
        {
            NoSuchFile => new FileNotFoundException($"{path} is not there.", path),
            NotAFolder => new DirectoryNotFoundException($"A part of {path} is not a folder."),
            NoAccess or NotPermitted => new UnauthorizedAccessException($"Access to {path} is denied."),
            TooManyLinks => new IOException($"{path} is a link, and the game follows none."),
            Exists => new IOException($"{path} is taken by something that is not a file."),
            _ => new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(error)}"),
        };

        [DllImport("libc", SetLastError = true)]
        private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

        [DllImport("libc", SetLastError = true)]
        private static extern int fstat(int descriptor, [Out] byte[] status);

        [DllImport("libc", SetLastError = true)]
        private static extern int __fxstat(int version, int descriptor, [Out] byte[] status);

        [DllImport("libc", SetLastError = true)]
        private static extern int fcntl(int descriptor, int command, int argument);

        [DllImport("libc", SetLastError = true)]
        private static extern int flock(int descriptor, int operation);

        [DllImport("libc", SetLastError = true)]
        private static extern int fsync(int descriptor);

        [DllImport("libc", SetLastError = true)]
        private static extern int close(int descriptor);

        [DllImport("libc", SetLastError = true)]
        private static extern int unlink([MarshalAs(UnmanagedType.LPUTF8Str)] string path);
    }
}
