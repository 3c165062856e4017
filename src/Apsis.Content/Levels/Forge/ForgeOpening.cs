using Apsis.Content.Prefabs;
using Apsis.Game.Core;
using Apsis.Game.Objects;

namespace Apsis.Content.Levels;

/// <summary>The robot hauls the rocket home on a magnet, and flies straight at the muzzle of one of its own canons.</summary>
internal static class ForgeOpening
{
    private const float RobotScale = 0.62f;

    public static void Lay(Section map)
    {
        // Level with the robot's brow, and so near that the bullet strikes well within its one second.
        var canon = map.Place("IntroCanon", (StartRobot.Wreck.X + 9.2, 4.9)).WithCanon(aim: 180, fireRate: 0.6f);
        canon.AddChild("Perch").Add(new SpriteView("boss/perch") { DrawLayer = DrawLayers.Background });

        var robot = new Robot("StartRobot", default, DrawLayers.Background, RobotScale).Root;
        robot.Position = map.ToWorld((-102, StartRobot.Height)).WithZ(0);
        robot.AddChild("Magnet").Add(new SpriteView("boss/magnet") { DrawLayer = DrawLayers.Background, Order = 19 });
        map.Level.Scene.Add(robot.With(
            new CircleTrigger(4),
            new StartRobot { IntroCanon = canon, Rocket = map.Level.Rocket, RobotEye = Robot.HitEye }));

        map.AddLandmark(Landmark.Forge.MoltenWorld, seenFrom: (-90, 0), offset: (-4, -7.5));
    }
}
