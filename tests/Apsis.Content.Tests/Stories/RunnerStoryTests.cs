/*
 * Plays the runner's scene once and looks at it 30, 75 and 89 seconds after its start, then allows
 * 7 more for another scene to open. The steps can't be reordered, since each wait goes on from the
 * last.
 */
namespace Apsis.Content.Tests.Stories;

public sealed class RunnerStoryTests
{
    [Fact]
    public void SheLightsEveryLampOnHerWayAndRisesBeforeTheStoryMovesOn()
    {
        using var game = HeadlessGame.StartAt(Campaign.Runner);
        var timeline = Stage.Find<Narrative3Runner>()!;
        var lamps = Stage.Current.All<RunnerLamp>().Select(lamp => lamp.Object.Get<SpriteView>()).ToList();

        game.Wait(30);
        Assert.True(Camera.Main.Sees(timeline.runner.Position));
        Assert.Equal(5, Camera.Main.Size);
        // The fifth lamp is lit while the last is still dark, so they don't come on all at once.
        Assert.Equal((1, 0), (lamps[4].Alpha, lamps[^1].Alpha));

        game.Wait(45);
        var landsEnd = timeline.runner.Position;
        Assert.All(lamps, lamp => Assert.Equal(1, lamp.Alpha));
        Assert.Equal(26, Camera.Main.Object.Position.X, 0.01f);
        Assert.Equal((true, false), (timeline.idleParticle.IsPlaying, timeline.lightBeamEdge.IsPlaying));

        game.Wait(14);
        Assert.True(timeline.runner.Position.Y > landsEnd.Y + 10 && Camera.Main.Sees(timeline.runner.Position));

        game.WaitUntil(() => Stage.BuildIndex != Campaign.Runner, limit: 7);
        Assert.Equal(Campaign.Runner + 1, GameStateManager.instance.getCurrentSceneIndex());
    }
}
