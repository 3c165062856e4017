namespace Apsis.Game.Objects;

/// <summary>The names of the robot's parts, and the breathing of its jaw, which are the same wherever it appears.</summary>
public static class RobotParts
{
    public const string Top = "ElectricRobotTop";
    public const string Jaw = "ElectricRobotJaw";
    public const string Button = "ElectricRobotButton";
    public const string BallLeft = "ElectricRobotBallLeft";
    public const string BallRight = "ElectricRobotBallRight";
    public const string EyeLeft = "ElectricRobotEyeLeft";
    public const string EyeRight = "ElectricRobotEyeRight";

    /// <summary>Each pupil is the first child of its eye.</summary>
    public const string PupilLeft = "ElectricRobotLeftEye";
    public const string PupilRight = "ElectricRobotRightEye";

    /// <summary>Lets the jaw sink and rise without end. It moves relative to the head, so the robot is free to fly meanwhile.</summary>
    public static Tween StartJawIdle(SceneObject robot, float drop = 0.2f)
    {
        var jaw = robot.GetChild(Jaw);
        return jaw.MoveLocalYTo(jaw.LocalPosition.Y - drop, 1.5f).WithEase(Ease.InOutSine).Mirrored();
    }
}
