using System.Runtime.InteropServices;

namespace Apsis.Rendering;

/// <summary>
/// A rough outline of what a picture shows, as a stack of bands. Without a graphics card a transparent pixel costs as much
/// as any other, so large sprites are drawn as this outline instead of as a rectangle.
/// </summary>
internal sealed class Silhouette
{
    public const int Bands = 12;

    /// <summary>Texels kept around what is visible, for the reach of the filter.</summary>
    private const int Margin = 4;

    private const uint FaintestSolid = 0x40000000;

    private readonly Edge[] edges = new Edge[Bands + 1];

    public Silhouette(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var top = Math.Max(0, pixels.IndexOfAnyExcept(0u) / width - Margin);
        var bottom = Math.Min(height, pixels.LastIndexOfAnyExcept(0u) / width + 1 + Margin);
        var bandHeight = (float)(bottom - top) / Bands;

        for (var i = 0; i <= Bands; i++)
        {
            // An edge must clear both of the bands that it borders.
            var y = top + i * bandHeight;
            var (left, right) = (width, 0);
            for (var row = Math.Max(top, (int)(y - bandHeight) - Margin); row < Math.Min(bottom, y + bandHeight + Margin); row++)
            {
                var line = pixels.Slice(row * width, width);
                if (line.IndexOfAnyExcept(0u) is >= 0 and var first)
                {
                    left = Math.Min(left, Math.Max(0, first - Margin));
                    right = Math.Max(right, Math.Min(width, line.LastIndexOfAnyExcept(0u) + 1 + Margin));
                }
            }

            edges[i] = left < right ? new Edge(y / height, (float)left / width, (float)right / width) : new Edge(y / height, 0.5f, 0.5f);
        }

        HasHardBorder = pixels[..width].ContainsAnyInRange(FaintestSolid, uint.MaxValue)
            || pixels[^width..].ContainsAnyInRange(FaintestSolid, uint.MaxValue);
        for (var row = 0; row < height; row++)
        {
            HasHardBorder |= pixels[row * width] >= FaintestSolid || pixels[row * width + width - 1] >= FaintestSolid;
        }
    }

    /// <summary>The lines between the bands, top to bottom, in shares of the picture's size.</summary>
    public ReadOnlySpan<Edge> Edges => edges;

    /// <summary>The picture runs right up to its border, which therefore needs smoothing when it is drawn at an angle.</summary>
    public bool HasHardBorder { get; }

    public readonly record struct Edge(float Y, float Left, float Right);
}
