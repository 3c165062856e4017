using Apsis.Content.Prefabs;
using Apsis.Game.Flight;
using static Apsis.Game.Core.ColorGroup;

namespace Apsis.Content.Levels;

/// <summary>Ember's last terrace, seen from further off: three large figures to draw, a butterfly, a snail and a rose.</summary>
internal static class Rosery
{
    public static Leg Lay(Section map)
    {
        var first = map.Rotator((0, 0), Color1);

        // The butterfly flies east. Each wing that is closed adds one step to the way on.
        var tail = map.Rotator((10, 2), Color1);
        var body = map.Rotator((20, 2), Color1);
        var leftWing = map.RotatorMesh(Color9, (27.5, 15.5), (18, 14.5), (12, 9), (20.5, 7));
        var rightWing = map.RotatorMesh(Color7, (27.5, -11.5), (18, -10.5), (12, -5), (20.5, -3));
        var head = map.MeshReward((30, 2), leftWing);
        var feeler = map.MeshReward((40.5, 2), rightWing);
        var fork = map.Rotator((50, 3), Color1);
        map.ZoomArea(centre: (20, 2), extent: (26, 34), viewSize: 12);
        map.PickupTrail(first.PointingTo(tail), tail, body, head, feeler, fork);

        // A snail's shell: find the way in to its middle, and unwind it to the second lantern.
        Spot middle = (58, 16.5);
        SceneObject[] whorl =
        [
            map.Rotator(middle, Color4), map.Rotator(middle.Towards(-65, 6), Color4),
            map.Rotator(middle.Towards(15, 7), Color4), map.Rotator(middle.Towards(85, 8), Color4),
            map.Rotator(middle.Towards(150, 9), Color4), map.Rotator(middle.Towards(208, 10), Color4),
        ];
        map.OrderedSequence(reward: (42, 9.8), Color4, whorl);
        fork.PointingTo(whorl[^1], until: map.Collectible((39.5, 10.6)));
        map.PickupTrail(whorl[1..]);

        // The rose is a mesh and a timed sequence at once: one quick round of its thorny heart opens both steps to the goal.
        Spot heart = (62.5, -8.5);
        var rose = map.RotatorMesh(Color10, [.. Enumerable.Range(0, 5).Select(i => heart.Towards(36 + 72 * i, 7.5f))]);
        map.Thistle(heart, size: 3);
        var stalk = map.TimedSequence(reward: (77, -8.5), Color10, seconds: 36, [.. rose.Children]);
        var last = map.MeshReward((86.5, -6.5), rose);
        map.ZoomArea(centre: (58, 5), extent: (26, 46), viewSize: 12);
        map.PickupTrail(fork, rose.Children[1]);
        map.PickupTrail(stalk, last, map.Goal((98, -2.5), Color6));

        map.AddLandmark(Landmark.Ember.Dandelions, seenFrom: (0, 0), offset: (-7, 4.5), mirrored: true);
        map.AddLandmark(Landmark.Ember.Lanterns, seenFrom: (40, 2), offset: (0, -8), mirrored: true);
        map.AddLandmark(Landmark.Ember.Aqueduct, seenFrom: (30, 14), offset: (7, 9), mirrored: true);
        map.AddLandmark(Landmark.Ember.RoseGiant, seenFrom: (94, -3), offset: (9, 8), mirrored: true);
        return new Leg(map, first, last);
    }
}
