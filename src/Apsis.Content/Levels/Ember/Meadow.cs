using Apsis.Content.Prefabs;
using Apsis.Game.Flight;
using static Apsis.Game.Core.ColorGroup;

namespace Apsis.Content.Levels;

/// <summary>Ember's first terrace: glints, thistles and the three puzzles, each alone and in its simplest form.</summary>
internal static class Meadow
{
    public static Leg Lay(Section map)
    {
        // Glints lead over a rise, and then round a bank of thistles that bars the straight way.
        var start = map.Start((0, 0), Color1);
        var rise = map.Rotator((9.5, 3), Color9);
        var foot = map.Rotator((19, 0), Color7);
        var stile = map.Rotator((24.5, 7), Color9);
        var beyond = map.Rotator((30, 0), Color1);
        map.ThistleBank(foot, beyond);
        map.PickupTrail(start, rise, foot, stile, beyond);

        // One, two, three.
        var one = map.Rotator((38.5, -3), Color4);
        var two = map.Rotator((44, 3), Color4);
        var three = map.Rotator((49.5, -3), Color4);
        var bud = map.OrderedSequence(reward: (58, 1), Color4, one, two, three);

        // A triangle, which takes one hop backwards to close.
        var tent = map.RotatorMesh(Color2, (77.5, 4), (72.5, 10.8), (67.5, 4));
        var ledge = map.MeshReward((86.5, 1.5), tent);
        var well = map.Rotator((95.5, -2), Color1);
        map.PickupTrail(bud, tent.Children[2]);
        map.PickupTrail(tent.Children[0], ledge);
        map.PickupRing(well);

        // A bowl to swoop through against the clock. It curves the way the rocket first circles, so the boost builds.
        var brim = map.Rotator((103, -7.5), Color10);
        var bottom = map.Rotator((111, -10), Color10);
        var farBrim = map.Rotator((119, -7.5), Color10);
        var spring = map.TimedSequence(reward: (126.5, -2), Color10, seconds: 15, brim, bottom, farBrim);
        var last = map.Rotator((134.5, 4), Color1);
        map.PickupTrail(brim, bottom, farBrim, spring, last);

        map.AddLandmark(Landmark.Ember.BlossomTree, seenFrom: (0, 0), offset: (7, -7.5), scale: 0.85f);
        map.AddLandmark(Landmark.Ember.RoseGiant, seenFrom: (48, 0), offset: (6, -10));
        map.AddLandmark(Landmark.Ember.Dandelions, seenFrom: (78, 5), offset: (9, 4.5));
        map.AddLandmark(Landmark.Ember.Lanterns, seenFrom: (128, -1), offset: (9, -4));
        return new Leg(map, start, last);
    }
}
