using Apsis.Content.Prefabs;
using Apsis.Game.Flight;
using static Apsis.Game.Core.ColorGroup;

namespace Apsis.Content.Levels;

/// <summary>Forge's first section: a canon, a shell, a shot round two corners, and a canon that turns.</summary>
internal static class Foundry
{
    public static Leg Lay(Section map)
    {
        // A pair of bellows with the first canon for a nozzle. It points straight at the rotator that is needed next.
        var start = map.Start((0, 0), Color1, rocketFrom: (-44, 0));
        var neck = map.Rotator((15, 0), Color1);
        map.PickupTrail(start, map.Rotator((7, 4.8), Color4), neck);
        map.PickupTrail(start, map.Rotator((7, -4.8), Color4), neck);
        map.Canon((22, 0), Color7, aim: 0);
        map.ShieldedRotator((32, 0), Color10);
        StarCharts.AddBellows(map, (10, 0));

        // Round a cog to a shell, which there is nothing to do with but fly at.
        Spot axle = (47.5, 1.5);
        SceneObject[] teeth =
            [.. Enumerable.Range(0, 6).Select(i => map.Rotator(axle.Towards(60 * i, 7), i % 2 == 0 ? Color1 : Color13))];
        map.PickupTrail([.. teeth, teeth[0]]);
        StarCharts.AddCog(map, axle, radius: 7);
        map.ShelledRotator((63.5, 2.5), Color4);
        map.Rotator((72, 0), Color6);

        // This canon points away from its target, and two plates carry the shot over.
        map.Canon((79, -3), Color7, aim: 90);
        var beyondTheArch = map.ShieldedRotator((89, -3), Color13);
        map.Bouncer((79, 3.5), slant: 45, serves: beyondTheArch);
        map.Bouncer((89, 3.5), slant: -45, serves: beyondTheArch);
        var dip = map.Rotator((97.5, -5.5), Color2);

        // The turning canon opens both prongs of a fork: the way on above, and a shell before a collectible below.
        map.PickupTrail(dip, map.TurningCanon((106, -2), Color7, aim: 180));
        map.ShieldedRotator((112, 4), Color10);
        map.ShieldedRotator((112, -8), Color4);
        map.ShelledRotator((121, -11), Color6);
        map.Collectible((125.5, -11));
        map.PickupRing(map.Rotator((130, -11), Color9));

        var last = map.Rotator((121, 8), Color1);

        map.AddLandmark(Landmark.Forge.Furnace, seenFrom: (8, 0), offset: (8, -7.5));
        map.AddLandmark(Landmark.Forge.Crane, seenFrom: (76, 0), offset: (5, -10));
        map.AddLandmark(Landmark.Forge.Works, seenFrom: (112, 0), offset: (10, -1));
        return new Leg(map, start, last);
    }
}
