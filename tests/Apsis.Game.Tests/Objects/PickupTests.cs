/*
 * Checks that pickups are counted once and stay collected. InPlace counts those on the current
 * stage that are still running; the tests compare it with the totals of PickupController and with
 * the saved level data.
 */
using static Apsis.Game.Core.ColorGroup;
using static Apsis.Tests.TestFlight;

namespace Apsis.Game.Tests.Objects;

public sealed class PickupTests
{
    private static int InPlace => Stage.Current.All<PickupBasic>().Count(pickup => pickup.IsRunning);

    [Fact]
    public void AFlightGathersItsTrailAndOnlyTheRestIsThereOnTheNextVisit()
    {
        SceneObject next = null!;
        void Map(Section map)
        {
            map.PickupTrail(map.Start((0, 0), Color1), next = map.Rotator((11, 2), Color1));
            map.Pickup((5, 8));
        }

        using var game = Fly(Map);
        // Leaves out the one pickup at (5, 8), which lies off the flight path and should remain.
        int trail = InPlace - 1;
        game.Hop(next);
        // Gives the touched pickups time to arrive, so that the total and the displayed count
        // agree.
        game.Wait(3);
        Assert.Equal(
            (1, trail, trail),
            (InPlace, PickupController.instance.getBasicPickupCount(), PickupController.instance.getpickedUpBasicHUD()));

        using var again = Fly(Map, game.Close());
        Assert.Equal(1, InPlace);
    }

    [Fact]
    public void APickupThatIsTouchedTwiceBeforeItFliesCountsOnce()
    {
        SceneObject pickup = null!;
        using var game = Fly(map => (_, pickup) = (map.Start((0, 0), Color1), map.Pickup((-5, 0))));
        game.WaitUntil(() => PickupController.instance.getBasicPickupCount() > 0, 5);
        // Moves the pickup away and back to the same spot, with steps between, so that the
        // rocket's surroundings are left and entered a second time.
        foreach (int jump in (int[])[10, -10])
        {
            pickup.Position += Vector3.UnitY * jump;
            game.Step(2);
        }

        game.Wait(3);
        Assert.Equal(1, PickupController.instance.getBasicPickupCount());
        Assert.Single(GameStateManager.instance.gameState.LevelData[LevelIndex - 1].pickups);
    }
}
