using System.Runtime.CompilerServices;

namespace Apsis.Rendering;

/// <summary>
/// Cuts triangles to the band between the top and the bottom of the view. Left to do this itself, Mesa's software driver
/// shears a texture wherever it cuts an edge that is upright but for a rounding error (seen in 22.3).
/// </summary>
/// <remarks>It is given a batch's vertex arrays, and adds the vertices that it makes behind the batch's own.</remarks>
internal sealed class BandClipper(Vector2[] positions, Vector2[] texels, SKColor[] colors, int maxTriangles)
{
    /// <summary>The most vertices that cutting one triangle adds.</summary>
    public const int VerticesPerTriangle = 4;

    private const int MaxCorners = 5;

    /// <summary>In pixels: enough that the driver finds nothing left to cut, and too little to uncover a pixel.</summary>
    private const float Inset = 1 / 64f;

    private readonly ushort[] kept = new ushort[maxTriangles * (MaxCorners - 2) * 3];

    /// <summary>Gives the indices of what is left of the triangles, in their order.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ReadOnlySpan<ushort> Clip(ReadOnlySpan<ushort> indices, SKRect view, ref int vertexCount)
    {
        var (top, bottom) = (view.Top + Inset, view.Bottom - Inset);
        if (LieBetween(positions.AsSpan(0, vertexCount), top, bottom))
        {
            return indices;
        }

        Span<ushort> belowTop = stackalloc ushort[MaxCorners];
        Span<ushort> corners = stackalloc ushort[MaxCorners];
        int length = 0;
        for (int i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            if (IsInside(a) && IsInside(b) && IsInside(c))
            {
                Keep(a, b, c);
                continue;
            }

            int count = Cut(indices.Slice(i, 3), top, inward: 1, belowTop, ref vertexCount);
            count = Cut(belowTop[..count], bottom, inward: -1, corners, ref vertexCount);
            for (int corner = 2; corner < count; corner++)
            {
                Keep(corners[0], corners[corner - 1], corners[corner]);
            }
        }

        return kept.AsSpan(0, length);

        bool IsInside(int vertex) => positions[vertex].Y >= top && positions[vertex].Y <= bottom;

        void Keep(ushort a, ushort b, ushort c) => (kept[length++], kept[length++], kept[length++]) = (a, b, c);
    }

    private static bool LieBetween(ReadOnlySpan<Vector2> points, float top, float bottom)
    {
        foreach (var point in points)
        {
            if (point.Y < top || point.Y > bottom)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Blends as the canvas does between two vertices: each colour counts for as much as it is opaque.</summary>
    private static SKColor Blend(SKColor from, SKColor to, float share)
    {
        float alpha = float.Lerp(from.Alpha, to.Alpha, share);
        float weight = alpha > 0 ? share * to.Alpha / alpha : share;
        return new SKColor(Mix(from.Red, to.Red), Mix(from.Green, to.Green), Mix(from.Blue, to.Blue), (byte)(alpha + 0.5f));

        byte Mix(byte a, byte b) => (byte)(float.Lerp(a, b, weight) + 0.5f);
    }

    /// <summary>Writes the part of a convex shape that lies on one side of a level line, and gives its number of corners.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int Cut(ReadOnlySpan<ushort> shape, float y, int inward, Span<ushort> part, ref int vertexCount)
    {
        int count = 0;
        for (int i = 0; i < shape.Length; i++)
        {
            var (here, next) = (shape[i], shape[(i + 1) % shape.Length]);
            bool isInside = (positions[here].Y - y) * inward >= 0;
            if (isInside)
            {
                part[count++] = here;
            }

            if (isInside != (positions[next].Y - y) * inward >= 0)
            {
                // Always from the inside outwards, so that two triangles cut the edge they share at the very same point.
                var (from, to) = isInside ? (here, next) : (next, here);
                float share = (y - positions[from].Y) / (positions[to].Y - positions[from].Y);
                positions[vertexCount] = new Vector2(float.Lerp(positions[from].X, positions[to].X, share), y);
                texels[vertexCount] = Vector2.Lerp(texels[from], texels[to], share);
                colors[vertexCount] = Blend(colors[from], colors[to], share);
                part[count++] = (ushort)vertexCount++;
            }
        }

        return count;
    }
}
