using Apsis.Content.Levels;
using Apsis.Game.Core;
using Apsis.Game.Flight;

namespace Apsis.Content.Prefabs;

/// <summary>
/// Places rotators. Neighbours belong 4.5 to 13 apart and less than 8 apart in y; a gap that must not be crossed is 17 or more.
/// </summary>
public static class Rotators
{
    public static SceneObject Rotator(this Section section, Spot at, ColorGroup color, string name = "Rotator") =>
        section.Place(name, at).AsRotator(color);

    /// <summary>The level's first rotator, and the rocket flying in towards it: by default from 11 units to the west.</summary>
    public static SceneObject Start(this Section section, Spot at, ColorGroup color, Spot? rocketFrom = null)
    {
        var from = rocketFrom ?? at.Point + new Vector2(-11, 0);
        var rocket = section.Level.Rocket;
        rocket.Position = section.ToWorld(from).WithZ(0);
        rocket.Angle = (at.Point - from.Point).Angle() - 90;
        return section.Rotator(at, color, ObjectNames.RotatorStart);
    }

    /// <summary>A rotator that appears, with a fanfare, when the puzzle named by <see cref="RevealedBy"/> is solved.</summary>
    public static SceneObject HiddenRotator(this Section section, Spot at, ColorGroup color) =>
        section.Rotator(at, color, "Rotator-Hidden").WithRevealFeedback().With(new RotatorControllerHidden());

    /// <summary>
    /// A rotator that appears quietly: with a sequence's reward, or when <paramref name="onEntering"/> is entered.
    /// </summary>
    public static SceneObject SimpleHiddenRotator(this Section section, Spot at, ColorGroup color, SceneObject? onEntering = null)
    {
        var rotator = section.Rotator(at, color, ObjectNames.SimpleHiddenRotator).With(new RotatorSimpleHidden());
        onEntering?.Add(new EnableRotator { rotator = rotator });
        return rotator;
    }

    /// <summary>Makes a hidden rotator listen to a puzzle, and returns the rotator.</summary>
    public static SceneObject RevealedBy(this SceneObject hiddenRotator, SceneObject puzzle)
    {
        hiddenRotator.Get<RotatorControllerHidden>().listenToObject = puzzle;
        return hiddenRotator;
    }

    /// <summary>Gives a rotator an arrow towards another object; it turns about when <paramref name="until"/> says so.</summary>
    public static SceneObject PointingTo(this SceneObject rotator, SceneObject target, SceneObject? until = null)
    {
        var arrow = rotator.AddChild("DirectionArrow");
        arrow.Angle = (target.Position - rotator.Position).XY().Angle() - 90;
        arrow.With(new SpriteView("rotator/direction-arrow"), new DirectionArrow { ListenToObject = until });
        return rotator;
    }

    /// <summary>
    /// Builds a rotator on an object that is already placed: its look, its zone and its aim marker, in that order.
    /// </summary>
    public static SceneObject AsRotator(this SceneObject root, ColorGroup color, string sprite = "rotator/sleeping")
    {
        var tint = GameSettings.getColor(color);
        root.Add(new RotatorController { colorGroup = color });
        root.AddChild(ObjectNames.RotatorSprite).Add(new SpriteView(sprite) { Color = tint, DrawLayer = DrawLayers.Connectors });

        var orbit = new PhysicalInfluence_Rotator();
        var zone = root.AddChild(ObjectNames.RotatorInfluence);
        zone.Layer = Layers.PathInfluencors;
        zone.With(
            new CircleTrigger(PhysicalInfluence_Rotator.ZoneRadius) { Priority = -1 },
            new PhysicalInfluenceController(orbit),
            orbit);

        root.AddChild("RotatorTargetIndicator").With(
            new SpriteView("rotator/aimed") { Color = tint, DrawLayer = DrawLayers.Connectors },
            new RotatorTargetIndicator());
        return root;
    }

    /// <summary>
    /// Adds what a <see cref="RotatorReveal"/> plays, and the tag that sends the screen's arrow after the rotator.
    /// </summary>
    public static SceneObject WithRevealFeedback(this SceneObject rotator)
    {
        rotator.Tag = Tags.UnlockSequenceRotator;
        var feedback = rotator.AddChild(ObjectNames.HiddenRotatorFeedback);
        feedback.LocalScale = Vector3.Zero;
        feedback.With(
            new SpriteView("rotator/revealed")
            {
                Color = rotator.Get<RotatorController>().DisplayColor,
                DrawLayer = DrawLayers.Connectors,
            },
            new ParticleEmitter("common/spark")
            {
                Order = 5,
                IsAdditive = true,
                StartSize = 0.34f,
                SizeVariation = 0.7f,
                SpeedVariation = 0.55f,
                LifetimeVariation = 0.3f,
                EndSizeFactor = 0.3f,
                ColorOverLife = Gradient.FadeInAndOut,
            });
        return rotator;
    }
}
