namespace Apsis.Content.Prefabs;

/// <summary>Places at rising times, joined by one smooth curve that starts and ends at rest.</summary>
public sealed class Route(params (float Time, float X, float Y)[] keys)
{
    public Vector2 At(float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                float span = keys[i].Time - keys[i - 1].Time;
                float t = Maths.Clamp01((time - keys[i - 1].Time) / span);
                var tangents = (VelocityAt(i - 1) * (1 - t) - VelocityAt(i) * t) * (span * t * (1 - t));
                return Vector2.Lerp(PlaceOf(i - 1), PlaceOf(i), t * t * (3 - 2 * t)) + tangents;
            }
        }

        return PlaceOf(keys.Length - 1);
    }

    /// <summary>The angle that points an object's up direction along the route; upright while it rests.</summary>
    public float HeadingAt(float time) =>
        (At(time + 0.1f) - At(time - 0.1f)).Normalized() is var way && way != Vector2.Zero ? way.Angle() - 90 : 0;

    private Vector2 PlaceOf(int key) => new(keys[key].X, keys[key].Y);

    private Vector2 VelocityAt(int key) => key == 0 || key == keys.Length - 1
        ? Vector2.Zero
        : (PlaceOf(key + 1) - PlaceOf(key - 1)) / (keys[key + 1].Time - keys[key - 1].Time);
}
