using Apsis.Content.Levels;
using Apsis.Game.Core;
using Apsis.Game.Objects;

namespace Apsis.Content.Prefabs;

/// <summary>
/// Places transporters. The far end is a rotator 35 or more away. The rocket swings out widely when it arrives facing away from
/// that end, so let the approach point roughly at it, and keep every other zone off the line of flight.
/// </summary>
public static class Transporters
{
    private const int ArrowCount = 5;

    /// <param name="part">The number of the level's part that it leads to, as progress is reported.</param>
    public static SceneObject Transporter(this Section section, Spot at, SceneObject to, ColorGroup color, int part) =>
        section.Transporter(at, to, color, $"{ObjectNames.Transporter} {part}");

    public static SceneObject ReturnTransporter(this Section section, Spot at, SceneObject to, ColorGroup color) =>
        section.Transporter(at, to, color, ObjectNames.ReturnTransporter);

    public static SceneObject BossTransporter(this Section section, Spot at, SceneObject to, ColorGroup color) =>
        section.Transporter(at, to, color, ObjectNames.BossTransporter);

    private static SceneObject Transporter(this Section section, Spot at, SceneObject to, ColorGroup color, string name)
    {
        var gate = section.Place(name, at).AsRotator(color, "transporter/gate");
        gate.Tag = gate.GetChild(ObjectNames.RotatorInfluence).Tag = Tags.Transporter;
        gate.Angle = (to.Position - gate.Position).XY().Angle() - 90;

        var arrows = gate.AddChild("Arrows")
            .With(new TransportArowsController { ActiveSprite = Sprite.Load("transporter/arrow-lit") });
        for (int i = 0; i < ArrowCount; i++)
        {
            arrows.AddChild("Arrow", new Vector2(0, 0.85f * i)).Add(new SpriteView("transporter/arrow"));
        }

        return gate.With(new TransporterController { transporterStart = gate, transporterEnd = to });
    }
}
