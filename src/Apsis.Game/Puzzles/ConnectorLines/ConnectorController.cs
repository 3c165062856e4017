/*
 * Draws the lines between rotators and keeps the record of them. At start it collects the banned
 * pairs, builds the pool of connectors and redraws the saved lines. From then on each
 * enter-influence event runs addLinePoint, which pairs the rotator just entered with the pending
 * point in linePoints, registers the connection on both rotators, saves it and has addLine draw
 * it. The fields lastInfluencer and lastColor carry the previous rotator from one entry to the
 * next.
 */
using Apsis.Game.Core;
using Apsis.Game.Flight;

namespace Apsis.Game.Puzzles;

/// <summary>Joins each rotator that the rocket enters to the one it came from, and redraws the lines of earlier visits.</summary>
public sealed class ConnectorController : Component
{
    private readonly List<(Vector3 Start, Vector3 End)> BannedConnectorPoints = [];

    /// <summary>The pending line: its start, and for a moment its end. Empty after a rotator that takes no lines.</summary>
    private readonly List<Vector3> linePoints = [];

    private Pool connectors = null!;
    private Component? lastInfluencer;
    private Color lastColor;
    /// <summary>
    /// True until the first entry that takes a line, whose point then comes from FirstLinePoint
    /// instead of from the influencer.
    /// </summary>
    private bool startFromSave = true;

    public required Template connector { get; init; }

    public int pooledAmount { get; init; } = 1000;

    /// <summary>
    /// Falls back to a transparent colour when the influencer has no parent or no RotatorController
    /// is found there.
    /// </summary>
    public static Color getLineColor(Component influencer) =>
        influencer.Object.Parent?.Find<RotatorController>()?.DisplayColor ?? Color.Clear;

    public void AddToBannedConnectorList(Vector3 startPos, Vector3 endPos) => BannedConnectorPoints.Add((startPos, endPos));

    public bool CheckBannedPositions(Vector3 startPos, Vector3 endPos) => AnyJoins(BannedConnectorPoints, startPos, endPos);

    /// <summary>Whether a saved line joins two points, in either direction.</summary>
    public bool findConnection(Vector3 pos1, Vector3 pos2) => AnyJoins(GameStateManager.instance.getConnectorPoints(), pos1, pos2);

    protected override void OnEnable() => EventManager.OnEnterInfluenceEvent += addLinePoint;

    protected override void OnDisable() => EventManager.OnEnterInfluenceEvent -= addLinePoint;

    protected override void OnStart()
    {
        // Must come before DoConnections: addLine consults the banned list, so pairs added in
        // answer to this event have to be there before the saved lines are redrawn.
        EventManager.RaiseEvent_ReportBannedPositions();
        DoConnections();
    }

    private static bool AnyJoins(List<(Vector3 Start, Vector3 End)> pairs, Vector3 a, Vector3 b) =>
        pairs.Exists(pair => pair.Start.IsAt(a) && pair.End.IsAt(b) || pair.Start.IsAt(b) && pair.End.IsAt(a));

    private static void saveLinePos(Vector3 start, Vector3 end, Color startColor, Color endColor) =>
        GameStateManager.instance.setConnectorPoints(start, end, startColor, endColor);

    /// <summary>The restart position has just been recorded for this very entry; the intro level records none.</summary>
    private static Vector3 FirstLinePoint()
    {
        var state = GameStateManager.instance;
        return state.getCurrentSceneIndex() == SceneIndex.Intro
            ? Stage.Get(ObjectNames.RotatorStart).Position
            : state.RestartPosition.WithZ(0);
    }

    private void DoConnections()
    {
        connectors = new Pool(connector, pooledAmount);
        var state = GameStateManager.instance;
        var connectorPoints = state.getConnectorPoints();
        for (int i = 0; i < connectorPoints.Count; i++)
        {
            // Points and colours are matched by index alone, so the saved lists must stay in the
            // same order.
            var (start, end) = connectorPoints[i];
            addLine(start, end, loadAnimation: false, state.GetConnectorStartColor(i), state.GetConnectorEndColor(i));
        }
    }

    private void addLinePoint(IPhysicalObjectInfluencer influencer, PhysicalObject physicalObject)
    {
        if (influencer.Rotator().Tag is Tags.NonIndicatorRotator or Tags.LevelGoal)
        {
            // Breaks the chain: after A, one of these and then B, the list holds only B, so the
            // next line can start at B but none joins A to B.
            linePoints.Clear();
            return;
        }

        // Taken before both fields are overwritten below, since the line starts in the colour of
        // the rotator being left.
        var (previous, startColor) = (lastInfluencer, lastColor);
        linePoints.Add(startFromSave ? FirstLinePoint() : influencer.Object.Position);
        lastInfluencer = (Component)influencer;
        (lastColor, startFromSave) = (getLineColor(lastInfluencer), false);
        // Entering A leaves [A] and stops here; entering B makes [A, B], so from is A and end is
        // B.
        if (linePoints is not [var from, var end] || previous is null)
        {
            return;
        }

        // Keeps the end as the start of the next line. This happens before the isConnected test,
        // so that flying along an existing line still moves the pending point on.
        linePoints.RemoveAt(0);
        var entered = influencer.Object.GetInParents<RotatorController>();
        if (entered.isConnected(from))
        {
            return;
        }

        // Each rotator stores the other's point, so the pair is also recognised when it is flown
        // the other way.
        entered.addConnection(from);
        previous.Object.GetInParents<RotatorController>().addConnection(end);
        saveLinePos(from, end, startColor, lastColor);
        addLine(from, end, loadAnimation: true, startColor, lastColor);
    }

    private void addLine(Vector3 startPos, Vector3 endPos, bool loadAnimation, Color startColor, Color endColor)
    {
        // The ban is tested first, so a refused line uses up no connector. It stops only the
        // drawing: addLinePoint has already registered and saved the pair.
        if (CheckBannedPositions(startPos, endPos) || connectors.Take() is not { } line)
        {
            return;
        }

        line.Get<ConnectorLineRenderScript>().drawLine(startPos, endPos, lastInfluencer, loadAnimation, startColor, endColor);
        if (connectors.IsLast(line))
        {
            Log.Warning("<Color=red>WARNING! Couldn't find any free connectors - ConnectorController!</color>");
        }
    }
}
