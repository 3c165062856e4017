/*
 * Looks up, adds and changes the state of a scene's objects, with one list per kind in the record
 * that Level picks. Lookups go through First, and a getter for an unknown id returns a default
 * instead of failing, so the find methods tell a missing record from one that holds the default.
 * Methods that take an object's whole state add a record, while those that set a single flag or a
 * count change the first match and do nothing when there is none.
 */
namespace Apsis.Game.Core;

// The object records of the scene being played. Lists only grow, and the first record with a key is the one that counts.
public sealed partial class GameStateManager
{
    /// <summary>
    /// Worked out anew at each use, so the same call reaches another record once currentSceneIndex
    /// changes: index 4 gives LevelData[3], unless StandIn is set.
    /// </summary>
    private levelData Level => RecordBefore(gameState.currentSceneIndex);

    private bool InIntro => gameState.currentSceneIndex == SceneIndex.Intro;

    public bool findRotator(int id) => First(Level.rotators, id) is not null;

    /// <summary>True while the rotator is still hidden.</summary>
    public bool getRotatorState(int id) => First(Level.rotators, id)?.enabled ?? true;

    public void setRotator(int id, bool enabled)
    {
        if (findRotator(id))
        {
            Warn($" setRotator with id {id} AND enabled = {enabled} already exist!");
        }

        // Added even after the warning, but lookups don't see it: after setRotator(7, true) and
        // setRotator(7, false), getRotatorState(7) still gives true.
        Level.rotators.Add(new() { id = id, enabled = enabled });
    }

    public bool findBasicStatus(int id) => First(Level.basicStatuses, id) is not null;

    public bool getBasicStatusState(int id) => First(Level.basicStatuses, id)?.enabled ?? false;

    public void setBasicStatus(int id, bool enabled)
    {
        if (InIntro)
        {
            return;
        }

        if (findBasicStatus(id))
        {
            Warn($" setBasicStatus with id {id} already exist!");
        }

        Level.basicStatuses.Add(new() { id = id, enabled = enabled });
    }

    public bool findDropZone(int id) => First(Level.dropZones, id) is not null;

    public bool getDropZoneState(int id) => First(Level.dropZones, id)?.enabled ?? false;

    public int getDropZoneCollectedItems(int id) => First(Level.dropZones, id)?.collectedItems ?? 0;

    public void setDropZone(int id, bool enabled, int collectedItems) =>
        Level.dropZones.Add(new() { id = id, enabled = enabled, collectedItems = collectedItems });

    public void setDropZoneCollectedItems(int id, bool enabled, int collectedItems)
    {
        // The count is replaced, not added to: with 2 stored, passing 3 leaves 3, so the caller
        // passes the new total.
        if (First(Level.dropZones, id) is { } zone)
        {
            (zone.enabled, zone.collectedItems) = (enabled, collectedItems);
        }
    }

    public bool findVulcanDough(string id) => First(Level.vulcanDoughs, id) is not null;

    public bool getVulcanDoughState(string id) => First(Level.vulcanDoughs, id)?.enabled ?? false;

    public bool getVulcanDoughFollowRocketState(string id) => First(Level.vulcanDoughs, id)?.followRocket ?? false;

    public void setVulcanDough(string id, bool enabled, bool followRocket, string? targetToFollow)
    {
        if (findVulcanDough(id))
        {
            Warn($"setVulcanDough with id {id} already exist");
        }

        Level.vulcanDoughs.Add(new() { id = id, enabled = enabled, followRocket = followRocket, targetToFollow = targetToFollow });
    }

    /// <summary>
    /// Leaves followRocket and targetToFollow as they were.
    /// </summary>
    public void setVulcanDoughState(string id, bool enabled) => First(Level.vulcanDoughs, id)?.enabled = enabled;

    public void setVulcanDoughFollowRocketState(string id, bool followRocket) =>
        First(Level.vulcanDoughs, id)?.followRocket = followRocket;

    public bool findBakeItButton(string id) => First(Level.bakeItButtons, id) is not null;

    /// <summary>
    /// A button without a record counts as enabled, whereas a drop zone or dough without one counts
    /// as disabled.
    /// </summary>
    public bool getBakeItButtonState(string id) => First(Level.bakeItButtons, id)?.enabled ?? true;

    public void setBakeItButton(string id, bool enabled)
    {
        if (findBakeItButton(id))
        {
            Warn($"setBakeItButton with id {id} already exist");
        }

        Level.bakeItButtons.Add(new() { id = id, enabled = enabled });
    }

    public void setBakeItButtonState(string id, bool enabled) => First(Level.bakeItButtons, id)?.enabled = enabled;

    public void AddLevelCollectible(int id)
    {
        if (!InIntro)
        {
            // GetLevelCollectible finds this under the current scene's index. A repeat adds a
            // second record, which changes no answer.
            Level.levelCollectibles.Add(new() { id = id });
        }
    }

    public bool findPickup(int id) => First(Level.pickups, id) is not null;

    /// <summary>True while the pickup is still in place.</summary>
    public bool getBasicPickupState(int id) => First(Level.pickups, id)?.enabled ?? true;

    public void setBasicPickup(int id, bool IsEnabled)
    {
        if (findPickup(id))
        {
            Warn($"setBasicPickup with id {id} already exist!");
        }

        Level.pickups.Add(new() { id = id, enabled = IsEnabled });
    }

    public bool FindPickupUnlock(int id) => First(Level.pickupUnLocks, id) is not null;

    /// <summary>
    /// 0 means either no record or nothing received yet; FindPickupUnlock tells the two apart.
    /// </summary>
    public int GetPickupUnLocks(int id) => First(Level.pickupUnLocks, id)?.ItemsPickedUp ?? 0;

    public void CreatePickupUnLock(int id) => Level.pickupUnLocks.Add(new() { id = id });

    public void SetPickupUnLock(int id, int numberOfItems) => First(Level.pickupUnLocks, id)?.ItemsPickedUp = numberOfItems;

    private static TRecord? First<TRecord, TKey>(List<TRecord> records, TKey key)
        where TRecord : class, IKeyedRecord<TKey>
    {
        foreach (var record in records)
        {
            // The default comparer uses the key type's own equality, so string ids must match in
            // case too, and a null key in a record causes no error.
            if (EqualityComparer<TKey>.Default.Equals(record.Key, key))
            {
                return record;
            }
        }

        return null;
    }

    private static void Warn(string text) => Log.Warning($"<color=red>GameStateManager:{text}</color>");
}
