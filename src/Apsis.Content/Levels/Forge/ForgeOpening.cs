using Apsis.Content.Prefabs;
using Apsis.Game.Core;
using Apsis.Game.Objects;

namespace Apsis.Content.Levels;

/// <summary>The robot hauls the rocket home on a magnet, and flies straight at the muzzle of one of its own canons.</summary>
internal static class ForgeOpening
{
    private const float RobotScale = 0.62f;

    public static void Build(Section s)
    {
        // Level with the robot's brow, and so near that the bullet strikes well within its one second.
        var canon = s.Place("IntroCanon", (StartRobot.Wreck.X + 9.2, 4.9)).WithCanon(aim: 180, fireRate: 0.6f);
        canon.AddChild("Perch").Add(new SpriteView("boss/perch") { DrawLayer = DrawLayers.Background });

        var robot = new Robot("StartRobot", default, DrawLayers.Background, RobotScale).Root;
        robot.Position = s.ToWorld((-102, StartRobot.Height)).WithZ(0);
        robot.AddChild("Magnet").Add(new SpriteView("boss/magnet") { DrawLayer = DrawLayers.Background, Order = 19 });
        s.Level.Scene.Add(robot.With(
            new CircleTrigger(4),
            new StartRobot { IntroCanon = canon, Rocket = s.Level.Rocket, RobotEye = Robot.HitEye }));

        s.AddLandmark(Landmark.Forge.MoltenWorld, (-90, 0), (-4, -7.5));
    }
}
