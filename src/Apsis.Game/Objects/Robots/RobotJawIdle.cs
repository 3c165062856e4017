using Apsis.Game.Core;

namespace Apsis.Game.Objects;

/// <summary>The breathing of the robot's jaw, which is the same wherever it appears.</summary>
public static class RobotJawIdle
{
    /// <summary>
    /// Lets the jaw sink and rise without end. It moves relative to the head, so the robot is free to fly meanwhile.
    /// </summary>
    public static Tween Start(SceneObject robot, float drop = 0.2f)
    {
        var jaw = robot.GetChild(ObjectNames.RobotJaw);
        return jaw.MoveLocalYTo(jaw.LocalPosition.Y - drop, 1.5f).WithEase(Ease.InOutSine).Mirrored();
    }
}
