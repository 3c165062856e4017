/*
 * Builds a caged object and the gems that belong to it. PickupTarget hangs a listener on the
 * object to be freed, lays a cage with a shield and slots over it, and then scatters the gems. The
 * PickUpUnlockTarget on the cage ties these together: it holds the object, the shield and the gem
 * count, and each gem points back to it.
 */
using Apsis.Content.Levels;
using Apsis.Game.Core;
using Apsis.Game.Flight;
using Apsis.Game.Puzzles;

namespace Apsis.Content.Prefabs;

/// <summary>Places crystal cages, and the gems that open them.</summary>
public static class PickupTargets
{
    /// <summary>Cages a rotator or a piece of dough where it stands, and returns the cage.</summary>
    /// <param name="pieces">Up to eight places that flights or orbits pass through.</param>
    public static SceneObject PickupTarget(this Section section, SceneObject frees, ColorGroup color, params Spot[] pieces)
    {
        // Whatever has no RotatorController is treated as dough; it keeps its own tag below, while
        // a rotator's is replaced.
        bool isDough = frees.Find<RotatorController>() is null;
        frees.Add(new PickUpUnlockTargetListener { VulcanDough = isDough });
        frees.Tag = isDough ? frees.Tag : Tags.UnlockSequenceRotator;

        var tint = GameSettings.getColor(color);
        var cage = section.Place(ObjectNames.PickupTarget, default).With(new SpriteView("pickup-target/track") { Color = tint });
        // Position is in world coordinates but Place takes a spot in the section, so the cage is
        // placed at the default spot and then moved.
        cage.Position = frees.Position;
        var shield = cage.AddChild("Shield")
            .With(new SpriteView("pickup-target/shield") { Color = tint, Order = 1 }, Splinters(tint));
        var slots = cage.AddChild("Slots");
        // The number of slots is fixed: with three pieces, ItemsToUnlock is 3 but MostSlots
        // holders are still made.
        for (int i = 0; i < PickUpUnlockTarget.MostSlots; i++)
        {
            slots.AddChild("Slot").With(
                new SpriteView("pickup-target/slot") { Color = tint, Order = 2 },
                new PickupHolder { ActiveSprite = Sprite.Load("pickup-target/slot-filled") });
        }

        var target = cage.Add(new PickUpUnlockTarget
        {
            ItemsToUnlock = pieces.Length,
            TargetObjectToUnlock = frees,
            Shield = shield,
        });
        foreach (var at in pieces)
        {
            section.Place("PickUpUnlock", at).With(
                new SpriteView("pickup-target/gem") { Color = tint, Order = 3 },
                new CircleTrigger(0.4f),
                new PickUpUnlock { pickUpUnlockTarget = target });
        }

        return cage;
    }

    private static ParticleEmitter Splinters(Color tint) => new("common/diamond")
    {
        Order = 5,
        IsAdditive = true,
        StartColor = tint,
        Shape = new EmitterShape { Radius = 1 },
        StartSize = 0.26f,
        SizeVariation = 0.7f,
        SpeedVariation = 0.6f,
        AngleVariation = 180,
        MaxSpin = 200,

        // The cage is switched off halfway through their life.
        ColorOverLife = new Gradient((0, Color.White), (0.5f, Color.White.WithAlpha(0))),
    };
}
