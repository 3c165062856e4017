using Apsis.Content.Levels;
using Apsis.Game.Core;
using Apsis.Game.Objects;

namespace Apsis.Content.Prefabs;

/// <summary>Places the plates that reflect bullets. A slant is in degrees from level: 45 turns a shot from east to north.</summary>
public static class Bouncers
{
    /// <param name="serves">The shield with which the plate fades away.</param>
    public static SceneObject Bouncer(this Section section, Spot at, float slant, SceneObject? serves = null) =>
        section.Place("Bouncer", at).AsPlate("canon/plate", slant, serves);

    /// <summary>A rotator with a plate that turns a step at each visit.</summary>
    public static SceneObject TurningBouncer(this Section section, Spot at, ColorGroup color, float slant, int step = 45)
    {
        var rotator = section.Rotator(at, color, "Rotator-Bouncer");
        rotator.AddChild("Bearing").Add(new SpriteView("canon/bearing") { Order = 29 });
        var plate = rotator.AddChild("Bouncer").AsPlate("canon/turning-plate", slant, serves: null);
        plate.Add(new RotatorBouncer { rotateInterval = step, Multiplier = 0.6f });
        plate.AddChild("BounceZone").With(new CircleTrigger(1.2f) { Priority = -1 }, new RotatorBounceZone());
        return rotator;
    }

    private static SceneObject AsPlate(this SceneObject plate, string sprite, float slant, SceneObject? serves)
    {
        plate.Angle = slant;
        return plate.With(
            new SpriteView(sprite) { Order = 30 },
            new EdgeTrigger(-Vector2.UnitX, Vector2.UnitX) { Priority = -1 },
            new Bouncer { listenToObject = serves });
    }
}
