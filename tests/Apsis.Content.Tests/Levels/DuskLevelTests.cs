/*
 * Flies the Dusk level until its robot is switched off, while a check on each frame notes whether
 * the robot was ever on camera before it left its post.
 */
namespace Apsis.Content.Tests.Levels;

public sealed class DuskLevelTests
{
    [Fact]
    public void TheRobotIsSeenAtRestAndVanishesOutOfSight()
    {
        using var game = HeadlessGame.StartAt(Campaign.Dusk);
        var robot = Stage.Find<RobotLevel2>()!.Object;
        var (post, wasSeen) = (robot.Position, false);
        game.FramePlayed += () => wasSeen |= robot.Position == post && Camera.Main.Sees(post);
        new Pilot(game).FlyUntil(() => !robot.IsActive);

        Assert.True(wasSeen);
        Assert.Equal(RobotLevel2.HidingPlaceX, robot.Position.X);
        // A point 5 units to the robot's right must be out of view as well.
        Assert.False(Camera.Main.Sees(robot.Position + 5 * Vector3.UnitX));
    }
}
