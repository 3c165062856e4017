/*
 * Collects three pieces that fill the slots of a cage and free the rotator inside, with a save and
 * restart after the first piece or during the flight of the last. Each test runs the same map
 * twice, and the fields then point to the objects of the newer game.
 */
using static Apsis.Game.Core.ColorGroup;
using static Apsis.Tests.TestFlight;

namespace Apsis.Game.Tests.Puzzles;

public sealed class PickupTargetTests
{
    private SceneObject caged = null!;
    private SceneObject cage = null!;

    private PickUpUnlockTarget Target => cage.Get<PickUpUnlockTarget>();

    [Fact]
    public void PiecesFillTheSlotsAcrossVisitsAndFreeTheRotator()
    {
        byte[]? save;
        using (var game = Fly(Map))
        {
            new Pilot(game).FlyUntil(() => Target.ItemsReceived == 1);
            save = game.Close();
        }

        using (var game = Fly(Map, save))
        {
            game.Step();
            // The piece collected before the restart is in its slot already, and only the other
            // two can still be picked up.
            Assert.Equal((1, 2), (FilledSlots(), Stage.Current.All<PickUpUnlock>().Count(piece => piece.IsRunning)));
            new Pilot(game).FlyUntil(() => Target.ItemsReceived == 3);
            game.WaitUntil(() => FilledSlots() == 3, 5);
            game.Wait(0.9f);
            // The rotator stays parked for 0.9 seconds after the last slot fills and must be in
            // place by 1.6.
            Assert.Equal(Places.Parked, caged.Position);
            game.Wait(0.7f);
            Assert.Equal((22, false), (caged.Position.X, cage.IsActive));
        }
    }

    [Fact]
    public void QuittingWhileTheLastPieceFliesLosesNothing()
    {
        byte[]? save;
        using (var game = Fly(Map))
        {
            new Pilot(game).FlyUntil(() => Target.ItemsReceived == 3);
            Assert.Equal(Places.Parked, caged.Position);
            save = game.Close();
        }

        using (var game = Fly(Map, save))
        {
            game.Step();
            Assert.Equal((22, false), (caged.Position.X, cage.IsAlive));
            Assert.Equal(-1, Stage.Current.All<DirectionArrow>().Single().Object.Up.X, tolerance: 0.01f);
        }
    }

    /// <summary>
    /// Counts slots by the picture they show. ItemsReceived runs ahead of this, as it already
    /// includes a piece still on its way.
    /// </summary>
    private int FilledSlots() =>
        cage.AllInChildren<PickupHolder>().Count(slot => slot.Object.Get<SpriteView>().Sprite == slot.ActiveSprite);

    private void Map(Section map)
    {
        var start = map.Start((0, 0), Color1);
        map.Rotator((12, 0), Color1);
        caged = map.Rotator((22, 0), Color2);
        cage = map.PickupTarget(caged, Color2, (6, 1.5), (6, -1.5), (13.5, 0));
        start.PointingTo(caged, until: cage);
    }
}
