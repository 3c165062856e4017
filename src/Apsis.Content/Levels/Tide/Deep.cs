using Apsis.Content.Prefabs;
using Apsis.Game.Flight;
using static Apsis.Content.Prefabs.DoughCreatures;
using static Apsis.Game.Core.ColorGroup;

namespace Apsis.Content.Levels;

/// <summary>Tide's last section: two kinds of dough to sort, and then the wire that opens the robot's jaw.</summary>
internal static class Deep
{
    public static Leg Lay(Section map)
    {
        var start = map.Rotator((0, 0), Color10);

        // A diamond with a caged bun at its heart. The gems lie on the four orbits.
        map.PickupTrail(start, map.Rotator((10, -2), Color7));
        map.Rotator((16, 4.5), Color13);
        map.Rotator((16, -8.5), Color6);
        var fork = map.Rotator((22, -2), Color4);
        map.CagedDough(Bun, (16, -1.4), Color1, (8.9, -3.1), (14.9, 5.6), (17.1, -9.6), (23.1, -0.9));

        // Each kind drifts on the way to the other's zone.
        map.DoughLoop(Starfish, seconds: 9, Around((13.8, -10.8), radius: 2.6f, corners: 6, from: 45));
        map.DoughLoop(Starfish, seconds: 8, Around((29, -9.6), radius: 2.4f, corners: 4));
        map.Rotator((29, -6.5), Color7);
        var rise = map.Rotator((23, 10.5), Color10);
        map.DoughLoop(Bun, seconds: 9, Around((20.5, 12), radius: 2.5f, corners: 7, from: -30));

        // The last bun is met by riding a ferry through its loop.
        map.MovingRotator(Color6, (28.5, 3.5), (41, 5.5));
        map.DoughLoop(Bun, seconds: 6, Around((38, 5), radius: 1.7f, corners: 6));

        // Starfish for a lantern.
        map.Rotator((31, 16), Color2);
        map.Rotator((37.5, 13.5), Color13);
        map.DropZone((35.5, 18), Starfish, slots: 2, reveals: (47.5, 21), Color1);
        fork.PointingTo(rise, until: map.Collectible((41.9, 20.2)));

        // Buns for the way on.
        map.Rotator((39, -5), Color10);
        map.Rotator((46, -10.5), Color4);
        var bridge = map.DropZone((44, -6), Bun, slots: 3, reveals: (54.5, -5), Color1);
        map.PickupTrail(bridge, map.Rotator((64, -6), Color7));

        // The robot's wire has every kind of piece, and one of them has drifted off along a rail.
        var wire = new Wire(map, source: (67, -12.5))
            .Straight((73, -12.5), Color13, turns: 3)
            .Corner((81, -12.5), Color6, onward: 90, turns: 4)
            .Straight((81, -5.5), Color1, turns: 2);
        map.DragTrack(wire.LastPiece, from: (93, -5.5));
        wire.Bend((81, 1.5))
            .Blocked((88, 1.5), Color4, counterClockwise: false)
            .Bend((97.5, 1.5))
            .Bend((97.5, 8.9))
            .RobotHeron(perch: (101.7, 8.9), Color10);
        map.Rotator((93, 5.5), Color7);
        map.ZoomArea((103, 8), extent: (24, 24), viewSize: 13.5f);

        map.AddLandmark(Landmark.Tide.Whale, seenFrom: (8, 0), offset: (-4, 5));
        map.AddLandmark(Landmark.Tide.Jellyfish, seenFrom: (40, 18), offset: (8, -3), scale: 0.8f, mirrored: true);
        map.AddLandmark(Landmark.Tide.Kelp, seenFrom: (66, -8), offset: (-4, -5), mirrored: true);
        map.AddLandmark(Landmark.Tide.OceanWorld, seenFrom: (102, 9), offset: (15, 9), scale: 1.2f);
        return new Leg(map, start);
    }
}
