using Apsis.Content.Prefabs;
using Apsis.Game.Core;
using Apsis.Game.Flight;
using Apsis.Game.Objects;
using static Apsis.Game.Core.ColorGroup;

namespace Apsis.Content.Levels;

/// <summary>Dusk's second section, flown westwards: wheels on rails, gems that open cages, and fire.</summary>
internal static class Ferries
{
    private const int WreathBrambles = 14;

    public static Leg Lay(Section map)
    {
        var arrival = map.Rotator((0, 0), Color10);
        var quay = map.Rotator((-7, 5), Color10);
        map.PickupTrail(arrival, quay);

        // A wheel plies between two shores.
        map.MovingRotator(Color7, (-15, 6), (-20, 7.5), (-25, 6));
        map.Rotator((-34, 5), Color1);

        // Two gems lie on orbits, and the third on the flight between them.
        map.Rotator((-41.5, 9.5), Color1);
        map.Rotator((-43, 2), Color1);
        var caged = map.Rotator((-51, 7), Color13);
        map.PickupTarget(caged, Color13, (-41.5, 11.05), (-43, 0.45), (-43.5, 6));
        var jetty = map.Rotator((-60.5, 4), Color1);
        map.PickupTrail(caged, jetty);

        // This wheel waits for its passenger, and then dips through the gems like a ladle. It can be boarded anywhere
        // from the star above, so nobody who misses it waits for its return.
        map.WaitingRotator(Color7, (-68, 2), (-71, -1), (-75.5, -2), (-79, 0.5));
        map.Rotator((-72.5, 5.2), Color10);
        var ladled = map.Rotator((-85, 4), Color2);
        map.PickupTarget(ladled, Color2, (-70.3, -2.2), (-72.9, -0.1), (-75.3, -3.3), (-77.6, 1.1));

        // A flame, and a hedge in the way.
        var hearth = map.Rotator((-94.6, 10), Color5);
        map.PickupTrail(ladled, hearth);
        map.Fire(on: hearth);
        map.Hedge((-100.3, 5.8), (-101.3, 12.2));

        // This flame is brief, but a fuse carries it to the wreath round the collectible. The wide view shows both ends.
        var tinderbox = map.Rotator((-107, 8), Color5);
        map.Fire(on: tinderbox, seconds: 6);
        map.Fuse(
            (-107.3, 1.5), (-109.5, 1.3), (-111.5, 2.1), (-113.3, 3), (-115.5, 3),
            (-117.6, 2.3), (-119.4, 1), (-121.4, -0.2), (-123.7, -0.8));
        Spot nest = (-131, 0);
        for (int i = 0; i < WreathBrambles; i++)
        {
            map.Bramble(nest.Towards(45 + 360f / WreathBrambles * i, 5.1f), aimable: false);
        }

        map.Fire(on: map.Rotator(nest, Color5), angle: 225);
        map.Collectible(nest.Towards(45, 3));
        map.ZoomArea((-116, 6), (27, 18), viewSize: 13);

        // A run beside the burning fuse, and up past the robot. It bends out of aim of the fuse's head, which may burn away.
        map.PickupTrail(
            tinderbox, map.Rotator((-117.5, 13.5), Color7), map.Rotator((-124, 7), Color1),
            map.Rotator((-131.5, 12.5), Color10), map.Rotator((-137, 18.5), Color10));
        AddRobot(map, (-141.5, 10.5));

        map.AddLandmark(Landmark.Dusk.TwinRings, seenFrom: (-16, 6), offset: (-3, -5));
        map.AddLandmark(Landmark.Dusk.Mushrooms, seenFrom: (-70, 0), offset: (-3, 4), scale: 0.85f);
        map.AddLandmark(Landmark.Dusk.StairTower, seenFrom: (-122, 10), offset: (5, 4), mirrored: true);
        return new Leg(map, arrival, tinderbox);
    }

    /// <summary>
    /// It watches the last rotator but one, and is startled by the hop to the last. No view reaches its hiding place.
    /// </summary>
    private static void AddRobot(Section map, Spot at)
    {
        const float scale = 0.75f;
        var robot = new Robot(nameof(RobotLevel2), map.ToWorld(at), DrawLayers.Background, scale, butterflies: 2);
        map.Level.Scene.Add(robot.Root).With(new BoxTrigger(12 / scale, 24 / scale), new RobotLevel2());
    }
}
