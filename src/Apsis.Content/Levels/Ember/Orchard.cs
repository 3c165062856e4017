using Apsis.Content.Prefabs;
using static Apsis.Game.Core.ColorGroup;

namespace Apsis.Content.Levels;

/// <summary>Ember's second terrace: each puzzle again with a twist, and the first lantern at the end of a side road.</summary>
internal static class Orchard
{
    public static Terrace Lay(Section map)
    {
        var first = map.Rotator((0, 0), Color1);

        // A bow: the order crosses over, turns back and crosses again.
        var one = map.Rotator((10.5, 5), Color4);
        var two = map.Rotator((19.5, -1.5), Color4);
        var three = map.Rotator((10.5, -1.5), Color4);
        var four = map.Rotator((19.5, 5), Color4);
        var knot = map.OrderedSequence(reward: (28, 8), Color4, one, two, three, four);
        var lane = map.Rotator((37.5, 5), Color1);
        map.PickupTrail(first.PointingTo(one), one);
        map.PickupTrail(knot, lane);

        // A windmill: thistles stand between the sails, so the way from each to the next leads over the hub.
        var hub = map.Rotator((48, 5), Color9);
        SceneObject[] sails =
        [
            map.Rotator((42, 10.5), Color10), map.Rotator((54, 10.5), Color10),
            map.Rotator((42, -0.5), Color10), map.Rotator((54, -0.5), Color10),
        ];
        map.ThistleBank(sails[0], sails[1]);
        map.ThistleBank(sails[2], sails[3]);
        var millGate = map.TimedSequence(reward: (60, 5), Color10, seconds: 40, sails);
        var fork = map.Rotator((71, 4), Color1);
        map.ZoomArea(centre: (48, 5), extent: (24, 18), viewSize: 11.5f);
        map.PickupTrail(millGate, fork);

        // A hanging vine that counts from its tip: down to the end, and back up to the lantern.
        var stem = map.Rotator((75, -3), Color6);
        var leaf = map.Rotator((83, -7.5), Color6);
        var tip = map.Rotator((76, -13), Color6);
        map.OrderedSequence(reward: (67, -2.5), Color6, tip, leaf, stem);
        fork.PointingTo(stem, until: map.Collectible((64.6, -2.9)));
        map.PickupRing(tip, count: 8);

        // A kite, whose short way across is barred and would not help.
        var kite = map.RotatorMesh(Color2, (97, 9), (87.5, 14.8), (80.5, 9), (87.5, 3.2));
        map.Thistle((87.7, 9), size: 1.6f);
        var tail = map.MeshReward((106, 11.5), kite);
        var last = map.Rotator((115, 14.5), Color1);
        map.PickupTrail(fork, kite.Children[2]);
        map.PickupTrail(kite.Children[0], tail, last);

        map.AddLandmark(Landmark.Ember.Aqueduct, seenFrom: (2, 0), offset: (-5, 5));
        map.AddLandmark(Landmark.Ember.Windmill, seenFrom: (40, 5), offset: (-10, -6));
        map.AddLandmark(Landmark.Ember.BrokenMoon, seenFrom: (76, 4), offset: (-7, 7));
        map.AddLandmark(Landmark.Ember.BlossomTree, seenFrom: (106, 10), offset: (4, -5), mirrored: true);
        return new Terrace(map, first, last);
    }
}
