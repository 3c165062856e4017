using System.Runtime.InteropServices;

namespace Apsis.Desktop;

/// <summary>Keeps the process from growing with every scene that it has shown.</summary>
internal static unsafe class Memory
{
    /// <summary>Gives what loading a scene left behind back to the system. It takes a moment, so it is not for use in play.</summary>
    public static void Trim()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // The GNU allocator keeps the pixels that each rasterising thread has freed, unless it is asked not to.
        if (NativeLibrary.TryLoad("libc.so.6", out nint library) && NativeLibrary.TryGetExport(library, "malloc_trim", out nint trim))
        {
            ((delegate* unmanaged<nuint, int>)trim)(0);
        }
    }
}
