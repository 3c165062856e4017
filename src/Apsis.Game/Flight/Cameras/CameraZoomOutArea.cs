namespace Apsis.Game.Flight;

/// <summary>What the follow camera does while it is inside this object's trigger.</summary>
public sealed class CameraZoomOutArea : Component
{
    public required float CameraSize { get; init; }

    /// <summary>Holds the camera on the area's centre, at whatever size it had.</summary>
    public bool LockCamera { get; init; }

    public bool BossFightArea { get; init; }
}
