/*
 * Moves a piece of dough round a closed path and draws that path. OnStart closes the loop, then
 * draws it and starts the endless movement, unless the save says the piece was already picked up.
 * PickedUp stops the movement, saves the pickup and clears the drawing away.
 */
using Apsis.Game.Core;
using Apsis.Game.Flight;

namespace Apsis.Game.Objects;

/// <summary>The closed path on which a piece of dough, this object's second child, drifts until the rocket picks it up.</summary>
public sealed class VulcanMoveController : Component
{
    private const float FadeSeconds = 2;

    private readonly List<SceneObject> lines = [];
    private readonly List<SceneObject> endings = [];
    private int mySaveID;

    /// <summary>Seconds for one lap.</summary>
    public required float duration { get; init; }

    public required Template DiscTemplate { get; init; }

    public required Template LineTemplate { get; init; }

    public bool ShowPathLine { get; init; } = true;

    public required Color pathColor { get; init; }

    public required Color lineEndingColor { get; init; }

    /// <summary>The corners of the loop, with the first again at the end.</summary>
    public Vector3[] waypointsPath { get; private set; } = [];

    /// <summary>
    /// Found by its position among the children, so their order matters.
    /// </summary>
    private SceneObject vulcan => Object.Children[1];

    protected override void OnEnable() => EventManager.onPickedUpTransportObject += PickedUp;

    protected override void OnDisable() => EventManager.onPickedUpTransportObject -= PickedUp;

    protected override void OnStart()
    {
        var path = Object.GetChild(ObjectNames.Path).Get<PathController>();
        // Repeats the first corner to close the loop: A, B, C becomes A, B, C, A. It changes the
        // path's own list, so it must run only once, and the path needs at least one corner.
        path.transformPath1.Add(path.transformPath1[0]);
        waypointsPath = path.Positions();

        mySaveID = Helper.GetSaveId(Object);
        // The corners are already set by this point, so waypointsPath is filled even when nothing
        // is drawn or moved.
        bool found = GameStateManager.instance.getBasicStatusState(mySaveID);
        if (found)
        {
            return;
        }

        if (ShowPathLine)
        {
            DrawLoop();
        }

        // The id lets PickedUp find this tween and pause it.
        vulcan.MoveAlong(waypointsPath, duration).WithEase(Ease.Linear).Repeating().WithId(Object.Id);
    }

    private void DrawLoop()
    {
        // Stops one short of the end: four points give three lines and three marks, and the
        // repeated corner is not marked twice.
        for (int i = 0; i + 1 < waypointsPath.Length; i++)
        {
            var mark = DrawSolidCircle.Place(
                DiscTemplate, waypointsPath[i].XY(), 0.08f, lineEndingColor, lineEndingColor, order: 21);
            endings.Add(mark.Object);

            var line = LineTemplate.Copy();
            line.Get<RotatorPathLine>().drawLine(waypointsPath[i], waypointsPath[i + 1], pathColor);
            lines.Add(line);
        }
    }

    private void PickedUp(SceneObject piece)
    {
        if (piece != vulcan)
        {
            return;
        }

        // Without this the tween would go on setting the position while FollowRocket moves the
        // piece after its leader.
        Tweens.Pause(Object.Id);
        // FollowRocket raises the pickup again when it restores a following piece from a save, so
        // the record may already exist.
        if (!GameStateManager.instance.findBasicStatus(mySaveID))
        {
            GameStateManager.instance.setBasicStatus(mySaveID, true);
        }

        foreach (var line in lines)
        {
            line.Get<LineStrip>().FadeTo(0, FadeSeconds);
        }

        foreach (var mark in endings)
        {
            mark.Get<DrawSolidCircle>().lineRenderer?.FadeTo(0, FadeSeconds);
            mark.SetActive(false);
        }

        // Emptied so that another pickup event for the same piece finds nothing left to fade.
        lines.Clear();
        endings.Clear();
    }
}
