using Apsis.Content.Prefabs;
using Apsis.Game.Flight;
using static Apsis.Game.Core.ColorGroup;

namespace Apsis.Content.Levels;

/// <summary>Forge's third section, where the canons join forces with what the rocket has met before.</summary>
internal static class Hoard
{
    public static Leg Lay(Section map)
    {
        // A zigzag that needs both the canon and the plate turned. The canon keeps firing wherever it is left.
        map.ZoomArea((9, -6), (38, 40), viewSize: 11);
        var first = map.Rotator((0, 0), Color9);
        map.EverFiringCanon((8, -2), Color7, aim: -90, turns: true);
        map.TurningBouncer((14, 4), Color10, slant: 90);
        map.Bouncer((19.5, -1.5), slant: 0);
        map.ShieldedRotator((24, 3), Color13);

        // Below it a nest: the gems that open the cage lie in two shells.
        map.Rotator((4, -9.5), Color2);
        map.ShelledRotator((-4.5, -13.5), Color4);
        map.ShelledRotator((12.5, -13.5), Color4);
        map.PickupTarget(frees: map.Rotator((4, -18.5), Color1), Color1, (-4.5, -15), (12.5, -15), (4, -8));
        map.Collectible((4, -14));

        // A canon on a ferry hits its mark as it rolls past.
        map.Rotator((33, 0.5), Color1);
        map.WaitingRotator(Color7, (41, -2), (49, -2)).WithCanon(aim: 90, fireRate: 0.6f);
        map.Shield((47, 4.5), reveals: map.HiddenRotator((57.5, -1), Color10));

        // Closing the crucible casts the last canon in its middle.
        Spot crucible = (73, 1);
        var mould = map.RotatorMesh(Color9, [.. Enumerable.Range(0, 5).Select(corner => crucible.Towards(36 + 72 * corner, 6.2f))]);
        map.MeshReward(crucible, mould).WithCanon(aim: 180, fireRate: 0.4f, turns: true);
        map.ShieldedRotator((85.5, 1), Color13);

        // Before the gate to the arena, a canon that must be dragged into place.
        map.ZoomArea((103, 3), (30, 28), viewSize: 11.5f);
        var landing = map.Rotator((95, 1.5), Color1);
        map.DragTrack(map.Canon((98, 8), Color7, aim: 45), from: (89, 8));
        map.Bouncer((102.5, 12.5), slant: 0, serves: map.ShieldedRotator((107, 8), Color4));
        map.Collectible((102.5, 8));

        // A game that is left in the arena goes on from here.
        var last = map.Rotator((104.5, -0.5), Color7);
        map.PickupTrail(landing, last);

        map.AddLandmark(Landmark.Forge.Crane, seenFrom: (10, 0), offset: (10, -10), mirrored: true);
        map.AddLandmark(Landmark.Forge.Hoard, seenFrom: (60, 0), offset: (1, -7.5));
        map.AddLandmark(Landmark.Forge.StarJars, seenFrom: (108, 1), offset: (12, 4), mirrored: true);
        return new Leg(map, first, last);
    }
}
