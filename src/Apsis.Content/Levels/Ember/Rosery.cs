using Apsis.Content.Prefabs;
using static Apsis.Game.Core.ColorGroup;

namespace Apsis.Content.Levels;

/// <summary>Ember's last terrace, seen from further off: three large figures to draw, a butterfly, a star and a rose.</summary>
internal static class Rosery
{
    public static Terrace Lay(Section map)
    {
        var first = map.Rotator((0, 0), Color1);

        // The butterfly flies east. Each wing that is closed adds one step to the way on.
        var tail = map.Rotator((10, 2), Color1);
        var body = map.Rotator((20, 2), Color1);
        var leftWing = map.RotatorMesh(Color9, (28, 14.5), (19.5, 14), (12.5, 11), (20.5, 7));
        var rightWing = map.RotatorMesh(Color7, (28, -10.5), (19.5, -10), (12.5, -7), (20.5, -3));
        var head = map.MeshReward((30, 2), leftWing);
        var feeler = map.MeshReward((40.5, 2), rightWing);
        var fork = map.Rotator((50, 3), Color1);
        map.ZoomArea(centre: (20, 2), extent: (26, 34), viewSize: 14);
        map.PickupTrail(first.PointingTo(tail), tail, body, head, feeler, fork);

        // A star in one stroke, for the second lantern.
        Spot starCentre = (58, 15);
        SceneObject[] points = [.. Enumerable.Range(0, 5).Select(i => map.Rotator(starCentre.Towards(234 + 144 * i, 6.2f), Color4))];
        map.OrderedSequence(reward: (46, 10.5), Color4, points);
        fork.PointingTo(points[0], until: map.Collectible((43.7, 11.3)));

        // The rose is a mesh and a timed sequence at once: one quick round of its thorny heart opens both steps to the goal.
        Spot heart = (62, -8);
        var rose = map.RotatorMesh(Color10, [.. Enumerable.Range(0, 5).Select(i => heart.Towards(36 + 72 * i, 6.8f))]);
        map.Thistle(heart, size: 2.4f);
        var stalk = map.TimedSequence(reward: (76, -8), Color10, seconds: 24, [.. rose.Children]);
        var last = map.MeshReward((85.5, -6), rose);
        map.ZoomArea(centre: (58, 4), extent: (26, 44), viewSize: 13);
        map.PickupTrail(fork, rose.Children[1]);
        map.PickupTrail(stalk, last, map.Goal((97, -2), Color6));

        map.AddLandmark(Landmark.Ember.Dandelions, seenFrom: (0, 0), offset: (-7, 4.5), mirrored: true);
        map.AddLandmark(Landmark.Ember.Lanterns, seenFrom: (40, 2), offset: (0, -6.5), mirrored: true);
        map.AddLandmark(Landmark.Ember.RoseGiant, seenFrom: (94, -3), offset: (9, 8), mirrored: true);
        return new Terrace(map, first, last);
    }
}
