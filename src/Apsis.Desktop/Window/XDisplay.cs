using System.Runtime.InteropServices;

namespace Apsis.Desktop;

/// <summary>
/// The X11 library ends the process at any failed request, and merely asking for OpenGL on a system with no driver is one.
/// </summary>
internal static unsafe class XErrors
{
    /// <summary>Lets a failed request just fail. Call it before SDL starts, which passes errors on to the handler that it finds.</summary>
    public static void Survive()
    {
        if (NativeLibrary.TryLoad("libX11.so.6", out nint library))
        {
            delegate* unmanaged<nint, nint, int> handler = &Ignore;
            ((delegate* unmanaged<void*, void*>)NativeLibrary.GetExport(library, "XSetErrorHandler"))(handler);
        }
    }

    [UnmanagedCallersOnly]
    private static int Ignore(nint display, nint error) => 0;
}
