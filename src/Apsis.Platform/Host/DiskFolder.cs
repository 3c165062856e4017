using System.Runtime.InteropServices;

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
        FlushFolder();
    }

    public void Delete(string name) => DataFile.Remove(PathOf(name));

    private string PathOf(string name) => System.IO.Path.Combine(path, name);

    /// <summary>
    /// .NET opens no folder as a file, so this asks the system itself. Windows keeps a rename safe by itself, and a file
    /// system that can't flush a folder says so with EINVAL: the rename has happened all the same.
    /// </summary>
    private void FlushFolder()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        int folder = Unix.open(path, Unix.ReadOnly);
        if (folder < 0)
        {
            throw new IOException($"{path} could not be opened to be flushed (error {Marshal.GetLastPInvokeError()}).");
        }

        try
        {
            if (Unix.fsync(folder) != 0 && Marshal.GetLastPInvokeError() is int error and not Unix.InvalidArgument)
            {
                throw new IOException($"{path} could not be flushed to the disk (error {error}).");
            }
        }
        finally
        {
            _ = Unix.close(folder);
        }
    }

    private static class Unix
    {
        public const int ReadOnly = 0;
        public const int InvalidArgument = 22;

        [DllImport("libc", SetLastError = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        public static extern int fsync(int descriptor);

        [DllImport("libc", SetLastError = true)]
        public static extern int close(int descriptor);
    }
}
