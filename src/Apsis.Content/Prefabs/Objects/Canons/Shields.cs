using Apsis.Content.Levels;
using Apsis.Game.Core;
using Apsis.Game.Flight;
using Apsis.Game.Objects;

namespace Apsis.Content.Prefabs;

/// <summary>Places canon targets. Both kinds return the target, for the plates that serve it.</summary>
public static class Shields
{
    private const float Radius = 1.55f;
    private const float SliceAngle = 360f / canonFood.SliceCount;

    /// <summary>A shield with a rotator shut inside it.</summary>
    public static SceneObject ShieldedRotator(this Section section, Spot at, ColorGroup color) =>
        section.Place("CanonTarget", at).AsTarget(section.HiddenRotator(at, color));

    /// <summary>A shield that reveals a hidden rotator somewhere else, and wears its colour.</summary>
    public static SceneObject Shield(this Section section, Spot at, SceneObject reveals) =>
        section.Place(ObjectNames.Shield, at).AsTarget(reveals);

    private static SceneObject AsTarget(this SceneObject target, SceneObject hiddenRotator)
    {
        var tint = hiddenRotator.RevealedBy(target).Get<RotatorController>().DisplayColor;
        var container = target.AddChild(ObjectNames.ShieldSlices);
        var corner = Radius * Maths.Direction(SliceAngle / 2) - Vector2.UnitX;
        for (int i = 0; i < canonFood.SliceCount; i++)
        {
            // A slice stands one unit out, and shrinks to that point.
            var slice = container.AddChild("Slice", Maths.Direction(i * SliceAngle));
            slice.LocalAngle = i * SliceAngle;
            slice.With(
                new SpriteView("canon/shield-light") { Color = tint, Order = 28 },
                new SpriteView("canon/shield-slice") { Order = 29 },
                new EdgeTrigger(corner, corner with { Y = -corner.Y }) { Priority = -1 },
                new CircleShieldSlice());
        }

        return target.With(new canonFood());
    }
}
