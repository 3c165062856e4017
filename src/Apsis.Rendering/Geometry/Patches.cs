/*
 * Draws a PatchGrid in two passes over the same cells, each taking only the patches of its own
 * kind that the batch can see. The smooth pass has a default map and colours each corner from the
 * grid; the detailed pass uses the texture and the plain tint. Within a pass, neighbouring patches
 * share corner vertices.
 */
namespace Apsis.Rendering;

/// <summary>Adds a large picture to a batch patch by patch, each in the cheapest way that shows it.</summary>
internal static class Patches
{
    public static void AddPatches(this TriangleBatch batch, PatchGrid grid, in TextureMap map, in Matrix3x2 placement, SKColor tint)
    {
        AddAll(PatchKind.Smooth, batch, grid, default, placement, tint);
        AddAll(PatchKind.Detailed, batch, grid, map, placement, tint);
    }

    private static void AddAll(PatchKind kind, TriangleBatch batch, PatchGrid grid, in TextureMap map, in Matrix3x2 placement, SKColor tint)
    {
        int stride = grid.Side + 1;
        // Half the extent of one patch, plus a pixel: an upright picture 400 pixels wide with 8
        // patches a side gives 400 / 16 + 1 = 26.
        var reach = (Vector2.Abs(placement.X) + Vector2.Abs(placement.Y)) / (2 * grid.Side) + Vector2.One;

        // Where each corner of the grid stands in the batch, once a patch has needed it.
        Span<int> vertices = stackalloc int[stride * stride];
        Span<int> quad = stackalloc int[4];
        vertices.Fill(-1);
        int next = -1;
        for (int i = 0; i < grid.Side * grid.Side; i++)
        {
            var (row, column) = Math.DivRem(i, grid.Side);
            var centre = Vector2.Transform(new Vector2(column + 0.5f, row + 0.5f) / grid.Side, placement);
            if (grid.KindOf(column, row, tint.Alpha / 255f) != kind || !batch.Sees(centre - reach, centre + reach))
            {
                continue;
            }

            // Waits for the first visible patch, then reserves once for the whole grid, the most a
            // pass can need.
            if (next < 0)
            {
                batch.Use(map.Shader);
                next = batch.Reserve(vertices.Length);
            }

            for (int corner = 0; corner < 4; corner++)
            {
                // Goes round the patch: (0, 0), (1, 0), (1, 1), (0, 1).
                var (x, y) = (column + (corner is 1 or 2 ? 1 : 0), row + corner / 2);
                if (vertices[y * stride + x] < 0)
                {
                    var point = new Vector2(x, y) / grid.Side;
                    var color = kind == PatchKind.Smooth ? grid.ColorAt(x, y, tint) : tint;
                    batch.Vertex(Vector2.Transform(point, placement), map.TexelAt(point), color);
                    // Must advance once for each vertex added, or the stored indices would point
                    // at other corners.
                    vertices[y * stride + x] = next++;
                }

                quad[corner] = vertices[y * stride + x];
            }

            batch.Quad(quad[0], quad[1], quad[2], quad[3]);
        }
    }
}
