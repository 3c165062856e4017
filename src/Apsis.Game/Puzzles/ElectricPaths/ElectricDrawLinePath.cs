/*
 * Sets up the object's LineStrip afresh on each call as a single-coloured line of constant width,
 * whose two ends are given in world space.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Puzzles;

/// <summary>One straight stretch of wire.</summary>
public sealed class ElectricDrawLinePath : Component
{
    public const float Width = 0.64f;

    public void drawLine(Vector3 startPos, Vector3 endPos, Color color)
    {
        var strip = Object.Get<LineStrip>();
        (strip.InWorldSpace, strip.DrawLayer, strip.Order) = (true, DrawLayers.Background, 10);
        strip.SetWidths(Width, Width);
        strip.SetColors(color, color);
        strip.SetPoints(startPos, endPos);
    }
}
