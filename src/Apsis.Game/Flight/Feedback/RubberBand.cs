/*
 * Switches a line on when an orbit begins, redraws it with each influence event, and switches it
 * off when the orbit ends or the goal is reached. The line itself is fetched in OnStart, so these
 * events must come after that.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Flight;

/// <summary>The beam that ties the rocket to the centre of its orbit.</summary>
public sealed class RubberBand : Component
{
    private LineStrip myLineRenderer = null!;

    protected override void OnEnable()
    {
        EventManager.OnEnterInfluenceEvent += enableLine;
        EventManager.OnInfluenceEvent += drawLine;
        EventManager.OnStopInfluenceEvent += disableLine;
        EventManager.OnReachedLevelGoal += hideLine;
    }

    protected override void OnDisable()
    {
        EventManager.OnEnterInfluenceEvent -= enableLine;
        EventManager.OnInfluenceEvent -= drawLine;
        EventManager.OnStopInfluenceEvent -= disableLine;
        EventManager.OnReachedLevelGoal -= hideLine;
    }

    protected override void OnStart()
    {
        myLineRenderer = Object.Get<LineStrip>();
        myLineRenderer.SetWidths(0.82f, 0.2f);
        hideLine();
    }

    /// <summary>
    /// Only makes the line visible; its end points stay as they were until the next drawLine.
    /// </summary>
    private void enableLine(IPhysicalObjectInfluencer influencer, PhysicalObject body) => myLineRenderer.Enabled = true;

    /// <summary>
    /// Both ends are flattened to depth zero, so the beam lies in one plane.
    /// </summary>
    private void drawLine(IPhysicalObjectInfluencer influencer, PhysicalObject body) =>
        myLineRenderer.SetPoints(body.Object.Position.WithZ(0), influencer.Object.Position.WithZ(0));

    private void disableLine(SceneObject rotator) => hideLine();

    private void hideLine() => myLineRenderer.Enabled = false;
}
