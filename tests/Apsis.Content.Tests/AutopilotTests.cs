/*
 * Flies small maps with the Pilot and Playthrough helpers, to show that the tests' own autopilot
 * can be relied on. The tests cover reaching a rotator in a chosen direction, finishing beyond a
 * transporter, pressing late on purpose, and giving up with a clear failure when there is no way
 * on.
 */
using static Apsis.Game.Core.ColorGroup;

namespace Apsis.Content.Tests;

public sealed class AutopilotTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ItFindsEitherDirectionOfAnOrbitAndThenTheGoalBeyondATransporter(int seed)
    {
        SceneObject far = null!;
        using var game = TestFlight.Fly(seed: seed, map: map =>
        {
            map.Start((0, 0), Color1);
            map.Rotator((8, 4), Color1);
            far = map.Rotator((19, 0), Color1);
            map.Transporter((28, 2), to: map.Rotator((90, 10), Color1), Color1, part: 2);
            map.Goal((99, 7), Color1);
        });
        var pilot = new Pilot(game, seed);
        foreach (bool counterClockwise in (bool[])[true, false])
        {
            pilot.GoTo(far, counterClockwise);
            game.Wait(2);
            var rocket = Stage.Get(ObjectNames.Rocket);
            // The cross product of the arm from rotator to rocket and the rocket's up is positive
            // when it flies counter-clockwise: arm (1, 0) with up (0, 1) gives 1.
            Assert.Equal(counterClockwise, Vector2.Cross((rocket.Position - far.Position).XY(), rocket.Up.XY()) > 0);
        }

        new Playthrough(game, seed).PlayScene();
        Assert.Equal(TestFlight.LevelIndex + 1, GameStateManager.instance.getCurrentSceneIndex());
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void ALatePilotLetsTheFirstAimAtTheNextRotatorGoByAndPressesAtTheNext(bool isLate, int aims)
    {
        SceneObject near = null!, next = null!;
        using var game = TestFlight.Fly(map =>
        {
            map.Start((0, 0), Color1);
            near = map.Rotator((8, 4), Color1);
            next = map.Rotator((16, 0), Color1);
        });
        new Pilot(game).GoTo(near);

        var (seen, wasAimed, releasedAfter) = (0, false, (int?)null);
        void Look()
        {
            bool isAimed = PathControl.instance.AimedRotator == next;
            // Counts only the change from not aimed to aimed, so an aim that lasts many frames
            // counts once.
            seen += isAimed && !wasAimed ? 1 : 0;
            wasAimed = isAimed;
        }

        // Keeps the count at the first release and ignores later ones.
        void Released(SceneObject rotator) => releasedAfter ??= seen;
        game.FramePlayed += Look;
        EventManager.OnStopInfluenceEvent += Released;
        try
        {
            new Pilot(game, isLate: isLate).GoTo(next);
        }
        finally
        {
            // The event belongs to the EventManager type rather than to this game, so a handler
            // left on it would still be called in later tests.
            game.FramePlayed -= Look;
            EventManager.OnStopInfluenceEvent -= Released;
        }

        Assert.Equal(aims, releasedAfter);
    }

    [Fact]
    public void ItFailsALevelThatCannotBeFinished()
    {
        using var game = TestFlight.Fly(map =>
        {
            map.Start((0, 0), Color1);
            // At 17 units the goal lies just past the 16.5 that Layout takes as out of reach of an
            // aim.
            map.Goal((17, 0), Color1);
        });
        Assert.Contains("No way leads", Assert.Throws<PlaytestFailure>(new Playthrough(game).PlayScene).Message);
    }
}
