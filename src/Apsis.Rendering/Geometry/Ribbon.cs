using System.Runtime.CompilerServices;

namespace Apsis.Rendering;

/// <summary>Lays rows of vertices across a line and joins each to the one before. The sides fade out over one pixel.</summary>
internal ref struct Ribbon(TriangleBatch batch, TextureMap map, bool hasSoftSides)
{
    private (Stroke.Point Point, Vector2 Side)? previous;

    /// <summary>Where the previous row stands in the batch; -1 when it was not needed.</summary>
    private int previousRow = -1;

    private readonly int RowLength => hasSoftSides ? 2 : 4;

    /// <param name="side">Points to the upper side; one unit long where the line is straight.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(in Stroke.Point point, Vector2 side)
    {
        if (previous is var (from, fromSide) && Sees(from, point))
        {
            batch.Use(map.Shader);
            int row = batch.Reserve(2 * RowLength);
            if (previousRow < 0 || row == 0)
            {
                AddRow(from, fromSide);
                (previousRow, row) = (row, row + RowLength);
            }

            AddRow(point, side);
            for (int i = 0; i < RowLength - 1; i++)
            {
                batch.Quad(previousRow + i, previousRow + i + 1, row + i + 1, row + i);
            }

            previousRow = row;
        }
        else
        {
            previousRow = -1;
        }

        previous = (point, side);
    }

    private readonly bool Sees(in Stroke.Point from, in Stroke.Point to)
    {
        var reach = new Vector2(Math.Max(from.Width, to.Width) + 1);
        return batch.Sees(Vector2.Min(from.Position, to.Position) - reach, Vector2.Max(from.Position, to.Position) + reach);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private readonly void AddRow(in Stroke.Point point, Vector2 side)
    {
        // A line thinner than a pixel is drawn one pixel wide, and fainter.
        float width = Math.Max(point.Width, 1);
        var solid = point.Color.Faded(Maths.Clamp01(point.Width));
        var clear = point.Color.WithAlpha(0);
        var (inner, outer) = ((width - 1) / 2, (width + 1) / 2);
        ReadOnlySpan<(float Offset, SKColor Color)> across = hasSoftSides
            ? [(width / 2, solid), (-width / 2, solid)]
            : [(outer, clear), (inner, solid), (-inner, solid), (-outer, clear)];
        foreach (var (offset, color) in across)
        {
            batch.Vertex(point.Position + side * offset, map.TexelAt(new Vector2(point.Along, 0.5f - offset / width)), color);
        }
    }
}
