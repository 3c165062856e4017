using Apsis.Game.Core;

namespace Apsis.Game.Puzzles;

/// <summary>
/// A rail along which a finger drags an object; letting go at the end waypoint solves it. Waypoints run from the top down or
/// from left to right, and the track's name must be unique in its scene.
/// </summary>
public sealed class DragFollowPath : Component
{
    private const float SnapSeconds = 0.2f;

    private Vector3[] waypointsPath = [];
    private BoxTrigger boxCollider2D = null!;
    private bool startDragging;
    private Vector2 startTapPos;
    private Vector2 startPos;
    private int mySaveID;

    public required ConstrainAxis constrainAxis { get; init; }

    public required int startWaypoint { get; init; }

    public required int endWaypoint { get; init; }

    /// <summary>Holds the sprites that fade out when the track is solved.</summary>
    public required SceneObject dragIcons { get; init; }

    public required SceneObject visualDragObject { get; init; }

    /// <summary>Unsolved, and so open to touches.</summary>
    public bool active { get; private set; }

    public Vector3 End => waypointsPath[endWaypoint];

    public int getWaypoint(Vector3 pos) => Array.FindLastIndex(waypointsPath, waypoint => waypoint.IsAt(pos));

    /// <summary>Whether a press at a screen point falls on this track.</summary>
    /// <param name="triggerEvent">Asked of every touch test; a track has no event to raise, so it changes nothing.</param>
    public bool checkInGameInput(Vector2 pos, bool triggerEvent) =>
        Contacts.At(Camera.Main.ScreenToWorld(pos))?.Object == Object && Stage.Find(Object.Name) == Object;

    protected override void OnEnable()
    {
        Touch.Pressed += startDrag;
        Touch.Dragged += dragging;
        Touch.Released += stopDrag;
    }

    protected override void OnDisable()
    {
        Touch.Pressed -= startDrag;
        Touch.Dragged -= dragging;
        Touch.Released -= stopDrag;
    }

    protected override void OnStart()
    {
        mySaveID = Helper.GetSaveId(Object);
        boxCollider2D = Object.Get<BoxTrigger>();
        waypointsPath = Object.GetChild(ObjectNames.Path).Get<PathController>().Positions();
        LayRail(waypointsPath[0], waypointsPath[1]);

        active = !GameStateManager.instance.getBasicStatusState(mySaveID);
        if (active)
        {
            setColliderSize(5, 18);
            rotateDraggable();
        }
        else
        {
            disableCollider();
            changeTag();
            hideDraggable();
        }

        placeDraggable(active ? startWaypoint : endWaypoint);
    }

    /// <summary>
    /// The rail's picture is one unit long, and stops short of the two ends. It lies along the drag axis through the first
    /// waypoint, so that it runs where the object can go.
    /// </summary>
    private void LayRail(Vector3 from, Vector3 to)
    {
        var rail = Object.GetChild(ObjectNames.DragRail);
        var first = rail.GetChild(ObjectNames.DragRailFirstEnd);
        var second = rail.GetChild(ObjectNames.DragRailSecondEnd);
        var middle = rail.GetChild(ObjectNames.DragRailSprite);
        (first.Position, second.Position) = (from, to);
        if (constrainAxis == ConstrainAxis.x)
        {
            first.Rotate(0, 0, 90);
            second.Rotate(0, 0, 90);
            middle.LocalScale = new Vector3(MathF.Abs(from.X - to.X + 2.66f), 1, 0);
            middle.Position = new Vector3((from.X + to.X) / 2, from.Y, 0);
        }
        else
        {
            middle.LocalScale = new Vector3(1, MathF.Abs(to.Y - from.Y + 2.1f), 0);
            middle.Position = new Vector3(from.X, (from.Y + to.Y) / 2, 0);
        }
    }

    private void placeDraggable(int waypointIndex) => visualDragObject.Position = waypointsPath[waypointIndex];

    private void setColliderSize(float xSize, float ySize) => boxCollider2D.Size = new Vector2(xSize, ySize);

    /// <summary>Lays the touch area along a level rail, and leaves the rail as it was.</summary>
    private void rotateDraggable()
    {
        if (constrainAxis == ConstrainAxis.x)
        {
            Object.Rotate(0, 0, 90);
            Object.GetChild(ObjectNames.DragRail).Rotate(0, 0, -90);
        }
    }

    private void hideDraggable()
    {
        foreach (var icon in dragIcons.AllInChildren<SpriteView>())
        {
            icon.FadeTo(0, 1);
        }
    }

    private void disableCollider() => boxCollider2D.Enabled = false;

    private void changeTag() => Object.Tag = SceneObject.Untagged;

    private void startDrag(Vector2 pos)
    {
        if (active && checkInGameInput(pos, triggerEvent: false))
        {
            (startDragging, startTapPos, startPos) = (true, Camera.Main.ScreenToWorld(pos), visualDragObject.Position.XY());
        }
    }

    private void dragging(Vector2 pos)
    {
        if (!startDragging)
        {
            return;
        }

        var wanted = startPos + Camera.Main.ScreenToWorld(pos) - startTapPos;
        var (first, last) = (waypointsPath[0], waypointsPath[^1]);
        visualDragObject.Position = constrainAxis == ConstrainAxis.x
            ? new Vector3(Math.Clamp(wanted.X, first.X, last.X), startPos.Y, 0)
            : new Vector3(startPos.X, Math.Clamp(wanted.Y, last.Y, first.Y), 0);
    }

    private void stopDrag(Vector2 pos)
    {
        if (!startDragging)
        {
            return;
        }

        startDragging = false;

        // Searched from the back, so that the later of two equally near waypoints wins.
        var at = visualDragObject.Position.XY();
        var nearest = waypointsPath.Reverse().MinBy(waypoint => Vector2.Distance(waypoint.XY(), at)).WithZ(0);
        var snap = visualDragObject.MoveTo(nearest, SnapSeconds);
        if (getWaypoint(nearest) == endWaypoint)
        {
            active = false;
            disableCollider();
            changeTag();
            GameStateManager.instance.setBasicStatus(mySaveID, true);
            snap.OnComplete(moveComplete);
        }
    }

    private void moveComplete() => hideDraggable();
}
