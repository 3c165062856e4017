/*
 * Takes a mesh apart into triangles, moves each to the canvas, skips those out of view and adds
 * the rest to the batch. Triangles don't share vertices there, since each picks a texture map for
 * its own scale.
 */
using System.Runtime.CompilerServices;

namespace Apsis.Rendering;

/// <summary>Draws meshes.</summary>
internal sealed class MeshPainter(TriangleBatch batch, SpriteCache sprites)
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Draw(MeshView visual, in View view)
    {
        if (visual.Mesh is not { } mesh)
        {
            return;
        }

        var tile = visual.Sprite is null || mesh.Uvs is null ? null : sprites[visual.Sprite].Tile;
        var overruns = Overruns(mesh.Uvs);
        Span<Vector2> corners = stackalloc Vector2[3];
        Span<Vector2> uvs = stackalloc Vector2[3];
        // One or two indices left over at the end are ignored.
        for (int start = 0; start + 3 <= mesh.Triangles.Length; start += 3)
        {
            var triangle = mesh.Triangles.AsSpan(start, 3);
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            for (int i = 0; i < 3; i++)
            {
                corners[i] = view.ToCanvas(visual.Object.ToWorld(mesh.Vertices[triangle[i]]));
                uvs[i] = mesh.Uvs?[triangle[i]] ?? default;
                (min, max) = (Vector2.Min(min, corners[i]), Vector2.Max(max, corners[i]));
            }

            if (!batch.Sees(min, max))
            {
                continue;
            }

            var tiling = visual.TextureTiling;
            // The canvas area that one repetition of the picture covers: 2500 square pixels over
            // half the texture, tiled 2 by 1, gives 2500. Without texture coordinates the divisor
            // is 0, but then there is no tile and the result goes unused.
            float pictureArea = AreaOf(corners) / (AreaOf(uvs) * tiling.X * tiling.Y);
            var map = tile?.Tiled(tile.ZoomFor(pictureArea), tiling, visual.TextureOffset, overruns) ?? default;
            // This comes before reserving, because a change of shader flushes the batch and starts
            // its vertex numbers at 0 again.
            batch.Use(map.Shader);
            int first = batch.Reserve(3);
            for (int i = 0; i < 3; i++)
            {
                var color = (mesh.Colors?[triangle[i]] ?? Color.White) * visual.Color;
                // Texture coordinates count up from the bottom and texels down from the top, so
                // 0.25 becomes 0.75.
                batch.Vertex(corners[i], map.TexelAt(new Vector2(uvs[i].X, 1 - uvs[i].Y)), color.ToSkia());
            }

            batch.Triangle(first, first + 1, first + 2);
        }
    }

    private static float AreaOf(ReadOnlySpan<Vector2> triangle) => Vector2.Cross(triangle[1] - triangle[0], triangle[2] - triangle[0]) / 2;

    private static (bool X, bool Y) Overruns(ReadOnlySpan<Vector2> uvs)
    {
        var (x, y) = (false, false);
        foreach (var uv in uvs)
        {
            x |= uv.X is < 0 or > 1;
            y |= uv.Y is < 0 or > 1;
        }

        return (x, y);
    }
}
