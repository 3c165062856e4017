using Apsis.Content.Prefabs;
using static Apsis.Game.Core.ColorGroup;

namespace Apsis.Content.Levels;

/// <summary>Forge's third section, where the canons join forces with what the rocket has met before.</summary>
internal static class Hoard
{
    public static (SceneObject First, SceneObject Last) Build(Section s)
    {
        // A zigzag that needs both the canon and the plate turned. The canon keeps firing wherever it is left.
        s.ZoomArea((9, -6), (38, 40), viewSize: 11);
        var first = s.Rotator((0, 0), Color9);
        s.EverFiringCanon((8, -2), Color5, aim: -90, turns: true);
        s.TurningBouncer((14, 4), Color3, slant: 90);
        s.Bouncer((19.5, -1.5), slant: 0);
        s.ShieldedRotator((24, 3), Color13);

        // Below it a nest: the gems that open the cage lie in two shells.
        s.Rotator((4, -9.5), Color2);
        s.ShelledRotator((-4.5, -13.5), Color4);
        s.ShelledRotator((12.5, -13.5), Color4);
        s.PickupTarget(frees: s.Rotator((4, -18.5), Color6), Color6, (-4.5, -15), (12.5, -15), (4, -8));
        s.Collectible((4, -14));

        // A canon on a ferry hits its mark as it rolls past.
        s.Rotator((33, 0.5), Color1);
        s.WaitingRotator(Color7, (41, -2), (49, -2)).WithCanon(aim: 90, fireRate: 0.6f);
        s.Shield((47, 4.5), reveals: s.HiddenRotator((57.5, -1), Color10));

        // Closing the crucible casts the last canon in its middle.
        Spot crucible = (73, 1);
        var mould = s.RotatorMesh(Color9, [.. Enumerable.Range(0, 5).Select(corner => crucible.Towards(36 + 72 * corner, 6.2f))]);
        s.MeshReward(crucible, mould).WithCanon(aim: 180, fireRate: 0.4f, turns: true);
        s.ShieldedRotator((85.5, 1), Color13);

        // Before the gate to the arena, a canon that must be dragged into place.
        s.ZoomArea((103, 3), (30, 28), viewSize: 11.5f);
        var landing = s.Rotator((95, 1.5), Color1);
        s.DragTrack(s.Canon((98, 8), Color5, aim: 45), from: (89, 8));
        s.Bouncer((102.5, 12.5), slant: 0, serves: s.ShieldedRotator((107, 8), Color4));
        s.Collectible((102.5, 8));

        // A game that is left in the arena goes on from here.
        var last = s.Rotator((104.5, -0.5), Color7);
        s.PickupTrail(landing, last);

        s.AddLandmark(Landmark.Forge.Crane, (10, 0), (10, -10), mirrored: true);
        s.AddLandmark(Landmark.Forge.Hoard, (60, 0), (1, -7.5));
        s.AddLandmark(Landmark.Forge.StarJars, (108, 1), (12, 4), mirrored: true);
        return (first, last);
    }
}
