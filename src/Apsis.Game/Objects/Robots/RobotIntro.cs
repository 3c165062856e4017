namespace Apsis.Game.Objects;

/// <summary>A robot that only breathes.</summary>
public sealed class RobotIntro : Component
{
    protected override void OnStart() => RobotFace.StartJawIdle(Object);
}
