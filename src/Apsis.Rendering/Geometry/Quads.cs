using System.Runtime.CompilerServices;

namespace Apsis.Rendering;

/// <summary>
/// Adds rectangular pictures to a batch. A placement takes the unit square, with (0, 0) at the picture's top left, to canvas pixels.
/// </summary>
internal static class Quads
{
    /// <summary>In pixels: smaller pictures gain less from being cut into patches than the extra draw call costs.</summary>
    private const float SmallestPatchedArea = 200 * 200;

    private const float SmallestVisibleArea = 0.01f;

    private static readonly Vector2[] Corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

    /// <summary>Shows a texture's picture once.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddPicture(this TriangleBatch batch, Texture texture, in Matrix3x2 placement, SKColor color)
    {
        if (!batch.Shows(placement, color))
        {
            return;
        }

        var map = texture.Whole(texture.ZoomFor(AreaOf(placement)));
        if (texture.Margin == 0 && texture.HasHardBorder && !IsUpright(placement) && !Covers(placement, batch.Viewport))
        {
            AddFeathered(batch, map, placement, color);
        }
        else if (AreaOf(placement) > SmallestPatchedArea && (texture.Margin == 0 || !texture.HasHardBorder)
            && texture.Patchwork?.CheapestFor(AreaOf(placement), color.Alpha / 255f) is { } grid)
        {
            batch.AddPatches(grid, map, placement, color);
        }
        else
        {
            // Takes in up to a pixel of the texture's margin, into which the filter spreads the picture.
            var margin = Vector2.Min(new Vector2(texture.Margin) / map.Span, Vector2.One / ThicknessOf(placement));
            AddPlain(batch, map, placement, color, margin);
        }
    }

    /// <summary>Shows a rectangle that is plain, or tiled with a texture.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddRectangle(this TriangleBatch batch, in TextureMap map, in Matrix3x2 placement, SKColor color)
    {
        if (!batch.Shows(placement, color))
        {
            return;
        }

        if (IsUpright(placement))
        {
            AddPlain(batch, map, placement, color, Vector2.Zero);
        }
        else
        {
            AddFeathered(batch, map, placement, color);
        }
    }

    public static bool Shows(this TriangleBatch batch, in Matrix3x2 placement, SKColor color)
    {
        var centre = Vector2.Transform(new Vector2(0.5f), placement);
        var reach = (Vector2.Abs(placement.X) + Vector2.Abs(placement.Y)) / 2 + Vector2.One;
        return color.Alpha > 0 && AreaOf(placement) > SmallestVisibleArea && batch.Sees(centre - reach, centre + reach);
    }

    private static float AreaOf(in Matrix3x2 placement) => Math.Abs(placement.GetDeterminant());

    /// <summary>The pixels between the left and right sides, and between the top and bottom.</summary>
    private static Vector2 ThicknessOf(in Matrix3x2 placement) =>
        new Vector2(AreaOf(placement)) / new Vector2(placement.Y.Length(), placement.X.Length());

    /// <summary>Upright rectangles keep their hard border, so that tiles laid side by side show no seam.</summary>
    private static bool IsUpright(in Matrix3x2 placement) => Math.Abs(placement.M12) + Math.Abs(placement.M21) < 0.1f;

    private static bool Covers(in Matrix3x2 placement, SKRect area)
    {
        Matrix3x2.Invert(placement, out var toSquare);
        foreach (var corner in Corners)
        {
            var point = Vector2.Transform(new Vector2(area.Left, area.Top) + corner * new Vector2(area.Width, area.Height), toSquare);
            if (point is not { X: >= 0 and <= 1, Y: >= 0 and <= 1 })
            {
                return false;
            }
        }

        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddPlain(TriangleBatch batch, in TextureMap map, in Matrix3x2 placement, SKColor color, Vector2 margin)
    {
        batch.Use(map.Shader);
        int first = batch.Reserve(4);
        foreach (var corner in Corners)
        {
            var point = corner + (2 * corner - Vector2.One) * margin;
            batch.Vertex(Vector2.Transform(point, placement), map.TexelAt(point), color);
        }

        batch.Quad(first, first + 1, first + 2, first + 3);
    }

    /// <summary>Surrounds the rectangle with a rim, one pixel wide, that fades to nothing.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddFeathered(TriangleBatch batch, in TextureMap map, in Matrix3x2 placement, SKColor color)
    {
        var thickness = ThicknessOf(placement);
        var covered = Vector2.Min(thickness, Vector2.One);
        var solid = color.Faded(covered.X * covered.Y);
        var pixel = Vector2.One / thickness;
        var inset = Vector2.Min(pixel, Vector2.One) / 2;

        batch.Use(map.Shader);
        int first = batch.Reserve(8);
        foreach (var corner in Corners)
        {
            var outwards = 2 * corner - Vector2.One;
            var inner = corner - outwards * inset;
            var outer = inner + outwards * pixel;
            batch.Vertex(Vector2.Transform(inner, placement), map.TexelAt(inner), solid);
            batch.Vertex(Vector2.Transform(outer, placement), map.TexelAt(outer), color.WithAlpha(0));
        }

        batch.Quad(first, first + 2, first + 4, first + 6);
        for (int i = 0; i < 8; i += 2)
        {
            int next = first + (i + 2) % 8;
            batch.Quad(first + i, first + i + 1, next + 1, next);
        }
    }
}
