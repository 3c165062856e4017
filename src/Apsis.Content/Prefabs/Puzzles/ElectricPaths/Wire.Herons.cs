using Apsis.Content.Levels;
using Apsis.Game.Core;
using Apsis.Game.Puzzles;

namespace Apsis.Content.Prefabs;

// The two ends of a wire: a heron that cracks the shell round a rotator, and one that pecks the robot's button.
public sealed partial class Wire
{
    private const int StrikeAngle = 315;

    /// <summary>From the perch, where the wire ends, to the heron's rotator.</summary>
    private static readonly Vector2 Legs = new(0, 2.1f);

    /// <summary>From the heron's rotator to the rotator in the shell that its beak just reaches.</summary>
    private static readonly Vector2 Reach = new(5.1f, -0.9f);

    /// <summary>From the perch on the robot's head to the robot.</summary>
    private static readonly Vector2 RobotFromPerch = new(3.3f, -5.9f);

    /// <summary>Ends the wire under a heron's feet. The rotator it frees, which is returned, lies (5.1, 1.2) from there.</summary>
    public SceneObject Heron(Spot perch, ColorGroup color, ColorGroup rewardColor)
    {
        var (bird, halo) = AddHeron(perch, color);
        bird.Add(new RotatorElectricBird { endRotation = StrikeAngle, BirdShield = halo });

        var at = perch.Point + Legs + Reach;
        var sparks = Sparks(rate: 0, speed: 2, lifetime: 2);
        sparks.Shape = new EmitterShape { Radius = 1.3f, Thickness = 0.3f };
        var shell = section.Place(ObjectNames.Shield, at).With(new SpriteView("electric/egg") { Order = 3 }, sparks);
        var reward = section.HiddenRotator(at, rewardColor);
        Finish(bird, shell, reward);
        return reward;
    }

    /// <summary>
    /// Ends the wire, and the level: the robot's mouth lies (3.3, -7) from the perch, and it flies off to the east.
    /// </summary>
    public Robot RobotHeron(Spot perch, ColorGroup color)
    {
        var at = perch.Point + RobotFromPerch;
        var robot = new Robot(ObjectNames.Robot, section.ToWorld(at), DrawLayers.Foreground);
        section.Parent.AddChild(robot.Root);

        // As a goal it gets no line and no woken star, which would stay behind when the robot leaves.
        var mouth = section.Below(robot.Root).HiddenRotator(at + Robot.Mouth, ColorGroup.Color1);
        mouth.Tag = Tags.LevelGoal;
        mouth.AddChild("Lure").Add(new SpriteView("electric/pulse") { DrawLayer = DrawLayers.Connectors, Order = 2 });

        var (bird, halo) = AddHeron(perch, color);
        bird.Add(new RotatorElectricBird
        {
            endRotation = StrikeAngle,
            BirdShield = halo,
            Robot = true,
            RobotButton = robot.Button,
            RobotJaw = robot.Jaw,
            RobotBall1 = robot.BallRight,
            RobotBall2 = robot.BallLeft,
            RobotEye = Robot.HitEye,
        });

        // The jaw is all the shield that this target has; the object only tells the mouth's rotator when to save.
        Finish(bird, section.Place(ObjectNames.Shield, at), mouth);
        return robot;
    }

    private static SceneObject Wakeable(SceneObject parent, string name, string sprite, int order) => parent.AddChild(name).With(
        new SpriteView($"electric/{sprite}") { Order = order },
        new ElectricBirdActiveSprite { ActiveSprite = Sprite.Load($"electric/{sprite}-live") });

    private (SceneObject Bird, SceneObject Halo) AddHeron(Spot perch, ColorGroup color)
    {
        points.Add(perch);
        var rotator = own.Rotator(perch.Point + Legs, color, ObjectNames.Bird);
        var halo = Wakeable(rotator, ObjectNames.BirdShield, "halo", order: 1);
        Wakeable(rotator, ObjectNames.BirdPerch, "perch", order: 5);
        return (Wakeable(rotator, "Heron", "heron", order: 6), halo);
    }
}
