using Apsis.Content.Prefabs;
using Apsis.Game.Flight;
using static Apsis.Game.Core.ColorGroup;

namespace Apsis.Content.Levels;

/// <summary>Dusk's last section, in which each of its mechanisms meets one from the first level.</summary>
internal static class Orrery
{
    public static Leg Lay(Section map)
    {
        var arrival = map.Rotator((0, 0), Color10);
        map.PickupTrail(arrival, map.Rotator((7, 6), Color10));

        // Thistles guard the side on which the straight road would enter each ring its own way: both open from the rotator below.
        var ringGate = map.HiddenRotator((32, 11), Color3);
        var rings = new ColorRings(map, ringGate);
        rings.CounterClockwise((16, 11.5));
        rings.Clockwise((24.5, 7.5));
        map.Rotator((17, 4), Color10);
        map.Thistle((13, 8.7));
        map.Thistle((21.5, 10));

        // Five gems circle nothing, until the kite round them is closed.
        Spot heart = (50.5, 9);
        var kite = map.RotatorMesh(Color9, (59.5, 9), (50.5, 15), (42, 9), (50.5, 3));
        map.MeshReward(heart, kite);
        var caged = map.Rotator((68, 5.5), Color13);
        map.PickupTarget(caged, Color13, [.. Enumerable.Range(0, 5).Select(i => heart.Towards(90 + 72 * i, 1.55f))]);
        map.PickupTrail(ringGate, kite.Children[2]);
        map.ZoomArea(heart, (22, 18), viewSize: 11.5f);

        // A race with a hedge across its track: burn first, then run; the hearth's flame lasts over the first star to the hedge.
        var hearth = map.Rotator((77, 3), Color5);
        map.PickupTrail(caged, hearth);
        map.Fire(on: hearth, seconds: 15);
        map.Hedge((88.5, 4.2), (88, 10.8));
        SceneObject[] track = [map.Rotator((83, 7), Color1), map.Rotator((93.5, 8), Color1), map.Rotator((100.5, 3), Color1)];
        map.Fire(on: track[1]);
        var finish = map.TimedSequence(reward: (109, -1), Color1, seconds: 24, track);
        var landing = map.Rotator((118, 1), Color10);
        map.PickupTrail(finish, landing);

        // The last two dials both have pawls and want opposite orbits, and only the wheel goes from one to the other.
        var lastGate = map.HiddenRotator((150.5, 11.5), Color4);
        var dials = new Dials(map, lastGate);
        dials.Add((124, 6.5), from: 135, to: 295, block: 0);
        dials.Add((142, 7.5), from: 90, to: 250, reversed: true, block: 0);
        var wheel = map.MovingRotator(Color2, (129.5, 2), (133, 0.8), (136.5, 2));
        map.PickupTrail(lastGate, map.Goal((160, 14.5), Color10));

        // The wheel is also the middle step of the way to the last collectible.
        map.OrderedSequence(reward: (149.5, -8), Color2, map.Rotator((125, -4.5), Color2), wheel, map.Rotator((141.5, -4), Color2));
        map.Collectible((145.5, -6));
        map.ZoomArea((135, 0), (38, 24), viewSize: 11.5f);

        map.AddLandmark(Landmark.Dusk.Mushrooms, seenFrom: (10, 6), offset: (-8, 3), mirrored: true);
        map.AddLandmark(Landmark.Dusk.CrystalSpires, seenFrom: (40, 9), offset: (-2, -6), mirrored: true);
        map.AddLandmark(Landmark.Dusk.StoneGate, seenFrom: (90, 6), offset: (-1, -6));
        map.AddLandmark(Landmark.Dusk.Crescent, seenFrom: (140, 6), offset: (-5, 6), mirrored: true);
        return new Leg(map, arrival);
    }
}
