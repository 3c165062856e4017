/*
 * Gathers points in canvas pixels into a stroke, drops it if it is out of view, then gives each
 * point a width and colour by how far along it lies, and draws it through the batch. Strips may
 * carry a tiled sprite; trails are smoothed first and have only colours. Both reuse the same
 * stroke, so each draw clears it before adding points.
 */
using System.Runtime.CompilerServices;

namespace Apsis.Rendering;

/// <summary>Draws line strips and trails.</summary>
internal sealed class LinePainter(TriangleBatch batch, SpriteCache sprites)
{
    /// <summary>A trail has one point for each frame, which would show as corners in a tight orbit.</summary>
    private const int TrailSubdivisions = 3;

    private readonly Stroke stroke = new();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Draw(LineStrip strip, in View view)
    {
        if (strip.StartColor.A <= 0 && strip.EndColor.A <= 0)
        {
            return;
        }

        stroke.Clear();
        foreach (var point in strip.Points)
        {
            stroke.Add(view.ToCanvas(strip.InWorldSpace ? point : strip.Object.ToWorld(point)));
        }

        float width = Math.Max(strip.StartWidth, strip.EndWidth) * view.Scale;
        if (stroke.IsSeen(batch, width))
        {
            stroke.RoundIfRing();
            // Points are taken by reference, because width and colour must land in the stroke and
            // not in a copy.
            foreach (ref var point in stroke.Measured())
            {
                point.Width = Maths.Lerp(strip.StartWidth, strip.EndWidth, point.Along) * view.Scale;
                point.Color = (Color.Lerp(strip.StartColor, strip.EndColor, point.Along) * strip.Color).ToSkia();
            }

            var tile = strip.Sprite is null ? null : sprites[strip.Sprite].Tile;
            stroke.Draw(batch, tile is null ? default : MapOf(strip, tile, width), tile is { HasHardBorder: false });
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Draw(Trail trail, in View view)
    {
        var points = trail.Points;
        int last = points.Length - 1;
        stroke.Clear();
        for (int i = 0; i <= last; i++)
        {
            // The ends stand in as their own neighbours, which makes the curve start exactly on
            // the first point.
            var (before, after) = (points[Math.Max(i - 1, 0)], points[Math.Min(i + 1, last)]);
            for (int step = 0; step < TrailSubdivisions; step++)
            {
                // The step t = 1 is left out: it gives the midpoint to the next point, where that
                // one's t = 0 begins.
                stroke.Add(view.ToCanvas(Curve(before, points[i], after, (float)step / TrailSubdivisions)));
            }
        }

        if (stroke.IsSeen(batch, Math.Max(trail.StartWidth, trail.EndWidth) * view.Scale))
        {
            foreach (ref var point in stroke.Measured())
            {
                point.Width = Maths.Lerp(trail.StartWidth, trail.EndWidth, point.Along) * view.Scale;
                point.Color = (trail.Colors.At(point.Along) * trail.Color).ToSkia();
            }

            stroke.Draw(batch, default);
        }
    }

    private TextureMap MapOf(LineStrip strip, Texture tile, float width)
    {
        // Canvas pixels for each unit of the tile, along and across: a stroke 600 long and 30
        // wide, with a 100 by 20 tile and tiling 2 by 1, gives 3 and 1.5, and 1.5 is used. The
        // absolute value allows for negative tiling.
        var zoom = Vector2.Abs(new Vector2(stroke.Length, width) / (strip.TextureTiling * tile.Size));
        return tile.Tiled(Math.Min(zoom.X, zoom.Y), strip.TextureTiling, strip.TextureOffset);
    }

    /// <summary>A quadratic B-spline: it rounds the corners off, and never overshoots where the object stops or jumps.</summary>
    private static Vector3 Curve(Vector3 before, Vector3 at, Vector3 after, float t) =>
        Vector3.Lerp(Vector3.Lerp((before + at) / 2, at, t), Vector3.Lerp(at, (at + after) / 2, t), t);
}
