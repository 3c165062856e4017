/*
 * Plays the opening of the Forge level, where a bullet knocks a robot out of the way before the
 * rocket reaches its first orbit. The tests cover the full opening, a game left in the middle of
 * it, and a replay from the menu; in the last two the robot must already be gone.
 */
using static Apsis.Tests.TestFlight;

namespace Apsis.Content.Tests.Levels;

public sealed class ForgeLevelTests
{
    /// <summary>
    /// Looked up afresh on each use, because reopening the level from the menu builds a new scene
    /// with a new robot.
    /// </summary>
    private static SceneObject Robot => Stage.Current.All<StartRobot>().Single().Object;

    [Fact]
    public void OneBulletKnocksTheRobotOutOfSightAndTheRocketFliesOn()
    {
        using var game = HeadlessGame.StartAt(Campaign.Forge);
        int hits = 0;
        EventManager.OnBulletHitTarget += _ => hits++;
        game.Wait(6);
        Assert.Equal(3.8f, Vector2.Distance(Robot.Position.XY(), Rocket.Position.XY()), 0.1f);

        game.WaitUntil(() => hits == 1, 4);
        game.Wait(1);
        // Just after the hit the robot must still be in view, so that the player sees it being
        // knocked away.
        Assert.True(Camera.Main.Sees(Robot.Position));
        game.WaitUntil(() => !Robot.IsActive, 7.3f);
        Assert.False(Camera.Main.Sees(Robot.Position, margin: 0.2f));
        game.WaitForOrbit(Stage.Get(ObjectNames.RotatorStart));
        // Checked again at the end, so a second hit on the way to the orbit would fail the test.
        Assert.Equal(1, hits);
    }

    [Fact]
    public void AGameLeftDuringTheOpeningFliesInWithoutTheRobot()
    {
        byte[] save;
        using (var first = HeadlessGame.StartAt(Campaign.Forge))
        {
            first.Wait(4);
            save = first.Close();
        }

        using var game = HeadlessGame.StartAt(Campaign.Forge, save: save);
        Assert.False(Robot.IsActive);
        game.WaitForOrbit(Stage.Get(ObjectNames.RotatorStart));
    }

    [Fact]
    public void TheFinishedLevelCanBeReplayedFromTheMenu()
    {
        using var game = HeadlessGame.StartAt(Campaign.Forge);
        new Playthrough(game).PlayScene();
        game.Open(SceneIndex.GameMenu).Wait(8);
        game.Click("forge");
        game.WaitUntil(() => Stage.BuildIndex == Campaign.Forge, 15);
        Assert.False(Robot.IsActive);
        game.WaitForOrbit(Stage.Get(ObjectNames.RotatorStart));

        new Playthrough(game).PlayScene();
        game.WaitUntil(() => Stage.BuildIndex == SceneIndex.GameMenu, 10);
    }
}
