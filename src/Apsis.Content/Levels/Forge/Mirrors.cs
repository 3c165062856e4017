using Apsis.Content.Prefabs;
using static Apsis.Game.Core.ColorGroup;

namespace Apsis.Content.Levels;

/// <summary>Forge's second section: plates that turn, first one and then two, between a race and a row of rings.</summary>
internal static class Mirrors
{
    public static (SceneObject First, SceneObject Last) Build(Section s)
    {
        // A canon that never stops shows at once what each turn of the plate does.
        var first = s.Rotator((0, 0), Color9);
        s.PickupTrail(first, s.Rotator((8.5, 2), Color1));
        s.TurningBouncer((16, -1), Color3, slant: 0);
        s.EverFiringCanon((16, 5.5), Color5, aim: -90);
        s.ShieldedRotator((25.5, -1), Color13);

        // A race round a thistle.
        s.TimedSequence(
            (56, 1), Color4, seconds: 15,
            s.Rotator((34, 1), Color4), s.Rotator((40.5, 6), Color4), s.Rotator((47, 1), Color4), s.Rotator((40.5, -4), Color4));
        s.Thistle((40.5, 1), size: 1.5f);

        // One machine, two uses: the upper plate sends the shot up to a collectible, or down to the lower plate and the way on.
        s.ZoomArea((80, 6), (40, 34), viewSize: 11.5f);
        s.Rotator((65, 0), Color1);
        s.EverFiringCanon((71, 6), Color5, aim: 0);
        s.Rotator((72.5, -1), Color9);
        s.TurningBouncer((79, 6), Color3, slant: 90);
        s.TurningBouncer((79, -1), Color3, slant: 45);
        s.ShieldedRotator((88, -1), Color13);
        s.Bouncer((79, 13), slant: 45);
        s.ShieldedRotator((87, 13), Color4);
        s.Collectible((91.5, 14));
        s.PickupRing(s.Rotator((96, 15), Color6));

        // A chain of three links, each to be circled against the one before.
        var last = s.HiddenRotator((118.5, -1.5), Color1);
        var rings = new ColorRings(s, reveals: last);
        rings.Clockwise((97.5, -4.5));
        rings.CounterClockwise((103.5, -1.5));
        rings.Clockwise((109.5, -4.5));

        s.AddLandmark(Landmark.Forge.Gears, (6, 0), (-2, -5.5));
        s.AddLandmark(Landmark.Forge.StarJars, (58, 1), (-3, -8.5));
        s.AddLandmark(Landmark.Forge.Furnace, (112, -3), (7, -5), mirrored: true);
        return (first, last);
    }
}
