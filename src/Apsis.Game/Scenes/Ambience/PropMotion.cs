namespace Apsis.Game.Scenes;

/// <summary>How the props of the scenes turn and fly.</summary>
public static class PropMotion
{
    /// <summary>One frame's turn about z, at a rate that wavers by a degree a second with the way the prop points.</summary>
    public static void QuaternionTurn(this SceneObject prop, float degreesPerSecond) =>
        prop.Rotate(0, 0, (prop.Rotation.Z + degreesPerSecond) * Clock.FrameTime);

    /// <summary>One frame's flight along the prop's up direction, and then one frame's turn.</summary>
    public static void FlyInACurve(this SceneObject prop, float speed, float degreesPerSecond)
    {
        prop.Position += prop.Up * (speed * Clock.FrameTime);
        prop.QuaternionTurn(degreesPerSecond);
    }
}
