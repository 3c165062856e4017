using Apsis.Content.Levels;
using Apsis.Game.Core;
using Apsis.Game.Flight;
using Apsis.Game.Puzzles;

namespace Apsis.Content.Prefabs;

/// <summary>A group of colour rings that reveals a hidden rotator.</summary>
public sealed class ColorRings
{
    private const string Band = "color-ring/band";

    private static readonly Color Unlit = Color.Hex(0x51448e);

    private readonly Section members;
    private readonly ColorGroup color;

    public ColorRings(Section section, SceneObject reveals)
    {
        var group = section.Place(ObjectNames.ColorRingGroup, default).With(new RotatorColorizeController());
        members = section.Below(group);
        color = reveals.RevealedBy(group).Get<RotatorController>().colorGroup;
        section.Socket(reveals, "color-ring/socket");
    }

    public SceneObject Clockwise(Spot at) => Add(at, counterClockwise: false);

    public SceneObject CounterClockwise(Spot at) => Add(at, counterClockwise: true);

    /// <summary>
    /// A clockwise ring has to be emptied. Its fill is the dark part, laid over a lit band, so that in both kinds the colour
    /// spreads when the rocket circles the right way.
    /// </summary>
    private SceneObject Add(Spot at, bool counterClockwise)
    {
        var rotator = members.Rotator(at, color, "Rotator-Colorize");
        var lit = PuzzleSigns.ColorOfOrbit(counterClockwise);
        var ring = rotator.AddChild("Ring");
        ring.Add(new RotatorColorize
        {
            goalFillAmount = counterClockwise ? 1 : 0,
            Background = ring.AddChild("Background")
                .With(new SpriteView(Band) { Color = counterClockwise ? Unlit : lit, Order = 2 }),
            canvasImage = ring.AddChild("Fill").With(
                new Image(Band) { Color = counterClockwise ? lit : Unlit, Order = 3, FillsClockwise = false, FillAmount = 0.5f }),
        });
        rotator.AddOrbitArrows(ObjectNames.ColorIcon, counterClockwise);
        return rotator;
    }
}
