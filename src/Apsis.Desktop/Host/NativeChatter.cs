using System.Runtime.InteropServices;

namespace Apsis.Desktop;

/// <summary>
/// On Linux, the libraries behind SDL complain on the terminal about each display and sound system that they try and don't
/// find. The outcome is what matters to a player, and we report that ourselves.
/// </summary>
internal static partial class NativeChatter
{
    private const int StandardError = 2;

    /// <summary>Runs something with the process's error output switched off.</summary>
    public static T Muted<T>(Func<T> action)
    {
        if (!OperatingSystem.IsLinux())
        {
            return action();
        }

        using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        int terminal = Duplicate(StandardError);
        Redirect((int)nowhere.DangerousGetHandle(), StandardError);
        try
        {
            return action();
        }
        finally
        {
            Redirect(terminal, StandardError);
            Close(terminal);
        }
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int file);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Redirect(int to, int file);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int file);
}
