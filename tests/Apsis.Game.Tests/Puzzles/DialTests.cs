/*
 * Checks dials whose pointers turn in steps while the rocket orbits, and which reveal a rotator
 * once the whole group is solved. Most tests play a flight; DeadEnds plays none and instead asks
 * the pointer where each step would lead, to find angles from which it can no longer be solved. A
 * step is 45 degrees unless a block cuts it short. TwoDials sets the fields, so they belong to the
 * latest flight.
 */
using static Apsis.Game.Core.ColorGroup;
using static Apsis.Tests.TestFlight;

namespace Apsis.Game.Tests.Puzzles;

public sealed class DialTests
{
    private SceneObject start = null!;
    private SceneObject first = null!;
    private SceneObject second = null!;
    private SceneObject reward = null!;

    /// <summary>
    /// In the fourth row the first step would land on the block at 45, so it stops 25 short at 20,
    /// and the next reaches 65. In the last row the pointer runs backwards: 90, 45, then 25 instead
    /// of the blocked 0, then 340.
    /// </summary>
    [Theory]
    [InlineData(0, 90, false, null, true, new[] { 45, 90 })]
    [InlineData(0, 90, false, null, false, new[] { 315, 270, 225, 180, 135, 90 })]
    [InlineData(0, 270, true, null, true, new[] { 315, 270 })]
    [InlineData(0, 65, false, 45, true, new[] { 20, 65 })]
    [InlineData(90, 340, true, 0, true, new[] { 45, 25, 340 })]
    public void APointerStepsWithTheOrbitUntilItsMark(
        int from, int to, bool reversed, int? block, bool counterClockwise, int[] expected)
    {
        using var game = Fly(map =>
        {
            map.Start((0, 0), Color1);
            var dials = new Dials(map, map.HiddenRotator((16, 0), Color2));
            first = dials.Add((6, 0), from, to, reversed, block);
            // A second dial that stays unsolved keeps the group from opening while the first
            // pointer is watched.
            dials.Add((40, 0), from: 0, to: 45);
        });
        new Pilot(game).GoTo(first, counterClockwise);

        // Between two steps the pointer rests for several frames.
        List<int> angles = [];
        game.FramePlayed += () => angles.Add(PointerOf(first).CurrentAngle);
        game.Wait(8);
        // Keeps the angles that equal the one three frames before, which drops those passed during
        // a turn. The starting angle is left out, as it is where the pointer rests before any
        // step.
        Assert.Equal(expected, angles.Where((angle, i) => i >= 3 && angles[i - 3] == angle && angle != from).Distinct());
        // The pointer stops for good at its mark, although the orbit goes on.
        Assert.False(PointerOf(first).active);
    }

    [Fact]
    public void ASolvedDialSwellsButItsZoneDoesNotReachOutForTheRocketItSentOn()
    {
        using var game = Fly(TwoDials);
        new Pilot(game).Pursue(Goal.Circle(first), () => !PointerOf(first).active);

        // A rocket that has just left the zone must stay outside it while the dial swells.
        var zone = first.GetChild(ObjectNames.RotatorInfluence).Get<CircleTrigger>();
        var justOutside = first.Position.XY() + new Vector2(0, PhysicalInfluence_Rotator.ZoneRadius + 0.2f);
        var face = first.GetChild("Face");
        float largestFace = 0;
        for (int frame = 0; frame < 15; frame++)
        {
            game.Step();
            largestFace = MathF.Max(largestFace, face.LocalScale.X);
            // A distance above zero means that the point is still outside the zone.
            Assert.True(zone.DistanceTo(justOutside) > 0, $"the zone reached out in frame {frame}");
        }

        // Shows that the dial did swell within these frames; without it the checks above could
        // pass on a dial that never moved.
        Assert.True(largestFace > 1.1f);
    }

    [Fact]
    public void LeavingFinishesTheStepUnderWayAndBeginsNoOther()
    {
        using var game = Fly(TwoDials);
        game.WaitForOrbit(start);
        game.Hop(first);
        game.LeaveFor(second);
        int atRelease = PointerOf(first).CurrentAngle;
        game.Wait(6);
        Assert.Equal(0, PointerOf(first).CurrentAngle % 45);
        // The pointer may finish one step at most. DeltaAngle takes the short way round, so a step
        // across 0 is measured correctly.
        Assert.InRange(MathF.Abs(Maths.DeltaAngle(atRelease, PointerOf(first).CurrentAngle)), 0, 45);
        // The mark at 180 is four steps away, so one finished step leaves the dial unsolved.
        Assert.True(PointerOf(first).active);
    }

    [Fact]
    public void AnEntryDuringAStepLetsThatStepFinishAndKeepsThePointerOnItsMarks()
    {
        using var game = Fly(TwoDials);
        game.WaitForOrbit(start);
        game.Hop(first);
        var zone = first.GetChild(ObjectNames.RotatorInfluence).Get<PhysicalInfluenceController>();
        var pointer = PointerOf(first);
        float before = pointer.Object.Angle;
        // Waits until the pointer has visibly turned but is still between two marks.
        game.WaitUntil(() => MathF.Abs(Maths.DeltaAngle(before, pointer.Object.Angle)) > 10, 2);

        // Back in the zone half way through a step, as after a quick turn-around next to the dial.
        EventManager.RaiseEvent_EnterInfluence(zone, Body);
        List<int> angles = [];
        game.FramePlayed += () => angles.Add(pointer.CurrentAngle);
        game.Wait(4);
        // A new step begun from the middle of the old one would come to rest off the marks: from
        // 12, for instance, at 57.
        Assert.All(angles.Where((angle, i) => i >= 3 && angles[i - 3] == angle), angle => Assert.Equal(0, angle % 45));
    }

    [Fact]
    public void AGroupOpensOnlyWithItsLastDialAndRemembersEach()
    {
        byte[]? save;
        using (var game = Fly(TwoDials))
        {
            new Pilot(game).Pursue(Goal.Circle(first), () => !PointerOf(first).active);
            Assert.Equal(Places.Parked, reward.Position);
            save = game.Close();
        }

        using (var game = Fly(TwoDials, save))
        {
            game.Step();
            // The solved dial comes back at its mark and switched off, although the group is not
            // yet complete.
            Assert.Equal((180, false), (PointerOf(first).CurrentAngle, PointerOf(first).active));
            new Pilot(game).FlyUntil(() => reward.Position != Places.Parked);
            game.Wait(4);
            // When the group opens, the pointers travel to the rotator they reveal.
            Assert.True(PointerOf(first).Object.Position.IsAt(reward.Position));
            save = game.Close();
        }

        using (var game = Fly(TwoDials, save))
        {
            game.Wait(1);
            Assert.Equal(20, reward.Position.X);
            // On a later visit the opened group shows neither pointers nor hints.
            Assert.DoesNotContain(second.Children, part => part is { IsActive: true, Name: ObjectNames.DialPointer or "Hint" });
        }
    }

    [Theory]
    [MemberData(nameof(Campaign.PuzzleLevels), MemberType = typeof(Campaign))]
    public void NoPointerOfALevelCanBeLeftUnsolvable(int index)
    {
        using var game = HeadlessGame.StartAt(index);
        // This needs no flight: the pointers' own rules are followed from the angles at which the
        // level sets them.
        Assert.All(Stage.Current.All<SteppingPointer>(), pointer => Assert.Empty(DeadEnds(pointer)));
    }

    [Fact]
    public void ABlockThatCatchesBothWaysIsFoundOut()
    {
        using var game = Fly(
            map => first = new Dials(map, map.HiddenRotator((16, 0), Color2)).Add((6, 0), from: 0, to: 155, block: 135));
        // One way round leads from 0 over 45 and 90 to 110, stopped short of 135, and then to the
        // end at 155. The other way comes down to 180 and is stopped at 160. From there steps of
        // 45 only visit these eight angles, which miss both the block and the end.
        Assert.Equal([25, 70, 115, 160, 205, 250, 295, 340], DeadEnds(PointerOf(first)).Order());
    }

    private static RotatorIndicator PointerOf(SceneObject dial) => dial.GetInChildren<RotatorIndicator>();

    /// <summary>The angles to which some series of orbits can bring a pointer, and from which none brings it to its end.</summary>
    private static IEnumerable<int> DeadEnds(SteppingPointer pointer)
    {
        // The search from an angle includes the angle itself, so the end is not reported as a dead
        // end.
        return ReachableFrom(pointer.CurrentAngle).Where(angle => !ReachableFrom(angle).Exists(pointer.IsEnd));

        List<int> ReachableFrom(int angle)
        {
            List<int> angles = [angle];
            // The list is also the queue: Count is read anew each time round, so angles added
            // below get their turn. The search ends because there are only so many whole angles.
            for (int i = 0; i < angles.Count; i++)
            {
                // A pointer at its end takes no more steps, so nothing is followed from there.
                int[] next = pointer.IsEnd(angles[i])
                    ? []
                    : [pointer.AngleAfter(angles[i], true), pointer.AngleAfter(angles[i], false)];
                // Except leaves out angles already found, and one of the two if both directions
                // lead to the same.
                angles.AddRange([.. next.Except(angles)]);
            }

            return angles;
        }
    }

    /// <summary>
    /// The first dial is four steps from its mark either way. The second runs backwards and needs
    /// three steps in one direction or five in the other.
    /// </summary>
    private void TwoDials(Section map)
    {
        start = map.Start((0, 0), Color1);
        var dials = new Dials(map, reward = map.HiddenRotator((20, 0), Color2));
        first = dials.Add((6, 0), from: 0, to: 180);
        second = dials.Add((12, 0), from: 90, to: 225, reversed: true);
    }
}
