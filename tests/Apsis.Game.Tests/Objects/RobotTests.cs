/*
 * Runs a robot in a bare scene, without a level, and checks its eyes and its jaw. Start builds the
 * scene and sets the robot field on the way, so a test must call it first.
 */
namespace Apsis.Game.Tests.Objects;

public sealed class RobotTests
{
    private Robot robot = null!;

    [Fact]
    public void ThePupilsFollowTheRocketAndFlinchAtAHit()
    {
        using var game = Start();
        var pupil = robot.Root.GetChild($"{ObjectNames.RobotEyeLeft}/{ObjectNames.RobotPupilLeft}");

        Stage.Get(ObjectNames.Rocket).Position = pupil.Parent!.Position - 9 * Vector3.UnitX;
        game.Step();
        Assert.Equal(-0.18, pupil.LocalPosition.X, 0.001);

        EventManager.RaiseEvent_BulletHitRobot();
        game.Wait(1.4f);
        Assert.False(pupil.Get<SpriteView>().Enabled);
        // The flinch hides the pupil for between 1.4 and 1.6 seconds.
        game.Wait(0.2f);
        Assert.True(pupil.Get<SpriteView>().Enabled);
    }

    [Fact]
    public void TheBreathingJawStaysOnARobotThatFlies()
    {
        using var game = Start();

        robot.Root.MoveYTo(30, 1);
        game.Wait(1.5f);

        // The robot has risen to 30, and the jaw hangs 0.2 below it. A jaw held at its old height
        // would be left far below.
        Assert.Equal(29.8, robot.Jaw.Position.Y, 0.01);
    }

    private HeadlessGame Start() => HeadlessGame.Of(scene =>
    {
        scene.Add(ObjectNames.Rocket);
        robot = new Robot(ObjectNames.Robot, default, DrawLayers.Background);
        scene.Add(robot.Root).Add(new RobotIntro());
    });
}
