using System.Runtime.InteropServices;

namespace Apsis.Desktop;

/// <summary>Keeps the process from growing with every scene that it has shown. Only the GNU allocator needs telling.</summary>
public static unsafe class Memory
{
    /// <summary>The numbers of the allocator's settings.</summary>
    private const int TrimThreshold = -1, MapThreshold = -3, MostArenas = -8;

    /// <summary>
    /// Call it before any work is handed to other threads. Each of them would get an arena of its own, and keep the pixels that
    /// it had rasterised there long after they were freed: some 70 MB in all.
    /// </summary>
    public static void Configure()
    {
        var set = (delegate* unmanaged<int, int, int>)AllocatorFunction("mallopt");
        if (set is not null)
        {
            set(MostArenas, 1);

            // Both are above what drawing allocates anew in a frame, which would otherwise come from the system each time.
            set(MapThreshold, 3 << 19);
            set(TrimThreshold, 8 << 20);
        }
    }

    /// <summary>Gives what loading a scene left behind back to the system. It takes a moment, so it is not for use in play.</summary>
    internal static void Trim()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        var trim = (delegate* unmanaged<nuint, int>)AllocatorFunction("malloc_trim");
        if (trim is not null)
        {
            trim(0);
        }
    }

    private static nint AllocatorFunction(string name) =>
        NativeLibrary.TryLoad("libc.so.6", out nint library) && NativeLibrary.TryGetExport(library, name, out nint function) ? function : 0;
}
