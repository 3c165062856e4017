using Apsis.Game.Core;

namespace Apsis.Game.Scenes;

/// <summary>One line of the game menu. Its beads run while it grows, and then stand still.</summary>
public sealed class MenuLineRender : Component
{
    public const int Order = 15;

    private const float GrowthTime = 0.6f;
    private const float BeadSpacing = 0.16f;
    private const float uvAnimationRate = 0.7f;

    private LineStrip lineRenderer = null!;

    /// <param name="raiseEvent">Whether the line reports when it has grown.</param>
    public void drawLine(Vector3 startPos, Vector3 endPos, bool raiseEvent, Color startColor, Color endColor, int menuIndex)
    {
        lineRenderer.SetWidths(0.08f, 0.08f);
        lineRenderer.SetColors(startColor, endColor);
        Run(animateLine(startPos, endPos, raiseEvent, menuIndex));
    }

    protected override void OnAwake()
    {
        lineRenderer = Object.Get<LineStrip>();
        (lineRenderer.DrawLayer, lineRenderer.Order) = (DrawLayers.UI, Order);
    }

    private IEnumerable<Wait> animateLine(Vector3 startPos, Vector3 endPos, bool raiseEvent, int menuIndex)
    {
        void Done() => EventManager.RaiseEvent_ConnectorGameMenuLineDone(menuIndex);
        return lineRenderer.GrowDotted(startPos, endPos, GrowthTime, uvAnimationRate, raiseEvent ? Done : null, BeadSpacing);
    }
}
