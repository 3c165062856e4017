/*
 * Draws one line between two points and keeps both ends readable; RotatorMoveController copies one
 * for each pair of neighbouring waypoints.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Flight;

/// <summary>One straight piece of a drawn path.</summary>
public sealed class RotatorPathLine : Component
{
    private LineStrip lineRenderer = null!;

    public Vector3 startPos { get; private set; }

    public Vector3 endPos { get; private set; }

    public void drawLine(Vector3 pStartPos, Vector3 pEndPos, Color color)
    {
        (startPos, endPos) = (pStartPos, pEndPos);
        lineRenderer.InWorldSpace = true;
        lineRenderer.SetPoints(startPos, endPos);
        lineRenderer.SetWidths(0.5f, 0.5f);
        lineRenderer.SetColors(color, color);
        (lineRenderer.DrawLayer, lineRenderer.Order) = (DrawLayers.Background, 10);
    }

    /// <summary>
    /// Fetched on waking rather than in OnStart, because drawLine is called directly after the
    /// template is copied.
    /// </summary>
    protected override void OnAwake() => lineRenderer = Object.Get<LineStrip>();
}
