namespace Apsis.Game.Core;

/// <summary>Cuts a simple polygon of either winding into triangles.</summary>
public static class EarClipping
{
    /// <summary>Three indices into the outline for each triangle; none for fewer than three points.</summary>
    public static int[] Triangulate(Vector2[] outline)
    {
        List<int> left = [.. Enumerable.Range(0, outline.Length)];
        if (left.Sum(i => Vector2.Cross(outline[i], outline[(i + 1) % outline.Length])) < 0)
        {
            left.Reverse();
        }

        List<int> triangles = [];
        while (left.Count >= 3 && Enumerable.Range(0, left.Count).FirstOrDefault(IsEar, -1) is >= 0 and var ear)
        {
            triangles.AddRange(CornersAt(ear));
            left.RemoveAt(ear);
        }

        return [.. triangles];

        int[] CornersAt(int i) => [left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]];

        bool IsEar(int i)
        {
            int[] corners = CornersAt(i);
            var (a, b, c) = (outline[corners[0]], outline[corners[1]], outline[corners[2]]);
            return Side(a, b, c) > 0 && !left.Except(corners).Any(k => IsInside(outline[k]));

            bool IsInside(Vector2 p) => Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0;
        }
    }

    /// <summary>Positive when the point lies left of the line from one corner to the next.</summary>
    private static float Side(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from);
}
