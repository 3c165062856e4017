/*
 * Flies a rocket through small maps of electric wire that end in a bird, and checks when the bird
 * wakes, strikes and shows its target. The static properties look their objects up in the running
 * stage at each call, so after a second Fly they describe the new game and not the closed one.
 * Restart tests hand the bytes from Close to that second Fly, with the same map. The map builders
 * and the pulse helper at the end are shared by the tests.
 */
using static Apsis.Game.Core.ColorGroup;
using static Apsis.Tests.TestFlight;

namespace Apsis.Game.Tests.Puzzles;

public sealed class ElectricPathTests
{
    private static RotatorElectricItem[] Pieces => [.. Stage.Current.All<RotatorElectricItem>()];

    /// <summary>
    /// Last matters in the map with three birds: the robot's bird is added last there, and it is
    /// the one whose jaw and target the tests read.
    /// </summary>
    private static RotatorElectricBird Bird => Stage.Current.All<RotatorElectricBird>().Last();

    private static SceneObject Target => Bird.TheElectricPathController.Target;

    /// <summary>
    /// A target that is not yet shown has to be parked at x = -1000 or further left for this to
    /// hold.
    /// </summary>
    private static bool TargetIsShown => Target.Position.X > -1000;

    private static int Segments => Stage.Current.All<ElectricDrawLinePath>().Count();

    [Fact]
    public void ThePulseStopsAtTheFirstBreakAndOnlyAWholeWireMakesTheBirdStrike()
    {
        using var game = Fly(StraightAndCorner);
        var pilot = new Pilot(game);
        Assert.Equal(3, Segments);
        // The pulse halts 1.2 before the centre of the first unsolved piece: 8 - 1.2 = 6.8 here,
        // and 15 - 1.2 = 13.8 once the first piece is in place.
        Assert.Equal(new Vector2(6.8f, -4), FarthestPulse(game), (a, b) => Vector2.Distance(a, b) < 0.01f);

        pilot.GoTo(Bird.Rotator);
        // A visit over a broken wire has no lasting effect: after four seconds the bird is back at
        // angle 0. DeltaAngle lets a full turn count as 0 too.
        game.Wait(4);
        Assert.False(Bird.Done || TargetIsShown);
        Assert.Equal(0, Maths.DeltaAngle(0, Bird.Object.Angle), 0.01);

        pilot.Pursue(Goal.Circle(Pieces[0].Rotator), () => !Pieces[0].active);
        Assert.Equal(13.8, FarthestPulse(game).X, 0.01);

        pilot.FlyUntil(() => TargetIsShown);
        game.Wait(4);
        Assert.Equal(6, Segments);
        Assert.Null(Stage.Find<ElectricMoveOnPath>());
    }

    [Fact]
    public void AWireThatClosesDuringATwitchWakesTheBirdButDoesNotMakeItStrike()
    {
        using var game = Fly(StraightAndCorner);
        new Pilot(game).GoTo(Bird.Rotator);
        // Reports every piece as solved without flying to it, so the wire closes while the bird is
        // still busy with the visit just made.
        Array.ForEach(Pieces, piece => Bird.TheElectricPathController.ItemReachedGoal(piece.Rotator));
        game.Wait(5);
        Assert.Equal((true, false, false), (Bird.active, Bird.Done, TargetIsShown));
    }

    [Fact]
    public void AnEntryInTheMiddleOfAStepLetsItFinishAndKeepsThePieceOnItsSteps()
    {
        using var game = Fly(StraightAndCorner);
        var piece = Pieces[0];
        new Pilot(game).GoTo(piece.Rotator);
        // An angle that is no multiple of 45 means the piece is between two steps, which is the
        // moment the test needs.
        game.WaitUntil(() => piece.CurrentAngle % 45 != 0, 5);

        // As when the rocket is turned back into the zone it has just left.
        EventManager.RaiseEvent_StopInfluence(piece.Rotator);
        EventManager.RaiseEvent_EnterInfluence(PathControl.instance.pathInfluenceCurrent!, Body);
        List<int> rests = [];
        game.FramePlayed += () => rests.Add(piece.CurrentAngle);
        game.WaitUntil(() => !piece.active, 10);
        // Two equal angles in successive frames mean the piece is resting. Of 30, 45, 45 only the
        // last is checked, so the angles passed on the way do not fail the test.
        Assert.All(rests.Where((angle, i) => i > 0 && rests[i - 1] == angle), angle => Assert.Equal(0, angle % 45));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABlockedPieceSkipsItsPlaceOneWayAndLocksTheOtherAndItsPawlGoesWithIt(bool counterClockwise)
    {
        void Map(Section map)
        {
            map.Start((0, 0), Color1);
            new Wire(map, (1, -4)).Blocked((5, -4), Color1, counterClockwise).Heron((30, -4), Color1, Color1);
        }

        using var game = Fly(Map);
        var pilot = new Pilot(game);
        // With the flag opposite to the piece's own, the piece is still active after 20 seconds.
        // The second visit, with the matching flag, locks it and so wakes the bird.
        pilot.GoTo(Pieces[0].Rotator, !counterClockwise);
        game.Wait(20);
        Assert.True(Pieces[0].active);

        pilot.GoTo(Pieces[0].Rotator, counterClockwise);
        game.WaitUntil(() => Bird.active, 10);
        Assert.False(Pieces[0].blockPositionIndicator.IsActive);

        using var again = Fly(Map, game.Close());
        Assert.Equal((true, false), (Bird.active, Pieces[0].blockPositionIndicator.IsActive));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARestartKeepsTheWireWholeAndASwingThatHadBegunCounts(bool inMidSwing)
    {
        byte[] save;
        using (var first = Fly(StraightAndCorner))
        {
            // Done is set when the swing begins, before the target is shown, so either condition
            // saves the game ahead of the target's appearance.
            new Pilot(first).FlyUntil(() => inMidSwing ? Bird.Done : Bird.active);
            Assert.False(TargetIsShown);
            save = first.Close();
        }

        using var game = Fly(StraightAndCorner, save);
        Assert.Equal(6, Segments);
        // A save made in mid-swing comes back with the target out and no shield. A save made with
        // the bird merely awake comes back shielded, and the strike still has to be flown for.
        Assert.Equal((inMidSwing, !inMidSwing), (TargetIsShown, Bird.TheElectricPathController.Shield.IsActive));
        new Pilot(game).FlyUntil(() => TargetIsShown);
    }

    [Fact]
    public void TheRobotOpensUpSwallowsTheRocketAndTheSceneIsLeftOnce()
    {
        using var game = Fly(RobotAndThreeBirds);
        var pilot = new Pilot(game);
        pilot.FlyUntil(() => Bird.Done);
        // From Done to the target's appearance takes 9.1 seconds, give or take 0.2.
        Assert.Equal(0.85 + 8.25, game.WaitUntil(() => TargetIsShown, 20), 0.2);

        pilot.Finish();
        game.Wait(0.6f);

        // Hidden on the far side of its orbit, the rocket is left behind by the robot's wind-up and swept over again.
        Rocket.Position = (Target.Position.XY() + new Vector2(1.51f, 0)).WithZ(Rocket.Position.Z);
        game.Wait(5f);
        Assert.Equal(40, Stage.Get(ObjectNames.Robot).Position.X - 11.3, 0.01);
        Assert.Equal((0, false), (MathF.Round(Bird.RobotJaw.LocalPosition.Y, 2), Body.isInfluence));
        Assert.All(Rocket.AllInChildren<Visual>(), part => Assert.True(part.Object.Position.Z < Camera.Main.Object.Position.Z));

        game.WaitUntil(() => Stage.BuildIndex != LevelIndex, 10);
        // Each of the three birds saves as it leaves, in the same frame.
        Assert.Equal(3, game.LogLines.Count(line => line == "Save Game"));
        Assert.Equal(LevelIndex + 1, SaveReader.Read(game.ReadSave()!).currentSceneIndex);
    }

    [Fact]
    public void ARestartWhileTheRobotShakesFindsItsJawOpen()
    {
        byte[] save;
        using (var first = Fly(RobotAndThreeBirds))
        {
            new Pilot(first).FlyUntil(() => Bird.Done);
            // Four seconds after Done lies well inside the 9.1 seconds before the target appears,
            // so the save catches the robot in between.
            first.Wait(4);
            save = first.Close();
        }

        using var game = Fly(RobotAndThreeBirds, save);
        game.Wait(1.1f);
        Assert.Equal(-2.2, Stage.Get(ObjectNames.Robot).GetChild(ObjectNames.RobotJaw).LocalPosition.Y, 0.01);
        new Pilot(game).Finish();
    }

    private static void StraightAndCorner(Section map)
    {
        map.Start((2, 1), Color1);
        // The corner sends the wire upwards, from (15, -4) to the bird at (15, 1).
        new Wire(map, (3, -4))
            .Straight((8, -4), Color1, turns: 2)
            .Corner((15, -4), Color1, onward: 90, turns: 3)
            .Heron((15, 1), Color1, Color1);
    }

    private static void RobotAndThreeBirds(Section map)
    {
        map.Start((0, -1), Color1);
        // These two wires have no pieces and lie far from the route. They only supply the other
        // two birds that save when the scene is left.
        new Wire(map, (0, 50)).Heron((5, 50), Color1, Color1);
        new Wire(map, (0, 70)).Heron((5, 70), Color1, Color1);
        new Wire(map, (-5, 4)).Straight((0, 4), Color1, turns: 1).RobotHeron((8, 4), Color1);
    }

    /// <summary>
    /// Follows the pulse for six seconds and returns the largest x and y it reached. The condition
    /// records the maximum as a side effect each time it is polled, and its limit of 100 lies
    /// beyond these maps, so the wait runs to its end. The maximum is taken per component, which
    /// gives a real point only while the pulse runs along a level stretch.
    /// </summary>
    private static Vector2 FarthestPulse(HeadlessGame game)
    {
        var pulse = Stage.Find<ElectricMoveOnPath>()!.Object;
        var farthest = pulse.Position.XY();
        game.TryWaitUntil(() => (farthest = Vector2.Max(farthest, pulse.Position.XY())).X > 100, 6);
        return farthest;
    }
}
