using Apsis.Content.Levels;
using Apsis.Game.Core;
using Apsis.Game.Flight;
using Apsis.Game.Puzzles;

namespace Apsis.Content.Prefabs;

/// <summary>A group of dials that reveals a hidden rotator. Angles are in degrees counter-clockwise from twelve o'clock.</summary>
public sealed class Dials
{
    private readonly Section members;
    private readonly SceneObject socket;
    private readonly ColorGroup color;

    public Dials(Section section, SceneObject reveals)
    {
        var group = section.Place(ObjectNames.DialGroup, default).With(new RotatorIndicatorController());
        members = section.Below(group);
        color = reveals.RevealedBy(group).Get<RotatorController>().colorGroup;
        socket = members.Socket(reveals, "dial/socket");
    }

    /// <summary>Adds a dial and returns its rotator.</summary>
    /// <param name="reversed">A geared dial, whose pointer turns against the orbit.</param>
    /// <param name="block">
    /// A pawl that trips the pointer on to a mark between the steps. So that it can't trip it the wrong way for good, put it at 315
    /// with the mark at 20 plus whole steps, or at 0 with the mark at 25 plus whole steps.
    /// </param>
    public SceneObject Add(Spot at, int from, int to, bool reversed = false, int? block = null)
    {
        var rotator = members.Rotator(at, color, "Rotator-Dial");
        var tint = GameSettings.getColor(color);
        Part("Face", reversed ? "face-geared" : "face", 0, tint, order: -4);
        var pointer = Part(ObjectNames.DialPointer, "pointer", from, Color.White, order: -1).Add(new RotatorIndicator
        {
            reversed = reversed,
            endRotation = to,
            useBlock = block is not null,
            blockRotation = block ?? 0,
            endPositionIndicator = Part(ObjectNames.DialEndMark, "mark", to, Color.White, order: -2),
            blockPositionIndicator = Part(ObjectNames.DialBlock, "pawl", block ?? 0, Color.White, order: -3),
            EndObject = socket,
        });
        pointer.blockPositionIndicator.LocalScale = new Vector3(block < 45 ? -1 : 1, 1, 1);
        rotator.AddOrbitArrows("Hint", pointer.WantsCounterClockwise()).Add(new DialHint { Pointer = pointer });
        return rotator;

        SceneObject Part(string name, string sprite, int angle, Color shade, int order)
        {
            var part = rotator.AddChild(name).With(new SpriteView($"dial/{sprite}") { Color = shade, Order = order });
            part.Angle = angle;
            return part;
        }
    }
}
