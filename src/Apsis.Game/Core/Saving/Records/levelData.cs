/*
 * Starts its lists empty, so that GameStateManager can search and add to a new record without null
 * checks.
 */
namespace Apsis.Game.Core;

/// <summary>What is saved of one scene. <see cref="GameStateManager"/> says which record holds which scene's values.</summary>
[Serializable]
public sealed class levelData
{
    public string? levelID;
    /// <summary>
    /// Belongs to the scene with this record's own index: record 3 tells whether scene 3 was
    /// opened, but whether scene 4 was completed.
    /// </summary>
    public bool Opened;
    public bool Completed;
    public string? SceneType;
    /// <summary>
    /// Must stay a public field, like the two below: SavedRestart finds them with GetField, which
    /// sees no properties.
    /// </summary>
    public string? lastRotator;
    public float lastRotatorX;
    public float lastRotatorY;
    [Unread]
    public List<objectPos>? objectsPos = [];
    public List<connectorPoints> connectorPointList = [];
    public List<rotator> rotators = [];
    public List<rotatorFound> rotatorsFound = [];
    public List<rotatorConnection> rotatorConnections = [];
    public List<dropZone> dropZones = [];
    public List<vulcanDough> vulcanDoughs = [];
    public List<bakeItButton> bakeItButtons = [];
    public List<basicStatus> basicStatuses = [];
    public List<levelCollectible> levelCollectibles = [];
    public List<basicPickup> pickups = [];
    public List<PickUpUnLock> pickupUnLocks = [];
    [Unread]
    public List<rupturable>? rupturables = [];
}
