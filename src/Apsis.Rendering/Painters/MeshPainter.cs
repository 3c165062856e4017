namespace Apsis.Rendering;

/// <summary>Draws meshes.</summary>
internal sealed class MeshPainter(TriangleBatch batch, SpriteCache sprites)
{
    public void Draw(MeshView visual, in View view)
    {
        if (visual.Mesh is not { } mesh)
        {
            return;
        }

        var map = visual.Sprite is null || mesh.Uvs is null
            ? default
            : sprites[visual.Sprite].Tile.Tiled(visual.TextureTiling, visual.TextureOffset, Overruns(mesh.Uvs));
        Span<Vector2> corners = stackalloc Vector2[3];
        for (int start = 0; start + 3 <= mesh.Triangles.Length; start += 3)
        {
            var triangle = mesh.Triangles.AsSpan(start, 3);
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            for (int i = 0; i < 3; i++)
            {
                corners[i] = view.ToCanvas(visual.Object.ToWorld(mesh.Vertices[triangle[i]]));
                (min, max) = (Vector2.Min(min, corners[i]), Vector2.Max(max, corners[i]));
            }

            if (!batch.Sees(min, max))
            {
                continue;
            }

            batch.Use(map.Shader);
            int first = batch.Reserve(3);
            for (int i = 0; i < 3; i++)
            {
                var uv = mesh.Uvs?[triangle[i]] ?? default;
                var color = (mesh.Colors?[triangle[i]] ?? Color.White) * visual.Color;
                batch.Vertex(corners[i], map.TexelAt(new Vector2(uv.X, 1 - uv.Y)), color.ToSkia());
            }

            batch.Triangle(first, first + 1, first + 2);
        }
    }

    private static (bool X, bool Y) Overruns(Vector2[] uvs)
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
