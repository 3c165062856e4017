/*
 * Hops between the rotators of timed and ordered sequences and checks when the reward opens, what
 * resets an attempt, and that a solved puzzle stays solved after a restart. Most tests share the
 * kite-shaped map, which takes the kind of sequence as a function. The last two tests follow the
 * arrow that leads to the reward. The fields are filled while a map is built, so they always
 * belong to the game started last.
 */
using static Apsis.Game.Core.ColorGroup;
using static Apsis.Tests.TestFlight;

namespace Apsis.Game.Tests.Puzzles;

public sealed class SequenceTests
{
    private const float Seconds = 16;

    private SceneObject start = null!, a = null!, b = null!, c = null!, reward = null!, extra = null!;

    /// <summary>The reward's own picture, which its seal hides.</summary>
    private SpriteView Look => reward.GetChild(ObjectNames.RotatorSprite).Get<SpriteView>();

    private bool IsOpen => reward.Get<RotatorController>().rotatorCollider.IsRunning;

    /// <summary>
    /// The rotators whose order marker is more than half opaque. Markers that are faded out still
    /// exist, so their presence alone says nothing.
    /// </summary>
    private static SceneObject[] Marked => [.. Stage.Current.All<RotatorUnlockOrder>()
        .Where(marker => marker.Object.Get<SpriteView>().Alpha > 0.5f).Select(marker => marker.Object.Parent!)];

    [Fact]
    public void ATimedSequenceFailsOnceWhenItsTimeIsUpAndCanThenBeWonInAnyOrderForGood()
    {
        void Map(Section map) => Kite(map, members => map.TimedSequence((20, 2), Color3, Seconds, members));
        using var game = Fly(Map);
        List<int> steps = [];
        int failures = 0;
        void Failed(SceneObject? manager) => failures++;
        // The events are static and outlive the game, so the finally block must remove both
        // handlers. Removing steps.Add works because a new delegate to the same method of the same
        // list equals the one added.
        EventManager.OnRotatorUnlockSequenceSuccessStep += steps.Add;
        EventManager.OnRotatorUnlockSequenceFailed += Failed;
        try
        {
            game.Hop(a);
            Assert.Equal(Seconds, game.WaitUntil(() => failures > 0, 20), 0.1f);
            // Waits longer than a whole time limit to show that a failed attempt does not fail
            // again.
            game.Wait(Seconds + 1);
            Assert.Equal((1, false), (failures, IsOpen));

            game.Hop(b, start, a, b, c);
            // The first attempt and the five hops of the second raise one step event in all. The
            // detour to start and the second visit to b neither add a step nor break the attempt.
            Assert.Equal([1], steps);
            game.Wait(Seconds);
            Assert.Equal((1, true), (failures, IsOpen));
            FacesStillFollowEveryRun();
        }
        finally
        {
            EventManager.OnRotatorUnlockSequenceSuccessStep -= steps.Add;
            EventManager.OnRotatorUnlockSequenceFailed -= Failed;
        }

        using var again = Fly(Map, game.Close());
        again.Hop(reward, extra, reward, c, a);
        Assert.False(RotatorUnlockController.instance.activeSequence());
        Assert.Null(Stage.Find<UnsolvedMark>());
        FacesStillFollowEveryRun();

        // The sign of the puzzle has gone, but not the face that marks where a run of the scene begins.
        void FacesStillFollowEveryRun() =>
            Assert.All([a, b, c], member => Assert.True(member.GetInChildren<RotatorAnimation>().IsRunning, member.Name));
    }

    [Fact]
    public void AnOrderedSequenceShowsWhoseTurnItIsAndStartsOverAtAnyOtherRotator()
    {
        void Map(Section map) => Kite(map, members => map.OrderedSequence((20, 2), Color3, members));
        using var game = Fly(Map);
        game.Wait(5);
        (SceneObject Entered, SceneObject Next)[] route =
            [(b, a), (a, b), (c, a), (a, b), (b, c), (a, b), (start, a), (a, b), (b, c)];
        // A wrong rotator sends the marker back to a, as c does after a. When the wrong one is a
        // itself, it counts at once as the first of a new attempt, so b is next. The route ends
        // with c due, which the hop after the loop supplies.
        foreach (var (entered, next) in route)
        {
            game.Hop(entered);
            game.Wait(1);
            Assert.Equal([next], Marked);
            Assert.False(IsOpen);
        }

        Assert.Equal(0, Look.Alpha);
        game.Hop(c);
        game.Wait(1);
        Assert.Equal(1, Look.Alpha);
        Assert.Empty(Marked);

        using var again = Fly(Map, game.Close());
        again.Wait(2);
        // Visits the members out of order, which before the solution would have brought a marker
        // back.
        again.Hop(a, c, reward, extra);
        Assert.Empty(Marked);
    }

    [Fact]
    public void ATimedPictureIsShownOnlyUntilTheNextVisit()
    {
        void Map(Section map)
        {
            (start, a, b) = (map.Start((0, 0), Color1), map.Rotator((7, 3), Color1), map.Rotator((14, 0), Color1));
            reward = map.TimedPicture((7, -4), "pickup/glint", Seconds, a, b);
        }

        using var game = Fly(Map);
        game.Hop(a, b);
        Assert.True(reward.Get<SpriteView>().Enabled);
        // The restart stands in for the next visit: the picture is not shown again, although its
        // sequence was completed.
        using var again = Fly(Map, game.Close());
        Assert.False(reward.Get<SpriteView>().Enabled);
    }

    /// <summary>
    /// The middle of the screen is (960, 540). A reward to the right puts the arrow 93% of the way
    /// to the edge, at 960 + 0.93 * 960 = 1852.8. Angles run counterclockwise from up, so left is
    /// 90 and right is 270.
    /// </summary>
    [Theory]
    [InlineData(60, 0, 960 * 1.93, 540, 270)]
    [InlineData(-60, 0, 960 * (1 - 0.837), 540, 90)]
    [InlineData(0, 60, 960, 540 * 1.9, 0)]
    public void TheArrowWaitsAtTheEdgeOfTheScreenForAFarReward(double x, double y, float screenX, float screenY, float angle)
    {
        using var game = Fly(map =>
        {
            (start, a) = (map.Start((0, 0), Color1), map.Rotator((6, 5), Color1));
            map.OrderedSequence((x, y), Color3, a);
        });
        // Visiting a completes the sequence of one. The return to start puts the rocket back at
        // the origin, from which the expected directions are reckoned.
        game.Hop(a, start);
        game.Wait(6);
        var arrow = Stage.Find<OffScreenTargetIndicator>()!.indicator;
        Assert.InRange(Vector2.Distance(new Vector2(screenX, screenY), arrow.Position.XY()), 0, 2);
        Assert.Equal(0, Maths.DeltaAngle(angle, arrow.Angle), 0.5f);
        Assert.Equal(0.5f, arrow.Get<Image>().Alpha);
    }

    [Fact]
    public void TheArrowToANearRewardIsWholeFromTheStartAndStaysUntilTheRewardIsReached()
    {
        using var game = Fly(map =>
        {
            (start, a) = (map.Start((0, 0), Color1), map.Rotator((6, 5), Color1));
            reward = map.OrderedSequence((12, 0), Color3, a);
        });
        game.Hop(a);
        var arrow = Stage.Find<OffScreenTargetIndicator>()!;
        game.Wait(1.5f);
        Assert.Equal((1f, 1f), (arrow.indicator.LocalScale.X, arrow.indicator.Get<Image>().Alpha));

        // Stopping the rocket must not hide the arrow; only reaching the reward does.
        EventManager.RaiseEvent_StopRocket();
        game.Wait(1);
        Assert.True(arrow.Object.IsActive && arrow.indicator.IsActive);
        EventManager.RaiseEvent_StartRocket();
        game.Hop(reward);
        Assert.False(arrow.Object.IsActive);
    }

    /// <summary>
    /// Passes the members in the order a, b, c, which is the order an ordered sequence demands. The
    /// function returns the reward, and the extra rotator appears together with it.
    /// </summary>
    private void Kite(Section map, Func<SceneObject[], SceneObject> sequence)
    {
        start = map.Start((0, 0), Color1);
        (a, b, c) = (map.Rotator((6, 3.5), Color3), map.Rotator((6, -3.5), Color3), map.Rotator((12, 0), Color3));
        extra = map.SimpleHiddenRotator((27, 0), Color1);
        reward = sequence([a, b, c]).AlsoShowing(extra);
    }
}
