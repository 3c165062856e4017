/*
 * Checks what happens once the rocket reaches a level's goal: the pull inwards, the timed change
 * of scene, the save and the fireworks. FlyToGoal lays a start and a goal six units apart, stores
 * the goal in a field and hops to it, so its callers begin at the moment of arrival. The intro
 * test builds its own scene, because it also needs the soundtrack and the fader.
 */
using static Apsis.Game.Core.ColorGroup;
using static Apsis.Tests.TestFlight;

namespace Apsis.Game.Tests.Flight;

public sealed class GoalTests
{
    private SceneObject goal = null!;

    [Fact]
    public void TheGoalDrawsTheRocketInAndHandsOverToTheNextScene()
    {
        using var game = FlyToGoal();
        var rocket = Rocket;

        // WaitUntil returns the seconds that passed, so the two waits measure the timetable: about
        // 6 seconds until the rocket vanishes, then about 5 more until the scene changes.
        Assert.Equal(6, game.WaitUntil(() => !rocket.IsActive, 10), 0.1f);
        Assert.InRange(Vector3.Distance(rocket.Position, goal.Position), 0, 0.7f);
        Assert.Equal(5, game.WaitUntil(() => Stage.BuildIndex != LevelIndex, 10), 0.2f);
        Assert.Equal(LevelIndex + 1, GameStateManager.instance.getCurrentSceneIndex());
        Assert.NotNull(game.ReadSave());
    }

    [Fact]
    public void AnEntryAfterTheGoalRecordsNoRestartRotator()
    {
        using var game = FlyToGoal();

        // Puts the rocket back beside the start after the goal was reached. It orbits there again,
        // yet the next level must still have no restart rotator.
        Rocket.Position = new Vector3(-2, 0, 0);
        game.Step(2);

        Assert.Equal(ObjectNames.RotatorStart, Orbited?.Name);
        Assert.Equal(ObjectNames.RotatorStart, GameStateManager.instance.getLastRotatorIDLevel(LevelIndex));
        Assert.Null(GameStateManager.instance.getLastRotatorIDLevel(LevelIndex + 1));
    }

    [Fact]
    public void AnOrbitOfRadiusZeroStillSteers()
    {
        using var game = FlyToGoal();
        game.Wait(1);

        // The radius drops to zero while the rocket is in orbit, and the rocket must still stay
        // within 1.5 units of the goal.
        goal.GetInChildren<PhysicalInfluence_Rotator>().setRotatorRadius(0);
        game.Wait(1.5f);

        Assert.InRange(Vector3.Distance(Rocket.Position, goal.Position), 0, 1.5f);
    }

    [Fact]
    public void AGoalReachedDuringTheOpeningFireworksSetsOffEveryBurst()
    {
        using var game = FlyToGoal();
        // The list is taken once, so bursts that are destroyed later can still be counted. Between
        // 2 and 19 active ones show that the opening display has begun but not finished.
        var bursts = Stage.Current.Roots.Where(root => root.Name == "Firework").ToList();
        Assert.InRange(bursts.Count(burst => burst.IsActive), 2, 19);

        game.Wait(4.5f);
        Assert.All(bursts.Take(20), burst => Assert.True(burst.IsActive));
        game.Wait(5.5f);

        Assert.Equal(20, bursts.Count(burst => !burst.IsAlive));
        Assert.Equal(40, bursts.Count(burst => burst.IsActive));
    }

    [Fact]
    public void TheIntroGoalPansToTheTitleAndWaitsForAPress()
    {
        using var game = HeadlessGame.StartAt(SceneIndex.Intro, build: scene =>
        {
            var map = new Level(scene, intro: true).Section();
            map.Start((0, 0), Color1, rocketFrom: (-3, 0));
            goal = map.Goal((6, 0), Color2);
            Soundtrack.Intro(scene);
            Screen.AddFader(scene);
        });
        game.Hop(goal);
        game.Wait(22.5f);
        game.Tap();
        game.Wait(8);
        // The first tap must not have started the handover. That takes 5 seconds, so after the 8
        // second wait the scene would have changed already and the measured wait below would be
        // near 0.
        Assert.Equal((new Vector3(30.2f, 22.1f, -10), 5), (Camera.Main.Object.Position, Camera.Main.Size));

        game.Tap();

        Assert.Equal(5, game.WaitUntil(() => Stage.BuildIndex != SceneIndex.Intro, 10), 0.2f);
    }

    private HeadlessGame FlyToGoal()
    {
        var game = Fly(map =>
        {
            map.Start((0, 0), Color1, rocketFrom: (-3, 0));
            goal = map.Goal((6, 0), Color2);
        });
        game.Hop(goal);
        return game;
    }
}
