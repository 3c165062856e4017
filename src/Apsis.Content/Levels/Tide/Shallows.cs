using Apsis.Content.Prefabs;
using Apsis.Game.Flight;
using static Apsis.Content.Prefabs.DoughCreatures;
using static Apsis.Game.Core.ColorGroup;

namespace Apsis.Content.Levels;

/// <summary>Tide's first section brings the button, the dough and the drag track, one after the other.</summary>
internal static class Shallows
{
    public static Leg Lay(Section map)
    {
        // A wave, broken off at a button that draws the rest of it.
        var start = map.Start((0, 0), Color10);
        map.PickupTrail(start, map.Rotator((7, 4.5), Color7));
        map.PickupTrail(map.Rotator((15, 5), Color13), map.Rotator((22, 0), Color10));
        map.SoloButton((29, -4.5), ((37, -5), Color1), ((44, 0), Color4));

        // The first bun drifts right through the way on; the second must be fetched.
        map.Rotator((51, 4.5), Color7);
        map.DoughLoop(Bun, seconds: 8, Around((52.5, 6.3), radius: 2.4f, corners: 8));
        map.Rotator((61, 2), Color13);
        map.Rotator((60, -5), Color6);
        map.DoughLoop(
            Bun, seconds: 10, (60, -5.6), (57.5, -3.6), (54.5, -4), (51.5, -7.6), (51.5, -3.6), (54.5, -7.2), (57.5, -7.6));
        map.Rotator((71, 3), Color10);
        map.Rotator((78.5, -1.5), Color4);
        var bridge = map.DropZone((76, 3), Bun, slots: 2, reveals: (86.5, 3), Color1);

        // A channel too wide to cross, and a stepping stone to pull down into it.
        map.PickupTrail(bridge, map.Rotator((96, 3), Color7));
        map.DragTrack(map.Rotator((105, -3), Color1), from: (105, 9));
        var fork = map.Rotator((114, -3), Color10);
        map.PickupTrail(fork, map.Rotator((123, 1), Color7));

        // A cove, where the starfish keep away from the orbits and must be met in flight.
        var cove = map.Rotator((117, -10.5), Color2);
        var headland = map.Rotator((127, -15), Color13);
        map.Rotator((118, -21.5), Color6);
        map.DoughLoop(Starfish, seconds: 7, Around((122.3, -12.2), radius: 1.7f, corners: 5));
        map.DoughLoop(Starfish, seconds: 9, Around((123, -19), radius: 2, corners: 3, from: 115));
        map.Rotator((108, -24), Color10);
        map.Rotator((102, -20), Color4);
        map.DropZone((103, -25), Starfish, slots: 2, reveals: (91, -27), Color1);
        fork.PointingTo(cove, until: map.Collectible((96.7, -25.4)));

        map.AddLandmark(Landmark.Tide.OceanWorld, seenFrom: (4, 2), offset: (-6, -8));
        map.AddLandmark(Landmark.Tide.Kelp, seenFrom: (37, -3), offset: (-3, -6));
        map.AddLandmark(Landmark.Tide.Turtle, seenFrom: (84, 3), offset: (2, 5.5));
        map.AddLandmark(Landmark.Tide.Reef, seenFrom: (108, -24), offset: (5, -7.5));
        return new Leg(map, start, headland);
    }
}
