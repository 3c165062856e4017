namespace Apsis.Rendering;

/// <summary>Adds the part of a rectangle that the hand of a clock has swept since twelve.</summary>
internal static class RadialFill
{
    /// <param name="box">Takes the unit square to the rectangle, in a space whose origin is the clock's centre and whose y is up.</param>
    /// <param name="turns">The share of a full turn; clockwise when positive.</param>
    public static void AddSector(
        this TriangleBatch batch, in TextureMap map, in Matrix3x2 box, in Matrix3x2 toCanvas, float turns, SKColor color)
    {
        var placement = box * toCanvas;
        if (turns == 0 || !batch.Shows(placement, color) || !Matrix3x2.Invert(box, out var toSquare))
        {
            return;
        }

        // The fan has a spoke at either end, and one to each corner that lies between.
        float sense = Math.Sign(turns);
        float sweep = Math.Abs(turns) * MathF.Tau;
        Span<float> angles = [0, sweep, 0, 0, 0, 0];
        for (int i = 0; i < 4; i++)
        {
            var corner = Vector2.Transform(new Vector2(i % 2, i / 2), box);
            angles[i + 2] = Math.Min(sweep, (MathF.Atan2(sense * corner.X, corner.Y) + MathF.Tau) % MathF.Tau);
        }

        angles.Sort();
        batch.Use(map.Shader);
        var hub = Vector2.Clamp(toSquare.Translation, Vector2.Zero, Vector2.One);
        int first = batch.Reserve(angles.Length + 3);
        batch.Vertex(Vector2.Transform(hub, placement), map.TexelAt(hub), color);
        var rim = hub;
        foreach (float angle in angles)
        {
            rim = OnBorder(hub, Vector2.TransformNormal(new Vector2(sense * MathF.Sin(angle), MathF.Cos(angle)), toSquare));
            batch.Vertex(Vector2.Transform(rim, placement), map.TexelAt(rim), color);
        }

        int last = first + angles.Length;
        for (int i = first + 1; i < last; i++)
        {
            batch.Triangle(first, i, i + 1);
        }

        // The moving edge fades out over one more pixel.
        var ahead = Vector2.TransformNormal(new Vector2(sense * MathF.Cos(sweep), -MathF.Sin(sweep)), toCanvas).Normalized();
        batch.Vertex(Vector2.Transform(rim, placement) + ahead, map.TexelAt(rim), color.WithAlpha(0));
        batch.Vertex(Vector2.Transform(hub, placement) + ahead, map.TexelAt(hub), color.WithAlpha(0));
        batch.Quad(first, last, last + 1, last + 2);
    }

    private static Vector2 OnBorder(Vector2 from, Vector2 direction)
    {
        return from + direction * Math.Min(Reach(from.X, direction.X), Reach(from.Y, direction.Y));

        static float Reach(float start, float speed) => speed > 0 ? (1 - start) / speed : speed < 0 ? -start / speed : float.MaxValue;
    }
}
