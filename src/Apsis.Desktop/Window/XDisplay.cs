using System.Runtime.InteropServices;

namespace Apsis.Desktop;

/// <summary>
/// The X11 display, where the game's window lives when it has one there, and what its library does when something goes
/// wrong. It ends the process at any failed request, and merely asking for OpenGL on a system with no driver is one; and
/// when the display server goes away, or another program cuts the game off from it, it ends the process there and then,
/// unsaved.
/// </summary>
internal static unsafe class XDisplay
{
    /// <summary>The library, loaded once: a window's presence is asked after before every frame. Zero where there is none.</summary>
    private static readonly nint Library = NativeLibrary.TryLoad("libX11.so.6", out nint library) ? library : 0;

    private static readonly delegate* unmanaged<nint, ulong, ulong*, int*, int*, uint*, uint*, uint*, uint*, int> GetGeometry =
        Library == 0 ? null : (delegate* unmanaged<nint, ulong, ulong*, int*, int*, uint*, uint*, uint*, uint*, int>)
            NativeLibrary.GetExport(Library, "XGetGeometry");

    private static Action? lost;
    private static int isEnding;

    /// <summary>Lets a failed request just fail. Call it before SDL starts, which passes errors on to the handler that it finds.</summary>
    public static void Survive()
    {
        if (Library != 0)
        {
            delegate* unmanaged<nint, nint, int> handler = &Ignore;
            ((delegate* unmanaged<void*, void*>)NativeLibrary.GetExport(Library, "XSetErrorHandler"))(handler);
        }
    }

    /// <summary>
    /// When the display is lost, the library ends the process as soon as the handler returns; so the handler does what a
    /// close does, and then ends the process itself, as a close would.
    /// </summary>
    /// <param name="ending">Saves, and lets the game go.</param>
    public static void EndAsAClose(Action ending)
    {
        lost = ending;
        if (Library != 0)
        {
            delegate* unmanaged<nint, int> handler = &Lose;
            ((delegate* unmanaged<void*, void*>)NativeLibrary.GetExport(Library, "XSetIOErrorHandler"))(handler);
        }
    }

    /// <summary>Whether the window is still there: another program may destroy it, as any program on the display can.</summary>
    public static bool HasWindow(nint display, ulong window)
    {
        if (GetGeometry is null)
        {
            return true;
        }

        // One trip to the server. The answer itself is not needed, only whether there is a window to give it.
        ulong root;
        int x, y;
        uint width, height, border, depth;
        return GetGeometry(display, window, &root, &x, &y, &width, &height, &border, &depth) != 0;
    }

    [UnmanagedCallersOnly]
    private static int Ignore(nint display, nint error) => 0;

    [UnmanagedCallersOnly]
    private static int Lose(nint display)
    {
        // The game's own ending may itself meet the dead display.
        if (Interlocked.Exchange(ref isEnding, 1) == 0)
        {
            Log.Warning("The display is gone, so the game ends as at a close");
            try
            {
                lost?.Invoke();
            }
            catch (Exception failure)
            {
                Log.Error(failure.ToString());
            }
        }

        Environment.Exit(0);
        return 0;
    }
}
