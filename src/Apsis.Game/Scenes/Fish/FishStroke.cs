namespace Apsis.Game.Scenes;

/// <summary>Beats a fish's tail as fast as the fish swims, and tilts it into its course.</summary>
public sealed class FishStroke : Component
{
    private Vector2 lastPosition;
    private float beats;
    private float tilt;

    /// <summary>Its pivot is the root of the tail, as is the tail's own.</summary>
    public required SceneObject Body { get; init; }

    public required SceneObject Tail { get; init; }

    protected override void OnStart()
    {
        lastPosition = Object.Position.XY();
        beats = Chance.Between(0, 1);
    }

    protected override void OnLateFrame()
    {
        var velocity = (Object.Position.XY() - lastPosition) / Clock.RealFrameTime;
        lastPosition = Object.Position.XY();
        beats += MathF.Min(0.55f + 0.18f * velocity.Length(), 2.5f) * Clock.FrameTime;
        tilt = Maths.Lerp(tilt, new Vector2(MathF.Abs(velocity.X) + 1, velocity.Y).Angle(), 3 * Clock.FrameTime);

        var (sin, cos) = MathF.SinCos(MathF.Tau * beats);
        Body.LocalAngle = tilt - 3 * cos;
        Tail.LocalRotation = Maths.FromEuler(new Vector3(0, 42 * sin, tilt + 15 * cos));
    }
}
