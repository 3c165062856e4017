/*
 * Plays the fight from the ride through the gate to the win, and also covers the way back,
 * resuming from a save and the report of long stays. StartAtTheGate supplies a game resumed in
 * front of the gate, RideIn takes the rocket into the arena, and FightUntil lets a pilot fight
 * until a condition holds. Progress is read from the fight script's health slider and UpdateScore,
 * and punches are observed as camera shakes. The test of long stays lays a small level of its own.
 */
using static Apsis.Tests.TestFlight;

namespace Apsis.Game.Tests.Objects;

/// <summary>Fights the robot in the real arena, starting from the rotator before its gate.</summary>
public sealed class BossFightTests
{
    /// <summary>
    /// This and the three lookups below search the current stage at each use, so they stay valid
    /// after a test has loaded a second game.
    /// </summary>
    private static BossFightScript Fight => Stage.Find<BossFightScript>()!;

    private static SceneObject Gate =>
        Stage.Current.All<TransporterController>().Single(t => t.Object.Name == ObjectNames.BossTransporter).Object;

    private static SceneObject Exit => Stage.FindWithTag(Tags.LevelGoal)!;

    private static SceneObject WayBack => Fight.LevelGoal.GetInChildren<TransporterController>().Object;

    [Fact]
    public void FiftyHitsWinInOneToThreeMinutesAndOnlyThenCanTheGoalBeReached()
    {
        using var game = StartAtTheGate();
        int hits = 0;
        EventManager.OnBulletHitRobot += () => hits++;
        RideIn(game);
        game.WaitUntil(() => Fight.RobotHealthSlider.IsRunning, 7);
        game.Wait(3);
        float began = Clock.Now;
        Assert.All(Fight.Canons, canon => Assert.True(Camera.Main.Sees(canon.Position, margin: -0.15f)));
        Assert.True(Camera.Main.Sees(Fight.Robot.Position + new Vector3(0, 7.4f, 0)));

        // Everything short of the last hit.
        FightUntil(game, () => hits == 49);
        // A hit costs 2 of 100, so 49 hits leave 2 and the fight is still on.
        Assert.Equal((true, 2), (Fight.UpdateScore, Fight.RobotHealthSlider.Value));
        Assert.False(Camera.Main.Sees(Exit.Position, margin: 0.1f));
        // Apart from what belongs to the goal itself, no zone lies within 17 units of the exit, so
        // the rocket has nothing to reach it from before the win.
        Assert.All(
            Zone.AllOf(Stage.Current).Where(zone => zone.Root.Parent != Fight.LevelGoal),
            zone => Assert.True(Vector2.Distance(zone.Centre, Exit.Position.XY()) > 17));

        FightUntil(game, () => !Fight.UpdateScore);
        // The time runs from after the opening, so the limits of one to three minutes cover the
        // fighting alone.
        Assert.InRange(Clock.Now - began, 60, 180);
        // The ending has two stages: 8 seconds until the butterflies appear, then 3 more until the
        // camera shows the exit.
        Assert.Equal(8, game.WaitUntil(() => Fight.ButterflyParticle.IsActive, 9), 0.1f);
        Assert.Equal(3, game.WaitUntil(() => Camera.Main.Sees(Exit.Position), 4), 0.1f);
        Assert.Equal((50, 0), (hits, Fight.RobotHealthSlider.Value));
        new Pilot(game, errands: []).Pursue(Goal.Finish(Exit), () => false);
        Assert.True(GameStateManager.instance.GetSceneCompleted(Campaign.Forge));
    }

    [Fact]
    public void EachPunchSilencesTheCanonsAndASecondAnnouncementPlaysTheOpeningAgain()
    {
        using var game = StartAtTheGate();
        List<float> punches = [];
        float announced = 0;
        EventManager.OnCameraShake += (_, _) => punches.Add(Clock.Now);
        EventManager.OnStartBossFight += () => announced = Clock.Now;
        RideIn(game);
        // Keeps the time of the first announcement, because the second one below overwrites the
        // variable.
        float began = announced;
        game.Wait(1);
        EventManager.RaiseEvent_StartBossFight();

        game.Wait(7);
        new Pilot(game).GoTo(Fight.Canons[0]);
        game.WaitUntil(() => punches.Count == 4, 11);
        game.Wait(2);
        float health = Fight.RobotHealthSlider.Value;
        game.WaitUntil(() => punches.Count == 6, 22);
        // A value from 80 to 98 means that 1 to 10 hits have landed, so the canon did fire before
        // it was silenced.
        Assert.InRange(health, 80, 98);
        // The rocket has stayed at the same canon, so unchanged health shows that it scored
        // nothing more up to the sixth punch.
        Assert.Equal(health, Fight.RobotHealthSlider.Value);

        // Each announcement starts a rhythm of its own, the second a second later.
        float[] expected = [.. Enumerable.Range(0, 3).SelectMany(k => (float[])[6.25f + 10.25f * k, 7.25f + 10.25f * k])];
        // The expected times are 6.25, 7.25, 16.5, 17.5, 26.75 and 27.75 seconds after the first
        // announcement: two rhythms of 10.25 seconds, one second apart.
        Assert.All(punches.Zip(expected), punch => Assert.Equal(punch.Second, punch.First - began, 0.25f));
    }

    [Fact]
    public void AWinInTheMiddleOfAPunchEndsThePunching()
    {
        using var game = StartAtTheGate();
        RideIn(game);
        // Particles at the robot mark a punch under way, and the win has to fall within it.
        game.WaitUntil(() => Fight.Robot.Get<ParticleEmitter>().Particles.Length > 0, 7);
        List<float> shakes = [];
        EventManager.OnCameraShake += (seconds, _) => shakes.Add(seconds);
        // Fifty hits empty the slider. The extra one checks that a hit after the win does no harm.
        for (int hit = 0; hit < 51; hit++)
        {
            EventManager.RaiseEvent_BulletHitRobot();
        }

        game.Wait(15);
        // A rhythm that went on would add a shake within these 15 seconds, since punches come
        // 10.25 seconds apart.
        Assert.Equal([3], shakes);
        Assert.True(Camera.Main.Sees(Exit.Position));
    }

    [Fact]
    public void AfterTheWinTheRocketCanGoBackForWhatItMissedAndReturnInPeace()
    {
        using var game = StartAtTheGate();
        RideIn(game);
        FightUntil(game, () => !Fight.UpdateScore);
        var pilot = new Pilot(game, errands: []);
        pilot.GoTo(Fight.Canons[0]);
        // The ending takes 8 and then 3 seconds, so 12 seconds see it through before the punches
        // are counted.
        game.Wait(12);
        int punches = 0;
        EventManager.OnCameraShake += (_, _) => punches++;

        game.LeaveFor(WayBack);
        game.WaitForOrbit(WayBack.Get<TransporterController>().transporterEnd);
        Assert.True(Camera.Main.Sees(Rocket.Position));
        Assert.Equal(12, PlayerCharacterController.InScene.maxRayLength);

        // Arriving again plays the opening once more, to a robot that is gone.
        RideIn(game);
        // In a live fight the first punch comes after 6.25 seconds and the second after 16.5, so
        // 20 seconds of quiet rule both out.
        game.Wait(20);
        Assert.Equal((0, 0), (punches, Fight.RobotHealthSlider.Value));
        Assert.False(Camera.Main.Sees(Fight.Robot.Position));
        pilot.Pursue(Goal.Finish(Exit), () => false);
        Assert.True(GameStateManager.instance.GetSceneCompleted(Campaign.Forge));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGameLeftInTheArenaGoesOnBeforeItsGate(bool won)
    {
        byte[] save;
        using (var first = StartAtTheGate())
        {
            RideIn(first);
            // An unfinished fight is left at 90 or less, which takes at least five hits; a won one
            // is left at 0.
            FightUntil(first, () => Fight.RobotHealthSlider.Value <= (won ? 0 : 90));
            save = first.Close();
        }

        using var game = HeadlessGame.StartAt(Campaign.Forge, save: save);
        // The rocket must resume near the gate, although it was in the arena when the game was
        // closed.
        Assert.InRange(Vector3.Distance(Rocket.Position, Gate.Position), 0, 13);
        RideIn(game);
        game.Wait(3.2f);

        // An unfinished fight starts afresh, and without the wait of the first time.
        Assert.Equal((!won, won), (Camera.Main.Sees(Fight.Robot.Position), Camera.Main.Sees(Exit.Position)));
        // The slider reads 100 in both cases, so neither the 90 nor the 0 of the first game is
        // carried over.
        Assert.Equal((!won, 100), (Fight.RobotHealthSlider.IsRunning, Fight.RobotHealthSlider.Value));
    }

    [Fact]
    public void AStayIsReportedOnlyWhenItIsLong()
    {
        SceneObject start = null!, watched = null!;
        using var game = Fly(map =>
        {
            start = map.Start((0, 0), ColorGroup.Color1);
            var group = map.Place("Watch", (0, 0)).With(new BossController { timeToWarning = 6, timeToFireAWay = 1 });
            watched = map.Below(group).Rotator((8, 0), ColorGroup.Color2);
            watched.AddChild("Item").Add(new RotatorBossItem());
        });
        game.Hop(watched, start);
        // Eight seconds exceed the 6 of the warning, but the rocket has already hopped on to the
        // start, so the stay was too short to report.
        game.Wait(8);
        Assert.DoesNotContain(game.LogLines, line => line.Contains("warning Item"));

        game.Hop(watched);
        // The warning is due after 6 seconds and the second message 1 second later, so both have
        // been logged by 7.2.
        game.Wait(7.2f);
        Assert.Single(game.LogLines, line => line.Contains("warning Item"));
        Assert.Single(game.LogLines, line => line.Contains("fire away at: (8.0, 0.0)"));
    }

    /// <summary>
    /// Starts the scene once just to write a save whose restart rotator is the one the way back
    /// leads to, and then starts again from that save. The caller must dispose the returned game.
    /// </summary>
    private static HeadlessGame StartAtTheGate()
    {
        byte[] save;
        using (var first = HeadlessGame.StartAt(Campaign.Forge))
        {
            var before = WayBack.Get<TransporterController>().transporterEnd.Position;
            // The key joins the zone's name with the rounded coordinates, while the exact position
            // is stored separately below. Invariant formatting keeps the key the same in every
            // culture.
            string key = FormattableString.Invariant($"{ObjectNames.RotatorInfluence}:{Maths.Round(before.X)}:{Maths.Round(before.Y)}");
            GameStateManager.instance.setLastRotatorIDLevel(key, Campaign.Forge);
            GameStateManager.instance.setLastRotatorPosLevel(Campaign.Forge, before.X, before.Y);
            save = first.Close();
        }

        return HeadlessGame.StartAt(Campaign.Forge, save: save);
    }

    private static void RideIn(HeadlessGame game) => new Pilot(game).GoTo(Gate.Get<TransporterController>().transporterEnd);

    private static void FightUntil(HeadlessGame game, Func<bool> isDone) =>
        new Pilot(game, errands: [new BossFightErrand()]).FlyUntil(isDone);
}
