using Apsis.Content.Prefabs;
using Apsis.Game.Flight;
using static Apsis.Game.Core.ColorGroup;

namespace Apsis.Content.Levels;

/// <summary>Ember's second terrace: each puzzle again with a twist, and the first lantern at the end of a side road.</summary>
internal static class Orchard
{
    public static Leg Lay(Section map)
    {
        var first = map.Rotator((0, 0), Color1);

        // A bow: the order crosses over, turns back and crosses again.
        var one = map.Rotator((10.5, 5), Color4);
        var two = map.Rotator((19.5, -1.5), Color4);
        var three = map.Rotator((10.5, -1.5), Color4);
        var four = map.Rotator((19.5, 5), Color4);
        map.OrderedSequence(reward: (28, 5), Color4, one, two, three, four);
        map.PickupTrail(first.PointingTo(one), one);

        // A windmill: thistles stand between the sails, so the way from each to the next leads over the hub.
        var hub = map.Rotator((43, 5), Color9);
        SceneObject[] sails =
        [
            map.Rotator((37, 11), Color10), map.Rotator((49, 11), Color10),
            map.Rotator((49, -1), Color10), map.Rotator((37, -1), Color10),
        ];
        foreach (var (index, sail) in sails.Index())
        {
            map.ThistleBank(sail, sails[(index + 1) % sails.Length]);
            map.PickupTrail(hub, sail);
        }

        var millGate = map.TimedSequence(reward: (56.5, 5), Color10, seconds: 55, sails);
        var fork = map.Rotator((66, 4), Color1);
        map.ZoomArea(centre: (43, 5), extent: (24, 20), viewSize: 13);
        map.PickupTrail(millGate, fork);

        // A hanging vine that counts from its tip: down to the end, and back up to the lantern.
        var stem = map.Rotator((71, -2.5), Color6);
        var leaf = map.Rotator((79, -7), Color6);
        var tip = map.Rotator((72, -12.5), Color6);
        map.OrderedSequence(reward: (63, -2.8), Color6, tip, leaf, stem);
        fork.PointingTo(stem, until: map.Collectible((60.4, -3.2)));
        map.PickupRing(tip, count: 8);

        // A kite, whose short way across is barred and would not help.
        var kite = map.RotatorMesh(Color2, (92, 9), (82.5, 14.8), (75.5, 9), (82.5, 3.2));
        map.Thistle((82.7, 9), size: 1.6f);
        var tail = map.MeshReward((101, 11.5), kite);
        var last = map.Rotator((110, 14.5), Color1);
        map.PickupTrail(fork, kite.Children[2]);
        map.PickupTrail(kite.Children[0], tail, last);

        map.AddLandmark(Landmark.Ember.Aqueduct, seenFrom: (2, 0), offset: (-7, 4));
        map.AddLandmark(Landmark.Ember.Windmill, seenFrom: (28, 5), offset: (0.5, -7.5));
        map.AddLandmark(Landmark.Ember.BrokenMoon, seenFrom: (70, 4), offset: (-1, 7));
        map.AddLandmark(Landmark.Ember.BlossomTree, seenFrom: (110, 14), offset: (7, -6.5), scale: 0.85f, mirrored: true);
        return new Leg(map, first, last);
    }
}
