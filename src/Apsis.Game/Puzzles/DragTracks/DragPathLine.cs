using Apsis.Game.Core;

namespace Apsis.Game.Puzzles;

/// <summary>Puts a line of a track's look behind everything that is played with.</summary>
public sealed class DragPathLine : Component
{
    protected override void OnAwake()
    {
        var strip = Object.Get<LineStrip>();
        (strip.DrawLayer, strip.Order) = (DrawLayers.Background, 10);
    }
}
