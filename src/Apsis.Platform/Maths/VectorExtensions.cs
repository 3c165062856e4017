namespace Apsis.Platform;

/// <summary>Steps between the plane of play and space.</summary>
public static class VectorExtensions
{
    private const float Tiny = 1e-10f;

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 WithZ(this Vector2 v, float z) => new(v, z);

    public static Vector3 WithZ(this Vector3 v, float z) => v with { Z = z };

    /// <summary>The unit vector; the zero vector stays zero.</summary>
    public static Vector2 Normalized(this Vector2 v) => v.LengthSquared() < Tiny ? Vector2.Zero : Vector2.Normalize(v);

    /// <inheritdoc cref="Normalized(Vector2)"/>
    public static Vector3 Normalized(this Vector3 v) => v.LengthSquared() < Tiny ? Vector3.Zero : Vector3.Normalize(v);

    /// <summary>Whether two points are closer than 0.00001.</summary>
    public static bool IsAt(this Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < Tiny;

    /// <summary>Degrees counter-clockwise from the x axis, in [-180, 180].</summary>
    public static float Angle(this Vector2 v) => MathF.Atan2(v.Y, v.X) * Maths.DegreesPerRadian;
}
