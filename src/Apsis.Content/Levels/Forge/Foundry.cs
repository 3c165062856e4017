using Apsis.Content.Prefabs;
using static Apsis.Game.Core.ColorGroup;

namespace Apsis.Content.Levels;

/// <summary>Forge's first section: a canon, a shell, a shot round two corners, and a canon that turns.</summary>
internal static class Foundry
{
    /// <returns>The last rotator.</returns>
    public static SceneObject Build(Section s)
    {
        // The first canon points straight at the rotator that is needed next.
        var start = s.Start((0, 0), Color1, rocketFrom: (-44, 0));
        var rise = s.Rotator((8, 3.5), Color9);
        var fall = s.Rotator((16, 2), Color7);
        s.PickupTrail(start, rise);
        s.PickupTrail(rise, fall);
        s.Canon((22, -2.5), Color5, aim: 0);
        s.ShieldedRotator((32, -2.5), Color10);

        // Over a hump to a shell, which there is nothing to do with but fly at.
        var foot = s.Rotator((40.5, 0.5), Color13);
        var hump = s.Rotator((47, 5.5), Color2);
        var brink = s.Rotator((55, 5.5), Color1);
        s.PickupTrail(foot, hump);
        s.PickupTrail(hump, brink);
        s.ShelledRotator((63.5, 2.5), Color4);
        s.Rotator((72, 0), Color6);

        // This canon points away from its target, and two plates carry the shot over.
        s.Canon((79, -3), Color5, aim: 90);
        var beyondTheArch = s.ShieldedRotator((89, -3), Color13);
        s.Bouncer((79, 3.5), slant: 45, serves: beyondTheArch);
        s.Bouncer((89, 3.5), slant: -45, serves: beyondTheArch);
        var dip = s.Rotator((97.5, -5.5), Color2);

        // The turning canon opens both prongs of a fork: the way on above, and a shell before a collectible below.
        s.PickupTrail(dip, s.TurningCanon((106, -2), Color7, aim: 180));
        s.ShieldedRotator((112, 4), Color10);
        s.ShieldedRotator((112, -8), Color4);
        s.ShelledRotator((121, -11), Color6);
        s.Collectible((125.5, -11));
        s.PickupRing(s.Rotator((130, -11), Color9));

        var last = s.Rotator((121, 8), Color1);

        s.AddLandmark(Landmark.Forge.Furnace, (14, 0), (0, -6.5));
        s.AddLandmark(Landmark.Forge.Crane, (62, 3), (-2, -8.5));
        s.AddLandmark(Landmark.Forge.Works, (112, 0), (10, -1));
        return last;
    }
}
