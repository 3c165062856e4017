namespace Apsis.Game.Core;

// Puzzles, and the objects between them.
public static partial class ObjectNames
{
    // Puzzles that stand apart from the rotator that they reveal
    public const string Mesh = "RotatorMeshController";
    public const string DialGroup = "RotatorIndicatorController";
    public const string ColorRingGroup = "RotatorColorizeController";
    public const string PickupTarget = "PickUpTarget";
    public const string Shield = "Shield";

    // Their parts
    public const string MeshStar = "RotatorMeshStar";
    public const string MeshGlitter = "MeshParticles";
    public const string DialPointer = "rotator-indicator";
    public const string DialEndMark = "endposition-indicator";
    public const string DialBlock = "block-indicator";
    public const string ColorIcon = "colorIcon";
    public const string CountdownParticles = "Particle System";

    // Drag tracks
    public const string DragRail = "DragPath";
    public const string DragRailSprite = "DragPathSprite";
    public const string DragRailFirstEnd = "DragPathEnd1Sprite";
    public const string DragRailSecondEnd = "DragPathEnd2Sprite";

    // Electric paths. The bird's rotator has its shield and its perch as children.
    public const string ElectricPulse = "ElectricMoveOnPath";
    public const string Bird = "ElectricBird";
    public const string BirdShield = "BirdShield";
    public const string BirdPerch = "Start";

    // Obstacles and canons. A canon is a child of its rotator's root.
    public const string ObstacleLook = "Look";
    public const string ObstacleZone = "PhysicalInfluence";
    public const string Canon = "Canon";
    public const string ShieldSlices = "container";

    // The robot. Each pupil is the first child of its eye.
    public const string Robot = "Robot";
    public const string RobotTop = "ElectricRobotTop";
    public const string RobotJaw = "ElectricRobotJaw";
    public const string RobotButton = "ElectricRobotButton";
    public const string RobotBallLeft = "ElectricRobotBallLeft";
    public const string RobotBallRight = "ElectricRobotBallRight";
    public const string RobotEyeLeft = "ElectricRobotEyeLeft";
    public const string RobotEyeRight = "ElectricRobotEyeRight";
    public const string RobotPupilLeft = "ElectricRobotLeftEye";
    public const string RobotPupilRight = "ElectricRobotRightEye";
}
