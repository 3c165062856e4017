/*
 * Checks what stands in the rocket's way: thistles that turn it back, brambles that burn, and
 * shells that a bomb opens. Most tests put the obstacle between two rotators, home and beyond,
 * release the rocket towards the far one and see where it ends up. The map callbacks fill these
 * two fields while Fly builds the level, so they hold nothing useful before Fly returns. Some
 * tests raise events on EventManager themselves, to bring about a burn or a bomb without flying
 * for it.
 */
using static Apsis.Game.Core.ColorGroup;
using static Apsis.Tests.TestFlight;

namespace Apsis.Game.Tests.Objects;

public sealed class ObstacleTests
{
    /// <summary>
    /// Set by the map of the running test. The test framework makes a new instance of the class for
    /// each case, so nothing carries over.
    /// </summary>
    private SceneObject home = null!;
    private SceneObject beyond = null!;

    [Theory]
    [InlineData(3.9, 0)]
    [InlineData(5.5, 0.8)]
    [InlineData(8, -0.9)]
    public void AThistleSendsTheRocketHomeEveryTimeAndIsNeverAimedAt(double x, double y)
    {
        using var game = Fly(map =>
        {
            (home, beyond) = (map.Start((0, 0), Color1), map.Rotator((12, 0), Color1));
            // The two thistles lie 2 apart, on either side of y. For the second row they stand at
            // -0.2 and 1.8, so the straight line at y = 0 runs close to one of them.
            map.Thistle((x, y - 1), size: 1.6f);
            map.Thistle((x, y + 1), size: 1.6f);
        });
        // Both handlers run after every frame, so even a single frame with a wrong aim or a bounce
        // sound fails the test.
        game.FramePlayed += () => Assert.NotEqual("Thistle", PathControl.instance.AimedRotator?.Name);
        game.FramePlayed += () => Assert.DoesNotContain(FXAudioManager.InScene().bounce, Sounding());
        // Six releases, made 0, 2, 4, 6, 8 and 10 steps after the aim is found, meet the thistles
        // from slightly different directions.
        for (int lateness = 0; lateness < 12; lateness += 2)
        {
            game.WaitForAim(beyond);
            game.Step(lateness);
            game.LeaveFor(beyond);
            // Shows that the rocket did leave; otherwise finding it at home below would prove
            // nothing.
            Assert.Null(Orbited);
            game.WaitUntil(() => Orbited is not null, 3);
            Assert.Same(home, Orbited);
        }
    }

    [Fact]
    public void ARocketTurnedBackBeforeItHasLeftItsZoneStillAnswersPresses()
    {
        SceneObject aside = null!;
        using var game = Fly(map =>
        {
            (home, beyond, aside) = (map.Start((0, 0), Color1), map.Rotator((12, 0), Color1), map.Rotator((-6, -6), Color1));
            // The thistles stand so close to the start that the rocket meets them before it is out
            // of the zone it leaves.
            map.Thistle((2.7, 1));
            map.Thistle((2.7, -1));
        });

        game.LeaveFor(beyond);
        game.WaitForOrbit(home);
        // The way to this rotator is clear of thistles, so the hop fails only if the press goes
        // unanswered.
        game.Hop(aside);
    }

    [Fact]
    public void BeforeAnyRotatorTheRocketTurnsBackTheWayItCame()
    {
        using var game = Fly(map =>
        {
            // The rocket starts at the origin and meets the thistle at x = 4, before the rotator
            // at x = 10. With no rotator visited it has no home to go to, so it flies back past
            // its origin to the one at x = -6.
            map.Start((10, 0), Color1, rocketFrom: (0, 0));
            map.Thistle((4, 0.3));
            home = map.Rotator((-6, 0), Color1);
        });
        game.WaitForOrbit(home);
    }

    [Fact]
    public void AHedgeHoldsUntilABurningRocketStrikesItAndThenBurnsAsFarAsTheHeatReaches()
    {
        SceneObject hearth = null!, apart = null!;
        using var game = Fly(map =>
        {
            (home, hearth, beyond) = (map.Start((0, 0), Color1), map.Rotator((-6, 6), Color5), map.Rotator((12, 0), Color1));
            map.Fire(on: hearth, seconds: 9);
            // The hedge crosses the line from home to beyond. The single bramble at y = 40 is far
            // out of reach of its heat.
            map.Hedge((6, -6), (6, 6));
            apart = map.Bramble((6, 40));
        });
        // A bramble stands as long as the trigger of its burnable zone runs. The zone is a child,
        // so its parent is returned for comparison with the map's objects.
        static SceneObject[] Standing() => [.. Stage.Current.All<PhysicalInfluence_Burnable>()
            .Where(zone => zone.Object.Get<Trigger>().IsRunning).Select(zone => zone.Object.Parent!)];

        game.LeaveFor(beyond);
        game.WaitForOrbit(home);
        // The rocket struck the hedge without fire and came home: the hedge's seven brambles and
        // the one apart still stand.
        Assert.Equal(8, Standing().Length);

        game.Hop(hearth);
        game.WaitUntil(() => PickupController.instance.fireActive, 5);
        Assert.Equal(9, game.WaitUntil(() => !PickupController.instance.fireActive, 10), 0.1f);

        var pilot = new Pilot(game);
        // The fire has just run out, so the pilot has to fetch it again before it can burn a way
        // through.
        pilot.FlyUntil(() => Standing().Length < 8);
        // The strike sets off only the beginning; the wait gives the burn time to run along the
        // hedge.
        game.Wait(4);
        Assert.Equal([apart], Standing());
        pilot.GoTo(beyond);
    }

    [Fact]
    public void ABrambleThatAChainBurnsUnderAFlightStillSendsTheRocketHome()
    {
        SceneObject neighbour = null!;
        using var game = Fly(map =>
        {
            // The neighbour cannot be aimed at, so the aim stays on the nearer bramble, which the
            // burn reaches second.
            home = map.Start((0, 0), Color1);
            (beyond, neighbour) = (map.Bramble((12, 0)), map.Bramble((14.2, 0), aimable: false));
        });
        game.LeaveFor(beyond);
        // Setting the neighbour alight while the rocket is under way makes the target burn up
        // before the rocket gets there.
        EventManager.RaiseEvent_FireHitBurnable(neighbour);
        game.WaitUntil(() => beyond.GetChild("Explosion").IsActive, 0.5f);
        game.WaitForOrbit(home);
        // The bramble's zone is off by now, so the rocket's return did not depend on it staying in
        // place.
        Assert.False(beyond.GetChild(ObjectNames.ObstacleZone).Get<Trigger>().IsRunning);
    }

    [Fact]
    public void OfTwoBombsTheOneThatExplodedGoes()
    {
        using var game = Fly(map => (home, beyond) = (map.Start((0, 0), Color1), map.ShelledRotator((40, 0), Color3)));
        static BombPhysicalObject[] Bombs() => [.. Stage.Current.All<BombPhysicalObject>().Where(bomb => bomb.IsRunning)];
        EventManager.RaiseEvent_BombDrop(beyond, Body);
        EventManager.RaiseEvent_BombDrop(beyond, Body);
        game.Step();
        var dropped = Bombs();

        // The second bomb is the one reported, so code that simply removed the first one it found
        // would fail here.
        EventManager.RaiseEvent_BombExploded(beyond, dropped[1]);
        game.Wait(0.5f);
        Assert.Equal([dropped[0]], Bombs());
    }

    [Fact]
    public void AShellThatHasBurstStillDrawsInABombAndReportsItsExplosion()
    {
        using var game = Fly(map => (home, beyond) = (map.Start((0, 0), Color1), map.ShelledRotator((20, 0), Color3)));
        var pull = Stage.Get("Shell").GetChild("Pull");
        List<string> heard = [];
        // Makes a listener that writes its label, the place and the bomb into the list, so that
        // the order of the two reports can be compared as well.
        EventManager.BombDrop Hear(string what) => (at, bomb) => heard.Add($"{what} {at.Name} {bomb.Object.Name}");
        // The delegates are kept in variables because each call of Hear makes a new one, and only
        // the same one can be taken off the events again.
        var (burst, gone) = (Hear("burst"), Hear("gone"));
        EventManager.OnRupturableExplosion += burst;
        EventManager.OnBombExploded += gone;
        // Switches the pull on by hand, as no flight has opened this shell.
        pull.Get<CircleTrigger>().Enabled = true;

        // Two bombs, one after the other, come in past the centre: each is wound in and goes off there.
        for (int round = 1; round <= 2; round++)
        {
            EventManager.RaiseEvent_BombDrop(beyond, Body);
            var bomb = Stage.Current.All<BombPhysicalObject>().Single(body => body.IsRunning && body.Object.Get<Trigger>().IsRunning);
            // The bomb starts 2 below the centre and is launched mostly sideways, so it would pass
            // by if nothing drew it in.
            bomb.Object.Position = pull.Position + new Vector3(0, -2, 0);
            bomb.Launch(new Vector2(1, 0.3f), 6);
            game.WaitUntil(() => heard.Count == 2 * round, 5);
            Assert.Equal(["burst Pull Bomb", "gone Pull Bomb"], heard[^2..]);
            // The pull must outlast the explosion, or the second round would have nothing to catch
            // its bomb.
            Assert.True(pull.Get<Trigger>().IsRunning);
            game.Wait(0.5f);
            // Half a second later there is still one pair of reports per bomb, so neither event is
            // repeated.
            Assert.Equal(2 * round, heard.Count);
        }

        // The events are static and outlive the game, so the listeners must be removed.
        EventManager.OnRupturableExplosion -= burst;
        EventManager.OnBombExploded -= gone;
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(6.5, false)]
    [InlineData(9, true)]
    [InlineData(12, false)]
    public void ABombOpensAShellForGood(double distance, bool counterClockwise)
    {
        void Map(Section map)
        {
            home = map.Start((0, 0), Color1, rocketFrom: (-8, 0));
            beyond = map.ShelledRotator((distance, 0), Color3);
            map.Rotator((-5, 4), Color1);
        }

        using var game = Fly(Map);
        var pilot = new Pilot(game);
        // The direction of the first orbit comes from the test data, as it decides from which side
        // the bomb is let go.
        pilot.GoTo(home, counterClockwise);
        var zone = beyond.Get<RotatorController>().rotatorCollider;
        Assert.False(zone.IsRunning);
        game.FramePlayed += () => Assert.DoesNotContain(FXAudioManager.InScene().shieldDown, Sounding());

        pilot.FlyUntil(() => Stage.Find("Bomb") is not null);
        game.WaitUntil(() => zone.IsRunning, 3);
        game.Wait(1);
        Assert.Null(Stage.Find("Bomb"));
        // The bomb flew off and opened the shell while the rocket stayed in its orbit.
        Assert.Same(home, Orbited);
        game.Hop(beyond, home);

        // At a later visit the shell is not seen, but its zone is there again for one touch, which the rotator inside catches.
        byte[] save;
        using (var again = Fly(Map, game.Close()))
        {
            var shell = Stage.Get("Shell");
            Assert.True(ZoneOf(shell).IsRunning);
            Assert.False(shell.GetChild(ObjectNames.ObstacleLook).IsActive);
            again.Hop(beyond);
            // The hop to the rotator has used up the shell's one touch.
            Assert.False(ZoneOf(shell).IsRunning);
            // Leaves the rocket at the inner rotator, so that the next flight has to resume inside
            // the shell.
            again.Hop(home, beyond);
            save = again.Close();
        }

        // A visit that begins inside it, on the rotator that was left last.
        using var resumed = Fly(Map, save);
        resumed.Wait(3);
        Assert.Same(beyond, Orbited);
        Assert.False(ZoneOf(Stage.Get("Shell")).IsRunning);
        resumed.Hop(home);

        static Trigger ZoneOf(SceneObject shell) => shell.GetChild(ObjectNames.ObstacleZone).Get<Trigger>();
    }

    /// <summary>
    /// Gives the clips that the sound sources on the stage hold, whether or not they are playing at
    /// that moment.
    /// </summary>
    private static IEnumerable<SoundClip> Sounding() => Stage.Current.All<SoundSource>().Select(source => source.Clip);
}
