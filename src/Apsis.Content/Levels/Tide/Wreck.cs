using Apsis.Content.Prefabs;
using Apsis.Game.Flight;
using static Apsis.Game.Core.ColorGroup;

namespace Apsis.Content.Levels;

/// <summary>Tide's second section brings wires and herons: straight pieces first, then corners and a blocked piece.</summary>
internal static class Wreck
{
    public static Leg Lay(Section map)
    {
        var start = map.Rotator((0, 0), Color10);
        map.PickupTrail(start, map.Rotator((9, 3.5), Color7));
        new Wire(map, source: (12, -3))
            .Straight((18, -3), Color13, turns: 2)
            .Bend((25, -3))
            .Straight((25, 1.5), Color6, turns: 2)
            .Bend((25, 5.5))
            .Heron(perch: (32, 5.5), Color10, rewardColor: Color1);

        // A lantern, and far along its rail the rotator that makes a flight past it.
        map.Rotator((49, 5), Color13);
        map.DragTrack(map.Rotator((56, 12), Color4), from: (43, 12));
        map.Collectible((52.9, 8.1));
        map.PickupTrail(map.Rotator((56, -1), Color7), map.Rotator((63, -7.5), Color10));

        // The keel. Its last piece locks only counter-clockwise, and the rotator below is near enough to reverse from.
        new Wire(map, source: (67, -2))
            .Corner((73, -2), Color6, onward: 270, turns: 3)
            .Corner((73, -9), Color13, onward: 0, turns: 5)
            .Blocked((81, -9), Color4, counterClockwise: true)
            .Heron(perch: (90, -9), Color10, rewardColor: Color1);
        map.Rotator((80, -14.5), Color13);

        // The sail: one quick run round it unseals the rotator beyond a lantern.
        var bow = map.Rotator((107, -10), Color2);
        var masthead = map.Rotator((114, -3.5), Color2);
        var stern = map.Rotator((124, -7), Color2);
        var boom = map.Rotator((117, -14), Color2);
        map.TimedSequence(reward: (106.5, 2), Color2, seconds: 25, bow, boom, stern, masthead);
        map.Collectible((110.7, -0.3));

        map.AddLandmark(Landmark.Tide.Jellyfish, seenFrom: (4, 0), offset: (-5, 4));
        map.AddLandmark(Landmark.Tide.Wreck, seenFrom: (52, 2), offset: (-6, -6));
        map.AddLandmark(Landmark.Tide.Manta, seenFrom: (100, -9), offset: (-2, -6));
        return new Leg(map, start, stern);
    }
}
