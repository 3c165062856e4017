using Apsis.Content.Prefabs;
using Apsis.Game.Core;
using Apsis.Game.Flight;
using Apsis.Game.Objects;
using static Apsis.Game.Core.ColorGroup;

namespace Apsis.Content.Levels;

/// <summary>The arena, about the middle of a fixed view: the robot in a great wheel, and a horseshoe of canons below it.</summary>
internal static class Arena
{
    private const float ViewSize = 11.5f;

    private static readonly Spot Hub = (0, 4.5);
    private static readonly Spot GoalSpot = (0, 2.6);

    public static Leg Lay(Section map, SceneObject wayBack)
    {
        // A locked camera keeps the size it has, so a wider area zooms out on the way in.
        map.ZoomArea((-10, 0), (80, 60), ViewSize);
        map.CameraArea((0, 0), (38, 26), new CameraZoomOutArea { CameraSize = ViewSize, LockCamera = true, BossFightArea = true });

        // The aim is short here: neighbours are at most 9 apart.
        var arrival = map.Rotator((-14.5, -6), Color4, ObjectNames.ArenaRotator);
        map.Rotator((14.5, -6), Color4, ObjectNames.ArenaRotator);
        map.Rotator(Hub.Towards(270, 11), Color1, ObjectNames.ArenaRotator);
        SceneObject[] canons = [Canon(200, Color10), Canon(235, Color2), Canon(305, Color2), Canon(340, Color10)];

        // Both ways out are lifted out of sight and reach until the robot is beaten.
        var exits = map.Place("Exits", (0, 0));
        map.Below(exits).Goal(GoalSpot, Color13);
        map.Below(exits).ReturnTransporter((-12.5, 5.4), wayBack, Color11);

        Hearth.Add(map, Hub);

        // After the robot, whose pupils note where they are before the fight lifts it away.
        var robot = BossRobot.Add(map, (0, 2.8));
        map.Place("BossFight", (0, 0)).Add(new BossFightScript
        {
            Robot = robot,
            RobotEye = Robot.HitEye,
            Canons = canons,
            LevelGoal = exits,
            ButterflyParticle = BossRobot.AddButterflies(map, (0, 0.5), GoalSpot),
            RobotHealthSlider = BossRobot.AddHealthBar(map.Level.Scene),
        });
        return new Leg(map, arrival);

        SceneObject Canon(float angle, ColorGroup color) =>
            map.Rotator(Hub.Towards(angle, 11), color, ObjectNames.ArenaRotator).WithCanon(aim: angle + 180, fireRate: 1.35f);
    }
}
