/*
 * Checks the life of scene objects: the order of hooks, delayed calls and sequences, failures,
 * scene changes and placement. Probes write their hooks into a list, and stepping the headless
 * game moves the clock on. Expected lists give the exact order, so a change in when a hook or call
 * runs shows up here. The last test checks that a busy scene settles into frames that allocate
 * nothing.
 */
namespace Apsis.Platform.Tests;

public sealed class LifeCycleTests
{
    private readonly List<string> heard = [];

    [Fact]
    public void AllWakeBeforeAnyStartsAndAFrameRunsInOrder()
    {
        using var game = HeadlessGame.Of(scene =>
        {
            scene.Add("a").With(new Probe(heard)).AddChild("b").With(new Probe(heard));
            scene.Add(new SceneObject("asleep") { IsActiveSelf = false }).With(new Probe(heard));
        });
        // Parents wake before children, and the starts wait until both objects are awake. The
        // inactive object hears nothing.
        Assert.Equal(["a.awake", "a.enable", "b.awake", "b.enable", "a.start", "b.start"], heard);

        heard.Clear();
        Stage.Get("a/b").SetActive(false);
        Stage.Get("a").Get<Probe>().CallAfter(0, () => heard.Add("call"));
        game.Step();
        // Disabling is heard at once, while a call with no delay waits for the frame and falls
        // between its frame and late hooks.
        Assert.Equal(["b.disable", "a.step", "a.step", "a.frame", "call", "a.late"], heard);

        heard.Clear();
        Assert.Null(Stage.Find("asleep"));
        // Find passes over inactive objects, so the sleeper is reached through the roots, where it
        // comes second.
        Stage.Current.Roots[1].SetActive(true);
        game.Step();
        Assert.Equal(["asleep.awake", "asleep.enable", "asleep.start", "a.step", "asleep.step"], heard[..5]);
    }

    [Fact]
    public void DeactivationEndsSequencesAndLeavesCallsWhileDestructionEndsBoth()
    {
        using var game = HeadlessGame.Of(scene => scene.Add("a").With(new Probe([])));
        var probe = Stage.Get("a").Get<Probe>();
        void Cancelled() => heard.Add("cancelled");
        probe.Run(Count());
        probe.CallAfter(1, () => heard.Add($"call {Clock.Frame}"));
        probe.CallAfter(1, Cancelled);
        probe.CallAfter(3, Cancelled);
        probe.CallAfter(3, () => heard.Add("too late"));
        // One cancellation removes both pending calls of this method, at 1 and at 3 seconds.
        probe.CancelCall(Cancelled);

        game.Wait(0.7f);
        // Reactivating in the same moment must not revive the sequence, whose next step would be
        // due in frame 17 + 15 = 32.
        probe.Object.SetActive(false);
        probe.Object.SetActive(true);
        game.Wait(1.3f);
        probe.Object.Destroy();
        // Destruction takes effect later, so the probe still counts as alive right after the call.
        Assert.True(probe.IsAlive);
        game.Wait(2);

        Assert.False(probe.IsAlive);
        // With 30 frames a second, half a second is 15 frames, from step 2 to step 17, and the
        // call made in frame 1 for one second later comes in frame 31.
        Assert.Equal(["step 1", "step 2", "step 17", "call 31"], heard);

        IEnumerable<Wait> Count()
        {
            for (float wait = 0; ; wait = 0.5f)
            {
                heard.Add($"step {Clock.Frame}");
                yield return Wait.Seconds(wait);
            }
        }
    }

    [Fact]
    public void AnExceptionEndsOnlyItsHookAndFailsTheRun()
    {
        using var game = HeadlessGame.Of(scene =>
        {
            scene.Add("a")
                .With(new Probe([]) { OnHook = hook => _ = hook == "frame" ? throw new InvalidOperationException("boom") : 0 });
            scene.Add("b").With(new Probe(heard));
        });
        Assert.Contains("boom", Assert.Throws<PlaytestFailure>(() => game.Step()).Message);
        // The other object still gets the rest of its frame; the failure comes out of Step only
        // after that.
        Assert.Equal(["b.frame", "b.late"], heard[^2..]);
    }

    [Fact]
    public void ASceneChangeHappensOnceAndKeepsOnlySurvivors()
    {
        int builds = 0;
        using var game = new HeadlessGame([
            new("Scenes/first", scene =>
            {
                scene.Add("kept").SurvivesSceneLoads = true;
                scene.Add("lost").With(new Probe(heard));
            }),
            new("Scenes/second", scene => scene.Add($"new {++builds}")),
        ]).Open(0);
        // Builds the scene ahead but holds back the change until Release, hence one build while
        // the index is still 0.
        var load = Stage.LoadInBackground("second");
        var tween = Stage.Get("kept").MoveXTo(1, 5);
        game.Wait(1);
        Assert.Equal((0, 1), (Stage.BuildIndex, builds));

        load.Release();
        // Asks for the same scene again. The name "new 1" shows that the scene built ahead is used
        // and no second one is made.
        Stage.Load(1);
        game.Step(2);
        Assert.Equal(["new 1", "kept"], Stage.Current.Roots.Select(root => root.Name));
        Assert.Equal("lost.disable", heard[^1]);
        // The tween had most of its 5 seconds left and its target survives, so it is the scene
        // change that ends it.
        Assert.False(tween.IsAlive);
    }

    [Fact]
    public void AMissingAssetStopsTheLoadAndNamesItsFile()
    {
        using var game = new HeadlessGame([new("Test", scene => scene.Add("a").With(new SpriteView("no/such")))]);
        // The asset is read while the scene opens, so a wrong name fails there and not when the
        // sprite is first drawn.
        Assert.Contains("such.svg", Assert.Throws<FileNotFoundException>(() => game.Open(0)).Message);
    }

    [Fact]
    public void PlacementComposesAndAZeroScaleGivesNoNaN()
    {
        var parent = new SceneObject("parent", new(10.1f, 0)) { Angle = 90, LocalScale = new(2, 2, 0) };
        var child = parent.AddChild("child", new(1, 0));
        // The offset (1, 0) is doubled to (2, 0) and turned by 90 degrees to (0, 2), then added to
        // the parent's position.
        Assert.True(child.Position.IsAt(new(10.1f, 2, 0)));
        Assert.True(child.Up.IsAt(-Vector3.UnitX));

        child.Position = new(0.3f, 0.7f, 0);
        Assert.Equal(new(0.3f, 0.7f, 0), child.Position);

        parent.LocalScale = Vector3.Zero;
        // No local position can lead to this point under a scale of zero. The child ends up at the
        // parent instead of at NaN, as the restored scale shows.
        child.Position = Vector3.One;
        parent.LocalScale = Vector3.One;
        Assert.Equal(parent.Position, child.Position);

        child.EulerAngles = new(20, 130, -45);
        // Angles are read back from 0 up to 360, so -45 returns as 315.
        Assert.True(Vector3.Distance(new(20, 130, 315), child.EulerAngles) < 0.01f);
    }

    [Fact]
    public void ABusyFrameAllocatesNothing()
    {
        using var game = HeadlessGame.Of(scene =>
        {
            scene.Add("mover")
                .With(new CircleTrigger(1) { IsMover = true }, new Trail(), new ParticleEmitter("common/glow") { Rate = 300 });
            scene.Add("zone").With(new BoxTrigger(3, 3));
        });
        Stage.Get("mover").MoveAlong([new(5, 0, 0), new(0, 5, 0)], 1, PathShape.CatmullRom).Mirrored();
        Stage.Get("zone").RotateTo(360, 1, RotateMode.Beyond360).Repeating();
        // Gives trails, particles and tweens time to reach their full size before the count
        // starts. The loops keep both tweens running throughout.
        game.Wait(3);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Wait(3);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
