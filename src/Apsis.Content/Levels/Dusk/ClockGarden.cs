using Apsis.Content.Prefabs;
using Apsis.Game.Flight;
using static Apsis.Game.Core.ColorGroup;

namespace Apsis.Content.Levels;

/// <summary>
/// Dusk's first section: dials, which any orbit solves sooner or later, and then rings, which only one direction does.
/// </summary>
internal static class ClockGarden
{
    public static Leg Lay(Section map)
    {
        var start = map.Start((0, 0), Color10);
        var approach = map.Rotator((8, 3.5), Color10);
        map.PickupTrail(start, approach);

        // One dial on the way, its mark half a turn off whichever way the rocket comes.
        var firstGate = map.HiddenRotator((24.5, -3.5), Color4);
        new Dials(map, firstGate).Add((16, 0), from: 0, to: 180);
        var fork = map.Rotator((33.5, -1), Color10);
        map.PickupTrail(firstGate, fork);

        // A pair that look alike, but the geared one runs against the orbit.
        var pairGate = map.HiddenRotator((49.5, 1), Color4);
        var pair = new Dials(map, pairGate);
        pair.Add((40, 3.5), from: 45, to: 270);
        pair.Add((41, -3.5), from: 45, to: 270, reversed: true);

        // A quick run over an arch.
        var rise = map.Rotator((58, 4.5), Color1);
        var shoulder = map.Rotator((64, 9.5), Color9);
        var crest = map.Rotator((72, 10), Color7);
        var descent = map.Rotator((79, 6), Color9);
        map.PickupTrail(pairGate, rise, shoulder, crest, descent);

        // Under the arch hangs its pendulum: the mark lies between two steps, and only the pawl trips the pointer on to it.
        new Dials(map, map.HiddenRotator((68, -5.5), Color4)).Add((68, 2.3), from: 180, to: 65, block: 315);
        map.Collectible((68, -1.8));

        // One ring, with a neighbour to try again from.
        var ringGate = map.HiddenRotator((90.5, -4.5), Color3);
        new ColorRings(map, ringGate).Clockwise((83.5, 1));
        var waist = map.Rotator((99.5, -7), Color10);
        map.PickupTrail(ringGate, waist);

        // A figure of eight: the hop from one ring to the other has to turn the rocket about.
        var eightGate = map.HiddenRotator((115, -4), Color3);
        var eight = new ColorRings(map, eightGate);
        eight.CounterClockwise((106.5, -3));
        eight.Clockwise((107, -9.5));
        map.PickupTrail(eightGate, map.Rotator((124, 0), Color10));

        map.AddLandmark(Landmark.Dusk.Crescent, seenFrom: (4, 1), offset: (-7, 4), scale: 0.8f);
        map.AddLandmark(Landmark.Dusk.Observatory, seenFrom: (28, -2), offset: (0, -5));
        map.AddLandmark(Landmark.Dusk.StoneGate, seenFrom: (84, 2), offset: (-6, -5));
        map.AddLandmark(Landmark.Dusk.CrystalSpires, seenFrom: (118, -3), offset: (9, -4));
        return new Leg(map, start, crest);
    }
}
