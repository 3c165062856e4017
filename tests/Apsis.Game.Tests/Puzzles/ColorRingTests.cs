/*
 * Checks the rings that fill or drain with the direction of the orbit, and the rotator that they
 * reveal together. Map puts two rings, gold and mint, in one group, and each starts half full. Map
 * sets the fields anew at each Fly, so after a second flight they point to the new objects.
 */
using static Apsis.Game.Core.ColorGroup;
using static Apsis.Tests.TestFlight;

namespace Apsis.Game.Tests.Puzzles;

public sealed class ColorRingTests
{
    private SceneObject start = null!;
    private SceneObject gold = null!;
    private SceneObject mint = null!;
    private SceneObject reward = null!;

    [Fact]
    public void TheWrongWayRunsToTheOtherEndAndSlidesBack()
    {
        using var game = Fly(Map);
        new Pilot(game).GoTo(gold, counterClockwise: false);
        // The wrong way drains the ring from 0.5 to nearly nothing in this time.
        game.Wait(2.7f);
        Assert.InRange(FillOf(gold), 0, 0.05f);
        game.Wait(5);
        // With the rocket still there, the fill has slid back to exactly where it began, and the
        // ring remains unsolved.
        Assert.Equal(0.5f, FillOf(gold));
        Assert.True(gold.GetInChildren<RotatorColorize>().active);
    }

    [Fact]
    public void LeavingKeepsTheFillWhereItIs()
    {
        using var game = Fly(Map);
        new Pilot(game).GoTo(gold, counterClockwise: true);
        game.Wait(0.6f);
        game.LeaveFor(start);
        float atRelease = FillOf(gold);
        game.Wait(4);
        // The ring must be caught past its start and short of full; at either of these a fill that
        // stands still would say nothing about leaving.
        Assert.InRange(atRelease, 0.55f, 0.99f);
        Assert.Equal(atRelease, FillOf(gold));
    }

    [Fact]
    public void TheLastRingRevealsTheRotatorAndOnlyThatIsSaved()
    {
        byte[]? save;
        using (var game = Fly(Map))
        {
            var pilot = new Pilot(game);
            pilot.GoTo(gold, counterClockwise: true);
            game.Wait(3);
            Assert.False(gold.GetInChildren<RotatorColorize>().active);
            // Gold is solved, but the reward stays parked until mint is solved too.
            Assert.Equal(Places.Parked, reward.Position);
            pilot.GoTo(mint, counterClockwise: false);
            game.Wait(3);
            Assert.Equal(20, reward.Position.X);
            save = game.Close();
        }

        using (var game = Fly(Map, save))
        {
            game.Step();
            // The reward is in place again, while gold is back at its starting half.
            Assert.Equal((20, 0.5f), (reward.Position.X, FillOf(gold)));
        }
    }

    private static float FillOf(SceneObject ring) => ring.GetInChildren<Image>().FillAmount;

    private void Map(Section map)
    {
        start = map.Start((0, 0), Color1);
        var rings = new ColorRings(map, reward = map.HiddenRotator((20, 0), Color2));
        gold = rings.CounterClockwise((6, 0));
        mint = rings.Clockwise((12, 0));
    }
}
