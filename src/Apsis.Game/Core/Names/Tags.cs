/*
 * Keeps the tag texts as compile-time constants, so that a test and whatever sets a tag can share
 * one spelling. The texts follow no single pattern and can differ from object names:
 * ObjectNames.MovingRotator is "Rotator-Moving", while the tag here is "Moving_Rotator", so
 * neither can stand in for the other.
 */
namespace Apsis.Game.Core;

/// <summary>The tags that components test for.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Bomb = "Bomb";
    public const string Shockwave = "Shockwave";
    public const string RotatorBullet = "RotatorBullet";
    public const string DropZoneObject = "DropZoneObject";

    public const string LevelGoal = "LevelGoal";
    public const string Transporter = "Transporter";
    public const string MovingRotator = "Moving_Rotator";
    public const string NonIndicatorRotator = "Non_Indicator_Rotator";
    public const string UnlockSequenceRotator = "UnlockSequence_Rotator";

    public const string CameraNotFollow = "Camera_Not_Follow";
    public const string CameraZoomArea = "CameraZoomArea";

    public const string IngameTouchObject = "IngameTouchObject";
    public const string ScanBlocker = "ScanBlocker";
    public const string GameMenu = "GameMenu";
    public const string GameMenuItem = "GameMenuItem";
}
