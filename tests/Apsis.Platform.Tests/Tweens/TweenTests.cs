/*
 * Checks tweens on a single object called "a", which the game field creates before a test begins.
 * A test starts tweens on A, lets game time pass and compares the object's placement or the
 * callbacks with values worked out by hand. Linear easing is set where the value halfway matters.
 * Between them the tests cover delays, loops, rotation, timelines, paths, punches and the death of
 * the target.
 */
namespace Apsis.Platform.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Of(scene => scene.Add("a"));

    private static SceneObject A => Stage.Get("a");

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheStartValueIsReadWhenTheDelayEndsAndNoDurationActsAtOnce()
    {
        bool done = false;
        A.MoveXTo(10, 1).WithDelay(1).OnComplete(() => done = true);
        // With no duration this takes effect before any step, and it moves the start of the
        // delayed tween from 0 to 6.
        A.MoveXTo(6, 0);
        Assert.Equal(6, A.Position.X);

        game.Wait(1.5f);
        // Halfway in time the default ease has covered three quarters: 6 + 0.75 * 4 = 9. Had the
        // start been read at the call, the result would be 7.5.
        Assert.Equal(9, A.Position.X, 0.001f);
        Assert.Equal(0.5f, game.WaitUntil(() => done, 1), 0.001f);
        Assert.Equal(10, A.Position.X);
    }

    [Fact]
    public void AMirroredLoopCanBePausedByIdPlayedOnAndKilled()
    {
        int passes = 0;
        var tween = A.MoveXTo(10, 1).WithEase(Ease.Linear).Mirrored().WithId(7).OnLoop(() => passes++);
        game.Wait(1.2f);
        Tweens.Pause(7);
        game.Wait(5);
        tween.Play();
        game.Wait(0.2f);
        tween.Kill();
        game.Wait(5);
        // After 1.2 seconds the object is on its way back at 8. The pause holds it there, and 0.2
        // seconds more bring it to 6.
        Assert.Equal(6, A.Position.X, 0.01f);
        Assert.Equal(1, passes);
    }

    /// <summary>
    /// From 10 to 300 the short way is -70, so halfway is 10 - 35 = -25, read as 335. Going the
    /// long way gives 10 + 145 = 155, and adding 300 gives 10 + 150 = 160.
    /// </summary>
    [Theory]
    [InlineData(RotateMode.Shortest, 335)]
    [InlineData(RotateMode.Beyond360, 155)]
    [InlineData(RotateMode.LocalAxisAdd, 160)]
    public void RotationModesTakeDifferentWays(RotateMode mode, float halfWay)
    {
        A.Angle = 10;
        A.RotateTo(300, 1, mode).WithEase(Ease.Linear);
        game.Wait(0.5f);
        Assert.Equal(halfWay, A.Angle, 0.05f);
    }

    [Fact]
    public void ASequencePlaysItsTimeline()
    {
        List<string> calls = [];
        float start = Clock.Now;
        void Note(string what) => calls.Add($"{what} {Clock.Now - start:0.0} {A.Position.X:0}");
        Tweens.Sequence(A)
            .Append(A.MoveXTo(4, 1).OnComplete(() => Note("there")))
            .AppendInterval(1)
            .Append(A.MoveXTo(0, 1).WithEase(Ease.Linear))
            .InsertCall(2.5f, () => Note("midway"))
            .AppendCall(() => Note("last"))
            .OnComplete(() => Note("done"));
        game.Wait(4);
        // The second move runs from second 2 to 3, so the inserted call at 2.5 finds X at 2. The
        // appended call comes before the completion, though both fall at 3.0.
        Assert.Equal(["there 1.0 4", "midway 2.5 2", "last 3.0 0", "done 3.0 0"], calls);
    }

    [Theory]
    [InlineData(PathShape.Straight)]
    [InlineData(PathShape.CatmullRom)]
    public void APathPassesEachWaypointOnce(PathShape shape)
    {
        Vector3[] waypoints = [new(3, 0, 0), new(3, 3, 0), new(9, 3, 0)];
        List<int> reached = [];
        A.MoveAlong(waypoints, 4, shape).FacingAhead(0.01f).OnWaypoint(i =>
        {
            reached.Add(i);
            Assert.True(Vector3.Distance(waypoints[i], A.Position) < 0.15f);
        }).WithEase(Ease.Linear);
        game.Wait(1.5f);
        // The straight path is 3 + 3 + 6 = 12 long, so after 1.5 of 4 seconds 4.5 are covered,
        // midway up the second leg. The wide tolerance leaves room for the curved shape.
        Assert.Equal(90, A.Angle, 20f);
        game.Wait(3);
        // Indices count the given waypoints, without the starting point.
        Assert.Equal([0, 1, 2], reached);
    }

    [Fact]
    public void OverlappingPunchesAndAShakeComeBackToRest()
    {
        A.PunchScale(new(0.5f, 0.5f, 0), 1, 7, 0.5f);
        A.ShakePosition(1, 0.3f, 5, 35, fadeOut: false);
        game.Wait(0.1f);
        Assert.True(A.LocalScale.X > 1.1f && A.Position != Vector3.Zero);
        // Starts while the first punch still has the scale off its rest. Taking that scale as the
        // one to return to would leave the object enlarged, which the exact comparison at the end
        // would catch.
        A.PunchScale(new(0.5f, 0.5f, 0), 1, 7, 0.5f);
        game.Wait(2);
        Assert.Equal((Vector3.One, Vector3.Zero), (A.LocalScale, A.Position));
    }

    [Fact]
    public void ATweenEndsSilentlyWithItsTarget()
    {
        // Passing means that this callback did not run in the 2 seconds, twice the tween's
        // duration.
        A.ScaleTo(2, 1).OnComplete(() => Assert.Fail("completed"));
        A.Destroy();
        game.Wait(2);
    }

    [Fact]
    public void NoEaseJumpsAtItsEnds() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        // Sampled just inside the ends, where a curve that does not meet 0 or 1 would show its
        // jump.
        Assert.Equal(0, ease.At(0.00001f), 0.01f);
        Assert.Equal(1, ease.At(0.99999f), 0.01f);
    });
}
