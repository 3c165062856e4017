using System.Runtime.InteropServices;

namespace Apsis.Desktop;

/// <summary>
/// The C library's calls that the data folder's files need, for Linux on x64 and arm64, under the names and with the
/// constants of their manual pages. A call returns -1 on failure and leaves the reason in errno
/// (<see cref="Marshal.GetLastPInvokeError"/>); nothing here decides what a failure means.
/// </summary>
internal static class Libc
{
    // open(2)
    public const int O_RDONLY = 0;
    public const int O_WRONLY = 1;
    public const int O_RDWR = 2;
    public const int O_CREAT = 0x40;
    public const int O_EXCL = 0x80;
    public const int O_NONBLOCK = 0x800;
    public const int O_CLOEXEC = 0x80000;

    // fcntl(2)
    public const int F_GETFL = 3;
    public const int F_SETFL = 4;

    // flock(2)
    public const int LOCK_EX = 2;
    public const int LOCK_NB = 4;

    // fstatat(2)
    public const int AT_FDCWD = -100;
    public const int AT_SYMLINK_NOFOLLOW = 0x100;
    public const int AT_EMPTY_PATH = 0x1000;

    // inode(7): the kinds of file in st_mode
    public const int S_IFMT = 0xf000;
    public const int S_IFSOCK = 0xc000;
    public const int S_IFLNK = 0xa000;
    public const int S_IFREG = 0x8000;
    public const int S_IFBLK = 0x6000;
    public const int S_IFDIR = 0x4000;
    public const int S_IFCHR = 0x2000;
    public const int S_IFIFO = 0x1000;

    // errno(3)
    public const int EPERM = 1;
    public const int ENOENT = 2;
    public const int EINTR = 4;
    public const int EWOULDBLOCK = 11;
    public const int EACCES = 13;
    public const int EEXIST = 17;
    public const int ENOTDIR = 20;
    public const int EISDIR = 21;
    public const int EINVAL = 22;
    public const int ELOOP = 40;

    /// <summary>The size of struct stat, with room to spare: 144 bytes on x64, 128 on arm64.</summary>
    public const int StatSize = 256;

    /// <summary>Whether these calls, with these numbers, are this system's.</summary>
    public static bool IsKnown { get; } =
        OperatingSystem.IsLinux() && RuntimeInformation.ProcessArchitecture is Architecture.X64 or Architecture.Arm64;

    private static bool IsArm64 => RuntimeInformation.ProcessArchitecture == Architecture.Arm64;

    // open(2): arm64 has numbers of its own for these two.
    public static int O_DIRECTORY => IsArm64 ? 0x4000 : 0x10000;

    public static int O_NOFOLLOW => IsArm64 ? 0x8000 : 0x20000;

    /// <summary>Before version 2.33 the C library had fstatat only under its versioned name. Looked up once.</summary>
    private static readonly bool HasFstatat =
        NativeLibrary.TryLoad("libc", typeof(Libc).Assembly, null, out nint library)
        && NativeLibrary.TryGetExport(library, "fstatat", out _);

    /// <summary>struct stat: st_dev and st_ino lead on both; st_mode follows st_nlink on x64 and precedes it on arm64.</summary>
    public static (ulong Device, ulong Inode, int Mode) StatFields(byte[] status) =>
        (BitConverter.ToUInt64(status, 0), BitConverter.ToUInt64(status, 8), BitConverter.ToInt32(status, IsArm64 ? 16 : 24));

    /// <summary>fstatat(2), or __fxstatat with the layout's version (1 on x64, 0 on arm64) where the library lacks it.</summary>
    public static int FstatAt(int directory, string path, byte[] status, int flags) => HasFstatat
        ? fstatat(directory, path, status, flags)
        : __fxstatat(IsArm64 ? 0 : 1, directory, path, status, flags);

    [DllImport("libc", SetLastError = true)]
    public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string pathname, int flags, int mode);

    [DllImport("libc", SetLastError = true)]
    public static extern int close(int fd);

    [DllImport("libc", SetLastError = true)]
    public static extern int fcntl(int fd, int cmd, int arg);

    [DllImport("libc", SetLastError = true)]
    public static extern int flock(int fd, int operation);

    [DllImport("libc", SetLastError = true)]
    public static extern int fsync(int fd);

    [DllImport("libc", SetLastError = true)]
    public static extern int unlink([MarshalAs(UnmanagedType.LPUTF8Str)] string pathname);

    [DllImport("libc", SetLastError = true)]
    public static extern int rename(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string oldpath, [MarshalAs(UnmanagedType.LPUTF8Str)] string newpath);

    [DllImport("libc", SetLastError = true)]
    private static extern int fstatat(
        int dirfd, [MarshalAs(UnmanagedType.LPUTF8Str)] string pathname, [Out] byte[] statbuf, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int __fxstatat(
        int ver, int dirfd, [MarshalAs(UnmanagedType.LPUTF8Str)] string pathname, [Out] byte[] statbuf, int flags);
}
