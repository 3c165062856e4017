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
    /// <summary>XWindowAttributes' <c>map_state</c> of a window that is mapped, and so are all the windows it is in.</summary>
    private const int IsViewable = 2;

    /// <summary>The library, loaded once: the window is asked after before every frame. Zero where there is none.</summary>
    private static readonly nint Library = NativeLibrary.TryLoad("libX11.so.6", out nint library) ? library : 0;

    private static readonly delegate* unmanaged<nint, ulong, XWindowAttributes*, int> GetWindowAttributes =
        Library == 0 ? null : (delegate* unmanaged<nint, ulong, XWindowAttributes*, int>)
            NativeLibrary.GetExport(Library, "XGetWindowAttributes");

    private static Action? save;
    private static int endingThread;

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
    /// When the display is lost, the library ends the process as soon as its handler returns, which runs inside whatever
    /// call found the loss. So the handler does only what must not be lost: it saves, and ends the process with 0, as a
    /// close would. It takes down neither the scene nor the window, which would only meet the dead display again.
    /// </summary>
    /// <param name="saving">Saves the game, touching nothing of the display.</param>
    public static void SaveAndEndWhenLost(Action saving)
    {
        save = saving;
        if (Library != 0)
        {
            delegate* unmanaged<nint, int> handler = &Lose;
            ((delegate* unmanaged<void*, void*>)NativeLibrary.GetExport(Library, "XSetIOErrorHandler"))(handler);
        }
    }

    /// <summary>
    /// What the display says of the window: gone when another program has destroyed it, as any program on the display
    /// can; hidden when it, or a window it is in, is not mapped, as when minimised, or taken off the screen by a program
    /// or a desktop without being destroyed. The server is asked each time.
    /// </summary>
    public static WindowState StateOf(nint display, ulong window)
    {
        if (GetWindowAttributes is null)
        {
            return WindowState.Shown;
        }

        XWindowAttributes attributes;
        return GetWindowAttributes(display, window, &attributes) == 0 ? WindowState.Gone
            : attributes.map_state == IsViewable ? WindowState.Shown
            : WindowState.Hidden;
    }

    [UnmanagedCallersOnly]
    private static int Ignore(nint display, nint error) => 0;

    [UnmanagedCallersOnly]
    private static int Lose(nint display)
    {
        // Only the first to find the loss saves. Met again on its own thread, as it ends, it only ends.
        int thread = Environment.CurrentManagedThreadId;
        int first = Interlocked.CompareExchange(ref endingThread, thread, 0);
        if (first == 0)
        {
            Log.Warning("The display is gone, so the game ends as at a close");
            try
            {
                save?.Invoke();
            }
            catch (Exception failure)
            {
                Log.Error(failure.ToString());
            }
        }
        else if (first != thread)
        {
            // Another thread has found the loss first, and saves: returning would let the library end the process unsaved.
            Thread.Sleep(Timeout.Infinite);
        }

        Environment.Exit(0);
        return 0;
    }

    /// <summary>Xlib's XWindowAttributes, field for field, as Xlib.h gives it.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XWindowAttributes
    {
        public int x, y;
        public int width, height;
        public int border_width;
        public int depth;
        public nint visual;
        public nuint root;
        public int @class;
        public int bit_gravity;
        public int win_gravity;
        public int backing_store;
        public nuint backing_planes;
        public nuint backing_pixel;
        public int save_under;
        public nuint colormap;
        public int map_installed;
        public int map_state;
        public nint all_event_masks;
        public nint your_event_mask;
        public nint do_not_propagate_mask;
        public int override_redirect;
        public nint screen;
    }
}
