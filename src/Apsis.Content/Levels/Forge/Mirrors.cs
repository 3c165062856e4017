using Apsis.Content.Prefabs;
using Apsis.Game.Flight;
using static Apsis.Game.Core.ColorGroup;

namespace Apsis.Content.Levels;

/// <summary>Forge's second section: plates that turn, first one and then two, between a race and a row of rings.</summary>
internal static class Mirrors
{
    public static Leg Lay(Section map)
    {
        // A canon that never stops shows at once what each turn of the plate does.
        var first = map.Rotator((0, 0), Color9);
        map.PickupTrail(first, map.Rotator((8.5, 2), Color1));
        map.TurningBouncer((16, -1), Color10, slant: 0);
        map.EverFiringCanon((16, 5.5), Color7, aim: -90);
        map.ShieldedRotator((25.5, -1), Color13);

        // A race round a thistle.
        map.TimedSequence(
            (56, 1), Color4, seconds: 22,
            map.Rotator((34, 1), Color4), map.Rotator((40.5, 6), Color4),
            map.Rotator((47, 1), Color4), map.Rotator((40.5, -4), Color4));
        map.Thistle((40.5, 1), size: 1.5f);

        // One machine, two uses: the upper plate sends the shot up to a collectible, or down to the lower plate and the way on.
        map.ZoomArea((80, 6), (40, 34), viewSize: 11.5f);
        map.Rotator((65, 0), Color1);
        map.EverFiringCanon((71, 6), Color7, aim: 0);
        map.Rotator((72.5, -1), Color9);
        map.TurningBouncer((79, 6), Color10, slant: 90);
        map.TurningBouncer((79, -1), Color10, slant: 45);
        map.ShieldedRotator((88, -1), Color13);
        map.Bouncer((79, 13), slant: 45);
        map.ShieldedRotator((87, 13), Color4);
        map.Collectible((91.5, 14));
        map.PickupRing(map.Rotator((96, 15), Color6));

        // A chain of three links, each to be circled against the one before.
        var last = map.HiddenRotator((118.5, -1.5), Color1);
        var rings = new ColorRings(map, reveals: last);
        rings.Clockwise((97.5, -4.5));
        rings.CounterClockwise((103.5, -1.5));
        rings.Clockwise((109.5, -4.5));

        map.AddLandmark(Landmark.Forge.Gears, seenFrom: (6, 0), offset: (-2, -5.5));
        map.AddLandmark(Landmark.Forge.StarJars, seenFrom: (58, 1), offset: (-3, -8.5));
        map.AddLandmark(Landmark.Forge.Furnace, seenFrom: (112, -3), offset: (7, -5), mirrored: true);
        return new Leg(map, first, last);
    }
}
