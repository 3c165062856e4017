using Apsis.Content.Prefabs;
using Apsis.Game.Flight;
using static Apsis.Game.Core.ColorGroup;

namespace Apsis.Content.Levels;

/// <summary>Forge's first section: a canon, a shell, a shot round two corners, and a canon that turns.</summary>
internal static class Foundry
{
    public static Leg Lay(Section map)
    {
        // The first canon points straight at the rotator that is needed next.
        var start = map.Start((0, 0), Color1, rocketFrom: (-44, 0));
        var rise = map.Rotator((8, 3.5), Color9);
        var fall = map.Rotator((16, 2), Color7);
        map.PickupTrail(start, rise);
        map.PickupTrail(rise, fall);
        map.Canon((22, -2.5), Color5, aim: 0);
        map.ShieldedRotator((32, -2.5), Color10);

        // Over a hump to a shell, which there is nothing to do with but fly at.
        var foot = map.Rotator((40.5, 0.5), Color13);
        var hump = map.Rotator((47, 5.5), Color2);
        var brink = map.Rotator((55, 5.5), Color1);
        map.PickupTrail(foot, hump);
        map.PickupTrail(hump, brink);
        map.ShelledRotator((63.5, 2.5), Color4);
        map.Rotator((72, 0), Color6);

        // This canon points away from its target, and two plates carry the shot over.
        map.Canon((79, -3), Color5, aim: 90);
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

        map.AddLandmark(Landmark.Forge.Furnace, seenFrom: (14, 0), offset: (0, -6.5));
        map.AddLandmark(Landmark.Forge.Crane, seenFrom: (62, 3), offset: (-2, -8.5));
        map.AddLandmark(Landmark.Forge.Works, seenFrom: (112, 0), offset: (10, -1));
        return new Leg(map, start, last);
    }
}
