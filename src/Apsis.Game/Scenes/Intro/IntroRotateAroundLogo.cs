/*
 * Places its object each frame on a circle around another, starting at angle zero.
 */
namespace Apsis.Game.Scenes;

/// <summary>Circles another object clockwise.</summary>
public sealed class IntroRotateAroundLogo : Component
{
    private float angle;

    public required SceneObject orbitAroundObject { get; init; }

    /// <summary>Seconds for one turn.</summary>
    public required float circleTime { get; init; }

    public required float radius { get; init; }

    protected override void OnFrame()
    {
        float speed = MathF.Tau / circleTime;
        // The angle falls, which is clockwise with y upwards; a circleTime of 4 takes off a
        // quarter turn per second.
        angle -= speed * Clock.FrameTime;
        Object.Position = (orbitAroundObject.Position.XY() + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius).WithZ(0);
    }
}
