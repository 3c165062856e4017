namespace Apsis.Content.Prefabs;

/// <summary>Animation clips that keep a thing moving. Times are seconds from the start of the scene.</summary>
public static class Motion
{
    /// <summary>Longer than any story.</summary>
    private const float Film = 300;

    /// <summary>An animator with one endless clip, posed from its progress.</summary>
    public static StateAnimator Loop(string name, float seconds, Action<float> pose) =>
        new(new AnimationState(name, seconds, pose) { Loops = true });

    /// <summary>An animator with one clip, whose last pose is held.</summary>
    public static StateAnimator Once(string name, float seconds, Action<float> pose) =>
        new(new AnimationState(name, seconds, pose));

    /// <summary>Poses the object anew in every frame, from the time.</summary>
    public static SceneObject Animated(this SceneObject o, Action<float> poseAt)
    {
        poseAt(0);
        return o.With(Once("Film", Film, progress => poseAt(progress * Film)));
    }

    /// <summary>Swings either way about the angle that the object has now.</summary>
    public static SceneObject Swaying(this SceneObject o, float degrees, float period)
    {
        var (rest, phase) = (o.LocalAngle, PhaseOf(o));
        return o.Animated(time => o.LocalAngle = rest + degrees * Wave(time + phase, period));
    }

    public static SceneObject Bobbing(this SceneObject o, float height, float period)
    {
        var (rest, phase) = (o.LocalPosition, PhaseOf(o));
        return o.Animated(time => o.LocalPosition = rest with { Y = rest.Y + height * Wave(time + phase, period) });
    }

    public static SceneObject Turning(this SceneObject o, float degreesPerSecond) =>
        o.Animated(time => o.LocalAngle = degreesPerSecond * time);

    public static SceneObject Drifting(this SceneObject o, float unitsPerSecond)
    {
        var start = o.LocalPosition;
        return o.Animated(time => o.LocalPosition = start with { X = start.X + unitsPerSecond * time });
    }

    /// <summary>Grows from nothing to the scale that the object has now.</summary>
    public static SceneObject Growing(this SceneObject o, float at, float seconds)
    {
        var full = o.LocalScale;
        return o.Animated(time => o.LocalScale = full * Ramp(time, at, seconds));
    }

    public static SceneObject FadingIn(this SceneObject o, float at, float seconds)
    {
        var visual = o.Get<Visual>();
        float full = visual.Alpha;
        return o.Animated(time => visual.Alpha = full * Ramp(time, at, seconds));
    }

    /// <summary>Flies a course nose first; the unturned object points up.</summary>
    /// <param name="lean">A velocity added to the true one when heading, which steadies the nose of whatever hovers.</param>
    public static SceneObject Flying(this SceneObject o, Func<float, Vector2> course, Vector2 lean = default) => o.Animated(time =>
    {
        const float ahead = 0.1f;
        var here = course(time);
        o.LocalPosition = here.WithZ(0);
        o.LocalAngle = ((course(time + ahead) - here) / ahead + lean).Angle() - 90;
    });

    /// <summary>A course that comes to rest at every point, where a <see cref="Route"/> sweeps through them.</summary>
    public static Func<float, Vector2> Through(params (float Time, float X, float Y)[] keys) => time =>
    {
        var point = new Vector2(keys[0].X, keys[0].Y);
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            point += new Vector2(to.X - from.X, to.Y - from.Y) * Ramp(time, from.Time, to.Time - from.Time);
        }

        return point;
    };

    /// <summary>Eases from 0 to 1.</summary>
    public static float Ramp(float time, float at, float seconds) => Maths.SmoothStep(0, 1, (time - at) / seconds);

    public static float Wave(float time, float period) => MathF.Sin(MathF.Tau * time / period);

    /// <summary>Keeps neighbours out of step.</summary>
    private static float PhaseOf(SceneObject o) => 1.7f * o.LocalPosition.X + o.LocalPosition.Y;
}
