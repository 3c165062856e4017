/*
 * Checks the layout of the Tide level and then flies it through twice. The first test measures
 * rails, dough paths and ingredient counts without flying. The second starts from a finished save,
 * closes one gate at a time to prove that it cannot be bypassed, and then lets a pilot go back to
 * the start and finish again.
 */
namespace Apsis.Content.Tests.Levels;

public sealed class TideLevelTests
{
    [Fact]
    public void RailsKeepClearOfRotatorsAndDoughOfZonesAndTheDoughIsCountedOut()
    {
        using var game = HeadlessGame.StartAt(Campaign.Tide);
        // A second copy of the scene that never runs, so rotators that hide themselves at the
        // start are still measured where they belong.
        var rotators = Zone.AllOf(Scene.Build(BuildList.Scenes[Campaign.Tide], Campaign.Tide));
        foreach (var track in Stage.Current.All<DragFollowPath>())
        {
            var (from, to) = (track.visualDragObject.Position.XY(), track.End.XY());
            // 21 points from one end of the rail to the other, both included. The rotator at the
            // rail's end is exempt below, as the rail has to reach it.
            var rail = Enumerable.Range(0, 21).Select(i => Vector2.Lerp(from, to, i / 20f));
            Assert.DoesNotContain(
                rotators, other => other.Centre != to && rail.Any(at => Vector2.Distance(at, other.Centre) < 4.5f));
        }

        DropZone[] zones = [.. Stage.Current.All<DropZone>()];
        foreach (var corner in Stage.Current.All<VulcanMoveController>().SelectMany(loop => loop.waypointsPath))
        {
            Assert.DoesNotContain(zones, zone => Vector3.Distance(corner, zone.Object.Position) < DropZone.Radius + 1.2f);
        }

        // A zone gives its colour once for each ingredient it takes, so equal sorted lists mean
        // that no piece is missing or left over. Single also demands exactly one colour per zone.
        Assert.Equal(
            zones.SelectMany(zone => Enumerable.Repeat(zone.acceptingColors.Single(), zone.numberOfIngredients)).Order(),
            Stage.Current.All<FollowRocket>().Select(piece => piece.myColorGroup).Order());
    }

    [Fact]
    public void TheFinishedLevelCanBeFlownAgainBothWaysAndEachGateIsTheOnlyWayOn()
    {
        using var game = HeadlessGame.StartAt(Campaign.Tide, save: FinishedSave());
        using var watchdog = new Watchdog(game);

        // What the solo button, two zones, a track, two herons and the robot have opened.
        Vector2[] places =
            [new(86.5f, 3), new(105, -3), new(227.1f, 40.7f), new(285.1f, 26.2f), new(426.5f, -23), new(477, -16.1f)];
        // Rotators that open together form one gate and are closed together.
        SceneObject[][] gates =
        [
            [.. Stage.Get("SoloRotators").Children.Skip(1)],
            .. places.Select(place => (SceneObject[])[RotatorAt(place)]),
        ];
        // Has to hold first, or the failures to reach the goal below would say nothing about the
        // gates.
        Assert.True(Layout.GoalIsInReach());
        foreach (var gate in gates)
        {
            Array.ForEach(gate, rotator => rotator.SetActive(false));
            Assert.False(Layout.GoalIsInReach(), $"There is a way round {gate[0].Position}.");
            // Reopened before the next round, so each gate is judged on its own.
            Array.ForEach(gate, rotator => rotator.SetActive(true));
        }

        var pilot = new Pilot(game);
        pilot.GoTo(Stage.Current.All<RotatorElectricBird>().Single(bird => bird.Robot).Rotator);
        pilot.GoTo(Stage.Get(ObjectNames.RotatorStart));
        pilot.Finish();
        // A replay ends in the menu, whereas the first finish in FinishedSave leads on to the next
        // scene.
        game.WaitUntil(() => Stage.BuildIndex == SceneIndex.GameMenu, 30);
    }

    /// <summary>
    /// Fails if there is no rotator within 0.1 of the place, or more than one, so a moved rotator
    /// is noticed here.
    /// </summary>
    private static SceneObject RotatorAt(Vector2 place) =>
        Stage.Current.All<RotatorController>()
            .Single(rotator => Vector2.Distance(rotator.Object.Position.XY(), place) < 0.1f).Object;

    private static byte[] FinishedSave()
    {
        using var game = HeadlessGame.StartAt(Campaign.Tide);
        new Pilot(game).Finish();
        game.WaitUntil(() => Stage.BuildIndex == Campaign.Tide + 1, 30);
        Assert.Equal(4, Progress.CollectiblesOf(Campaign.Tide));
        return game.Close();
    }
}
