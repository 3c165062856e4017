using SkiaSharp;

namespace Apsis.Desktop;

/// <summary>A way of getting pictures into a window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>Null when drawing happens on the CPU.</summary>
    GRContext? Gpu { get; }

    /// <summary>Gives the canvas of the next picture, as large as the window is in pixels.</summary>
    SKCanvas Begin(SKSizeI size);

    /// <summary>Lets the driver begin on what has been drawn so far.</summary>
    void Submit();

    void Present();
}
