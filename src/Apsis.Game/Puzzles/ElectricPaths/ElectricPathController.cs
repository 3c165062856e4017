/*
 * Draws a wire along a list of waypoints, leaving gaps where rotators still hold pieces that do
 * not fit. When a piece reports that it has arrived, its gap is drawn and its entries leave two
 * parallel lists; once these are empty, the bird is told to wake. The bird answers twice: through
 * SetSaveState when the rocket enters it awake, and by the hit event when its beak lands, which
 * opens the shield and shows the target. OnAwake must have filled the waypoints before a piece
 * reports, because saved pieces do so from their start hooks.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Puzzles;

/// <summary>A wire with breaks. Closing them all wakes the bird at its end, whose strike opens the shield of the target.</summary>
public sealed class ElectricPathController : Component
{
    private Vector3[] waypointsPath = [];
    private Pool connectors = null!;
    private int mySaveID;

    /// <summary>The bird was entered, awake, in an earlier visit.</summary>
    private bool IsEnabled;

    public required SceneObject path { get; init; }

    public required Template SegmentTemplate { get; init; }

    public required Template pathConnector { get; init; }

    public required SceneObject Shield { get; init; }

    public required SceneObject Target { get; init; }

    /// <summary>The waypoints at which the open breaks begin, in the order of <see cref="rotatorItems"/>.</summary>
    public required List<SceneObject> inActiveWaypoints { get; init; }

    /// <summary>The rotators that carry the pieces of the open breaks.</summary>
    public required List<SceneObject> rotatorItems { get; init; }

    public required SceneObject TheBirdObject { get; init; }

    public required Color ThePathColor { get; init; }

    /// <summary>
    /// ItemReachedGoal shrinks both lists together, so one empty list means a whole wire. The bird
    /// asks this in its start hook too, for a wire that saved pieces have already closed.
    /// </summary>
    public bool isPathComplete() => inActiveWaypoints.Count == 0;

    public List<SceneObject> GetWayPointPath() => path.Get<PathController>().getPath();

    /// <summary>The index of the break that begins at a place, or -1.</summary>
    public int checkIsInActiveWaypointPath(Vector3 pos)
    {
        for (int i = 0; i < inActiveWaypoints.Count; i++)
        {
            if (inActiveWaypoints[i].Position.IsAt(pos))
            {
                return i;
            }
        }

        return -1;
    }

    public int getWaypointPathIndex(Vector3 pos) => Array.FindIndex(waypointsPath, waypoint => waypoint.IsAt(pos));

    /// <summary>Closes the break of a rotator, if it is one of this path's.</summary>
    public void ItemReachedGoal(SceneObject rotatorItem)
    {
        // The event is static, so rotators of other paths arrive here as well. They are not in the
        // list and give -1, as does a piece whose break was closed before.
        int item = rotatorItems.IndexOf(rotatorItem);
        if (item < 0)
        {
            return;
        }

        int first = getWaypointPathIndex(inActiveWaypoints[item].Position);
        placeConnector(waypointsPath[first]);
        // With a corner whose break begins at waypoint 3, this draws 3-4 and 4-5 and leaves
        // connectors at 3, 4 and 5. A straight piece draws 3-4 alone.
        for (int i = first; i < first + SegmentsOfBreak(item); i++)
        {
            drawLine(waypointsPath[i], waypointsPath[i + 1]);
            placeConnector(waypointsPath[i + 1]);
        }

        // The entries may go only now, since SegmentsOfBreak looks up the rotator by index on each
        // turn of the loop. Both must go, or the indices of the remaining breaks would no longer
        // match.
        removeTransform(waypointsPath[first]);
        removeRotatorItem(rotatorItem);
        // On a visit after the bird was entered, saved pieces still redraw the wire, but the bird
        // stays asleep.
        if (isPathComplete() && !IsEnabled)
        {
            EventManager.RaiseEvent_RotatorElectricPathComplete(Target, TheBirdObject);
            SetBirdToActive();
        }
    }

    /// <summary>
    /// The bird calls this as the rocket enters, before the swing, so the progress is kept even if
    /// the strike is never seen through.
    /// </summary>
    public void SetSaveState()
    {
        GameStateManager.instance.setBasicStatus(mySaveID, true);
        EventManager.RaiseEvent_ElectricBirdSaveState(Shield);
    }

    /// <summary>Shows the target.</summary>
    public void RaiseEvent() => EventManager.RaiseEvent_ShowHiddenRotator(Target);

    protected override void OnAwake()
    {
        mySaveID = Helper.GetSaveId(Object);
        IsEnabled = GameStateManager.instance.getBasicStatusState(mySaveID);
        if (IsEnabled)
        {
            Shield.SetActive(false);
        }

        waypointsPath = [.. GetWayPointPath().Select(waypoint => waypoint.Position.WithZ(0))];
        connectors = new Pool(pathConnector, waypointsPath.Length);
        DrawUnbrokenStretches();
    }

    protected override void OnEnable()
    {
        EventManager.OnRotatorElectricItemReachedGoal += ItemReachedGoal;
        EventManager.OnRotatorElectricBirdHit += BirdHit;
    }

    protected override void OnDisable()
    {
        EventManager.OnRotatorElectricItemReachedGoal -= ItemReachedGoal;
        EventManager.OnRotatorElectricBirdHit -= BirdHit;
    }

    private static bool CheckIfRobot(SceneObject birdObject) => birdObject.GetInChildren<RotatorElectricBird>().Robot;

    private int SegmentsOfBreak(int item) => rotatorItems[item].GetInChildren<RotatorElectricItem>().Angled ? 2 : 1;

    /// <summary>The waypoints of a break, and the one after it, stay bare until it closes; the source never gets a connector.</summary>
    private void DrawUnbrokenStretches()
    {
        // A straight break at waypoint 3 moves i to 4, and the loop's own step to 5, so 3 and 4
        // stay bare. After a corner at 3, connectors resume at 6.
        for (int i = 1; i < waypointsPath.Length; i++)
        {
            int item = checkIsInActiveWaypointPath(waypointsPath[i]);
            if (item < 0)
            {
                placeConnector(waypointsPath[i]);
            }
            else
            {
                i += SegmentsOfBreak(item);
            }
        }

        // The far end of a break begins the next line, so the step is taken in the body: a
        // straight break at 3 goes on with 4-5, a corner with 5-6.
        for (int i = 0; i < waypointsPath.Length - 1;)
        {
            int item = checkIsInActiveWaypointPath(waypointsPath[i]);
            if (item < 0)
            {
                drawLine(waypointsPath[i], waypointsPath[i + 1]);
            }

            i += item < 0 ? 1 : SegmentsOfBreak(item);
        }
    }

    private void drawLine(Vector3 start, Vector3 end) =>
        SegmentTemplate.Copy().Get<ElectricDrawLinePath>().drawLine(start, end, ThePathColor);

    private void placeConnector(Vector3 waypoint)
    {
        if (connectors.Take() is not { } connector)
        {
            return;
        }

        connector.Position = waypoint;
        // The last connector is still placed; the warning comes with it, and a later call that
        // gets none leaves its waypoint bare.
        if (connectors.IsLast(connector))
        {
            Log.Warning(RingPool.ExhaustedWarning);
        }
    }

    /// <summary>
    /// The waypoint must still be listed, because RemoveAt throws on the -1 of a failed search.
    /// </summary>
    private void removeTransform(Vector3 waypoint) => inActiveWaypoints.RemoveAt(checkIsInActiveWaypointPath(waypoint));

    private void removeRotatorItem(SceneObject rotatorItem) => rotatorItems.Remove(rotatorItem);

    private void SetBirdToActive()
    {
        var birdRotator = Object.GetChild(ObjectNames.Bird);
        birdRotator.GetChild(ObjectNames.BirdShield).Get<ElectricBirdActiveSprite>().SetActiveSprite();
        birdRotator.GetChild(ObjectNames.BirdPerch).Get<ElectricBirdActiveSprite>().SetActiveSprite();
    }

    private void BirdHit(SceneObject birdObject)
    {
        if (birdObject != TheBirdObject)
        {
            return;
        }

        // A robot's target is not shown here: the bird calls RaiseEvent itself when the jaw has
        // dropped.
        if (CheckIfRobot(birdObject))
        {
            EventManager.RaiseEvent_PickUpTargetSaveState(Target);
            return;
        }

        RemoveShield();
        RaiseEvent();
    }

    private void RemoveShield() => Shield.BurstShield();
}
