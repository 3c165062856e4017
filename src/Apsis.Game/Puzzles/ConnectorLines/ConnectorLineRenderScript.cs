/*
 * Styles one pooled line, announces its start and lets it grow between two points; OnAwake must
 * have fetched the LineStrip before drawLine is called.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Puzzles;

/// <summary>One connector line. Its dots run while it grows, and then it stands for the rest of the scene.</summary>
public sealed class ConnectorLineRenderScript : Component
{
    private const float GrowthTime = 0.8f;
    private const float uvAnimationRate = 0.7f;

    private LineStrip lineRenderer = null!;

    public void drawLine(
        Vector3 pStartPos, Vector3 pEndPos, Component? lastInfluencer, bool tRaiseEvent, Color startColor, Color endColor)
    {
        lineRenderer.SetWidths(0.16f, 0.16f);
        lineRenderer.SetColors(startColor, endColor);
        EventManager.RaiseEvent_ConnectorLineStart(lastInfluencer, pStartPos, pEndPos);
        // Saved lines are redrawn with tRaiseEvent false: they grow in the same way, but no done
        // event follows, although the start event above is raised for them too.
        Run(lineRenderer.GrowDotted(pStartPos, pEndPos, GrowthTime, uvAnimationRate, tRaiseEvent ? Done : null));

        void Done() => EventManager.RaiseEvent_ConnectorLineDone(lastInfluencer, pStartPos, pEndPos);
    }

    protected override void OnAwake()
    {
        lineRenderer = Object.Get<LineStrip>();
        (lineRenderer.DrawLayer, lineRenderer.Order) = (DrawLayers.Connectors, 1);
    }
}
