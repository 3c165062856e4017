using Apsis.Game.Core;

namespace Apsis.Game.Puzzles;

/// <summary>One connector line. Its dots run while it grows, and then it stands for the rest of the scene.</summary>
public sealed class ConnectorLineRenderScript : Component
{
    private const float GrowthTime = 0.8f;
    private const float uvAnimationRate = 0.7f;

    private LineStrip lineRenderer = null!;

    public void drawLine(Vector3 pStartPos, Vector3 pEndPos, Component? lastInfluencer, bool tRaiseEvent, Color startColor, Color endColor)
    {
        lineRenderer.SetWidths(0.16f, 0.16f);
        lineRenderer.SetColors(startColor, endColor);
        EventManager.RaiseEvent_ConnectorLineStart(lastInfluencer, pStartPos, pEndPos);
        Run(Grow(pStartPos, pEndPos, lastInfluencer, tRaiseEvent));
    }

    protected override void OnAwake()
    {
        lineRenderer = Object.Get<LineStrip>();
        (lineRenderer.DrawLayer, lineRenderer.Order) = (DrawLayers.Connectors, 1);
    }

    private IEnumerable<Wait> Grow(Vector3 startPos, Vector3 endPos, Component? influencer, bool raiseEvent)
    {
        foreach (var wait in lineRenderer.GrowDotted(startPos, endPos, GrowthTime, uvAnimationRate))
        {
            yield return wait;
        }

        if (raiseEvent)
        {
            EventManager.RaiseEvent_ConnectorLineDone(influencer, startPos, endPos);
        }
    }
}
