namespace Apsis.Platform;

/// <summary>Numbers, angles and rotations. Angles are in degrees.</summary>
public static class Maths
{
    public const float DegreesPerRadian = 57.29578f;
    public const float RadiansPerDegree = MathF.PI / 180;

    /// <summary>The nearest integer; halves go to the even one.</summary>
    public static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return Lerp(from, to, t * t * (3 - 2 * t));
    }

    /// <summary>The value brought into [0, length).</summary>
    public static float Wrap(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= 0 && wrapped < length ? wrapped : 0;
    }

    /// <summary>Rises from 0 to 1 and falls back to 0 as the value goes from 0 to 2, and so on.</summary>
    public static float PingPong(float value) => 1 - MathF.Abs(Wrap(value, 2) - 1);

    /// <summary>The shorter turn between two angles, in (-180, 180].</summary>
    public static float DeltaAngle(float from, float to)
    {
        float turn = Wrap(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
        Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized() * maxStep;

    /// <summary>The unit vector at an angle counter-clockwise from the x axis.</summary>
    public static Vector2 Direction(float angle)
    {
        var (sin, cos) = MathF.SinCos(angle * RadiansPerDegree);
        return new Vector2(cos, sin);
    }

    public static Quaternion AngleAxis(float angle, Vector3 axis) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), angle * RadiansPerDegree);

    /// <summary>The rotation that turns about z, then x, then y.</summary>
    public static Quaternion FromEuler(Vector3 angles)
    {
        var radians = angles * RadiansPerDegree;
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The inverse of <see cref="FromEuler"/>, each angle in [0, 360).</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        bool gimbalLocked = MathF.Abs(m.M32) > 0.99999f;
        float x = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        float y = gimbalLocked ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        float z = gimbalLocked ? 0 : MathF.Atan2(m.M12, m.M22);
        return new Vector3(Degrees(x), Degrees(y), Degrees(z));

        static float Degrees(float radians) => Wrap(radians * DegreesPerRadian, 360);
    }
}
