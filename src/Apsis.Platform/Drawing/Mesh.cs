namespace Apsis.Platform;

/// <summary>Triangles in an object's local space, with optional texture coordinates and colours per vertex.</summary>
/// <param name="Triangles">Three vertex indices for each triangle.</param>
public sealed record Mesh(Vector3[] Vertices, int[] Triangles, Vector2[]? Uvs = null, Color[]? Colors = null)
{
    /// <summary>A centred rectangle that shows its picture once.</summary>
    public static Mesh Quad(float width, float height)
    {
        var (x, y) = (width / 2, height / 2);
        return new Mesh(
            [new(-x, -y, 0), new(x, -y, 0), new(x, y, 0), new(-x, y, 0)],
            [0, 1, 2, 0, 2, 3],
            [new(0, 0), new(1, 0), new(1, 1), new(0, 1)]);
    }
}
