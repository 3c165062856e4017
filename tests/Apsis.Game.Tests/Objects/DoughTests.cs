/*
 * Plays small levels to check how dough creatures follow the rocket as a chain, fill a drop zone
 * and earn a button, and what a save keeps of that. A test builds its level with Fly and a map
 * method, runs it until a condition on the stage holds, and hands the bytes from Close to a second
 * Fly of the same map, which stands for the next visit. Chain, Zone and Button look at the current
 * stage whenever they are read, so after a second Fly they show the new flight.
 */
using static Apsis.Content.Prefabs.DoughCreatures;
using static Apsis.Game.Core.ColorGroup;
using static Apsis.Tests.TestFlight;

namespace Apsis.Game.Tests.Objects;

public sealed class DoughTests
{
    /// <summary>
    /// The theory passes only the name and looks the condition up here. Each condition reads the
    /// stage when it is called, so it can be built before any game runs. The counts fit Bakery,
    /// with its three creatures and two slots, and must change with it.
    /// </summary>
    private static readonly Dictionary<string, Func<bool>> Moments = new()
    {
        ["waking"] = () => Chain.Count > 0,
        ["last gem in flight"] = () => Stage.Current.All<PickUpUnlockTarget>().Single().ItemsReceived == 1,
        ["in tow"] = () => Chain.Count == 3,
        ["flying into a slot"] = () => Zone.collectedItems == 1,
        ["last one flying in"] = () => Zone.IsFull,
        ["button offered"] = () => Button.IsOffered,
        ["button touched"] = () => !Button.Object.IsActive,
    };

    public static TheoryData<string> MomentNames => [.. Moments.Keys];

    private static IReadOnlyList<SceneObject> Chain => Stage.Find<FollowRocketManager>()!.Chain;

    /// <summary>
    /// Single throws unless the stage holds exactly one zone, so this suits only maps with one.
    /// </summary>
    private static DropZone Zone => Stage.Current.All<DropZone>().Single();

    private static BakeItButton Button => Stage.Current.All<BakeItButton>().Single();

    /// <summary>The button's wave is the only ring that grows wider than a rotator's zone.</summary>
    private static bool ButtonCalls() => Stage.Current.All<DrawCircle>().Any(ring => ring.IsRunning
        && ring.Object.Get<LineStrip>().PointCount > 0
        && Vector3.Distance(ring.Object.Get<LineStrip>().Points[0], Button.Object.Position) is > 2.2f and < 2.6f);

    [Fact]
    public void AZoneTakesOnlyItsOwnKindAndTheChainClosesUp()
    {
        using var game = Fly(Bakery);
        var pilot = new Pilot(game, errands: [new DoughErrand(), new PickupTargetErrand()]);
        pilot.FlyUntil(() => Chain.Count == 3);
        // Each piece follows the one ahead of it, and the first follows the rocket.
        Assert.Equal([Rocket, Chain[0], Chain[1]], Chain.Select(piece => piece.Get<FollowRocket>().target));

        new Pilot(game).FlyUntil(() => Zone.IsFull);
        // WaitUntil gives back the seconds it took, so this also checks the pause between the full
        // zone and the button: 5.3 seconds, give or take 0.15.
        Assert.Equal(0.8 + 4.5, game.WaitUntil(() => Button.IsOffered, 10), 0.15);
        // Two of the three pieces filled the two slots. The starfish does not fit a bun zone, so
        // it stays and now follows the rocket itself.
        var left = Assert.Single(Chain).Get<FollowRocket>();
        Assert.Equal((Starfish, Rocket), (left.myColorGroup, left.target));

        // The button that the zone has earned calls with its wave from the next visit on.
        game.Wait(3);
        Assert.False(ButtonCalls());
        using var again = Fly(Bakery, game.Close());
        again.WaitUntil(ButtonCalls, 3);
    }

    [Fact]
    public void APieceThatDriftsInByItselfStaysDeliveredAndASingleSlotIsClearedAway()
    {
        byte[] save;
        using (var first = Fly(Map))
        {
            first.WaitUntil(() => Button.IsOffered, 15);
            first.Wait(1.5f);
            // Only roots to the right of x = 22 count, which is the surroundings of the zone at x
            // = 25; the dough loop ends at x = 20.
            Assert.DoesNotContain(
                Stage.Current.Roots, root => root is { Name: "SlotDough" or "SolidCircle", IsActive: true, Position.X: > 22 });
            save = first.Close();
        }

        using var game = Fly(Map, save);
        // The delivered piece is not set out again, so the stage of the next visit holds no
        // follower at all.
        Assert.Null(Stage.Find<FollowRocket>());

        static void Map(Section map)
        {
            map.Start((0, 0), Color1);
            map.DoughLoop(Bun, seconds: 5, (10, 0), (20, 0));
            map.DropZone((25, 0), Bun, slots: 1, reveals: (35, 0), Color1);
        }
    }

    [Fact]
    public void AZoneThatTakesMorePiecesThanItHasSlotsStillTakesEachIn()
    {
        // A count below zero, which a save may hold, lets the zone take one piece more than it has slots for.
        byte[] save;
        using (var first = Fly(Map))
        {
            // The record is written under the zone's own save id. The second flight builds the
            // same map, so its zone reads this count back.
            GameStateManager.instance.setDropZone(Helper.GetSaveId(Zone.Object), false, -1);
            save = first.Close();
        }

        using var game = Fly(Map, save);
        game.WaitUntil(() => Button.IsOffered, 20);
        Assert.DoesNotContain(Stage.Current.All<FollowRocket>(), piece => piece.Object.IsActive);
        // The count starts at -1 and two pieces bring it to 1, which is the number of slots, so
        // the zone closes after the second piece.
        Assert.Equal((1, false), (Zone.collectedItems, Zone.Object.IsActive));
        // One slot serves one of the two pieces, and the log may report the shortage once only.
        Assert.Single(game.LogLines, line => line.Contains("No free objects"));

        static void Map(Section map)
        {
            map.Start((0, 0), Color1);
            map.DoughLoop(Bun, seconds: 5, (10, 0), (20, 0));
            map.DoughLoop(Bun, seconds: 5, (10, 2), (20, 2));
            map.DropZone((25, 0), Bun, slots: 1, reveals: (35, 0), Color1);
        }
    }

    [Theory]
    [MemberData(nameof(MomentNames))]
    public void TheGoalCanBeReachedAfterQuitting(string moment)
    {
        byte[] save;
        using (var first = Fly(Bakery))
        {
            new Pilot(first).FlyUntil(Moments[moment]);
            // The moment must still hold when the game is closed, or the save would show another
            // state than the one named.
            Assert.True(Moments[moment]());
            save = first.Close();
        }

        using var game = Fly(Bakery, save);
        using var watchdog = new Watchdog(game);
        new Pilot(game).Finish();
        // Both slots are counted once: quitting neither loses a delivered piece nor counts it
        // again.
        Assert.Equal(2, Zone.collectedItems);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AButtonThatIsTouchedWhileOrbitedLeavesTheRocketAnOrbitAndARestart(bool solo)
    {
        Action<Section> map = solo ? Solo : Bakery;
        byte[] save;
        Vector3 place;
        using (var first = Fly(map))
        {
            new Pilot(first).FlyUntil(() => Button.IsOffered);
            new Pilot(first).GoTo(Button.Object);
            // The position is kept because the next flight builds new objects and can only be
            // compared by place.
            place = Button.Object.Position;
            new Hand(first).Tap(place.XY());
            first.Wait(10);
            Assert.False(Button.IsOffered);
            // Ten seconds after the touch the rocket still circles the place where the button was,
            // although the button is no longer offered.
            Assert.Equal(Orbit.Radius, Vector3.Distance(place, Rocket.Position), 0.1);
            save = first.Close();
        }

        using var game = Fly(map, save);
        game.Wait(5);
        Assert.Equal((place, false), (Orbited!.Position, Button.IsOffered));
        new Pilot(game).Finish();
    }

    /// <summary>
    /// Holds one starfish, one loose bun and one caged bun for a zone with two bun slots, so a full
    /// chain has three pieces and one is left over. The rotator that the zone reveals at x = 35
    /// lies between the last rotator and the goal.
    /// </summary>
    private static void Bakery(Section map)
    {
        map.Start((0, 0), Color1);
        map.DoughLoop(Starfish, seconds: 5, Around((0, 3), radius: 2, corners: 4));
        map.Rotator((9, 0), Color1);
        map.DoughLoop(Bun, seconds: 5, Around((9, 3), radius: 2, corners: 4));
        map.CagedDough(Bun, (4.5, -1), Color1, (10.5, 0));
        map.Rotator((20, 0), Color1);
        map.Rotator((27, -5), Color1);
        map.DropZone((25, 0), Bun, slots: 2, reveals: (35, 0), Color1);
        map.Goal((45, 0), Color1);
    }

    /// <summary>
    /// The same situation without dough or zone: the button stands alone and reveals the rotator on
    /// the way to the goal.
    /// </summary>
    private static void Solo(Section map)
    {
        map.Start((0, 0), Color1);
        map.SoloButton((9, 0), ((18, 0), Color1));
        map.Goal((28, 0), Color1);
    }
}
