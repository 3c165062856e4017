/*
 * Builds the scene of the running lamplighter, and is done once Build returns: from then on the
 * components and the timed functions attached here move things by the scene's clock. Build makes
 * the story camera and the runner first, since the road, the timeline and the camera's target hang
 * on her, then adds scenery, rocket and words. Most places derive from LandsEnd and LastView, so
 * moving the end of the road moves the finale and the far planes with it. The times do not derive
 * from each other: lines, robot, beam and rocket carry their own seconds, and must be retimed
 * together.
 */
using Apsis.Content.Prefabs;
using Apsis.Game.Core;
using Apsis.Game.Scenes;

namespace Apsis.Content.Stories;

/// <summary>The runner: a lamplighter runs along a coast at sunset, and at land's end becomes a star.</summary>
public static class RunnerStory
{
    /// <summary>
    /// Both the road's sampled path and RunnerAt start from this x, so the runner and the rocket
    /// beside her share one origin.
    /// </summary>
    private const float StartX = -73;
    /// <summary>
    /// Goes to Narrative3Runner as its duration and into RunnerAt, so a change here reaches both
    /// her run and the rocket's estimate of it.
    /// </summary>
    private const float RunSeconds = 62;
    private const float Ascent = 15;

    /// <summary>
    /// The run ends at the camera's last x, so she comes to rest where the view does.
    /// </summary>
    private static readonly Vector2 LandsEnd = CoastRoad.At(Narrative3Camera.LastX);

    /// <summary>Where the camera looks, from the runner's feet.</summary>
    private static readonly Vector2 Gaze = new(2.2f, 2.3f);

    /// <summary>Where the camera stands while she waits at land's end. The far planes are composed for this view.</summary>
    private static readonly Vector2 LastView = LandsEnd with { Y = LandsEnd.Y + Gaze.Y };

    private static readonly Color Starlight = Color.Hex(0xfff1cf);

    public static void Build(Scene scene)
    {
        // The camera starts at her feet plus Gaze, which is also where the followed child of the
        // runner sits, so the view has no gap to close at the start.
        var story = new StoryScene(scene, "story-runner", viewSize: 7, cameraAt: CoastRoad.At(StartX) + Gaze);
        var runner = scene.Add("Runner", CoastRoad.At(StartX));
        story.Camera.Object.With(new Narrative3Camera { followObject = runner.AddChild("Gaze", Gaze) }, new ParallaxOption());

        // The lamplighter is put together inside this call because the road needs her Taper, so
        // the runner object must exist by now.
        CoastRoad.Add(scene, Lamplighter.AddTo(runner).Taper);
        AddTimeline(scene, runner);
        AddDistance(scene);
        AddForeground(scene);
        AddCompanions(scene);
        AddLines(story);
    }

    private static void AddLines(StoryScene story)
    {
        // The camera closes in on the first line, which grows to the size and place of the others.
        story.FontSize = 44;
        // Going from view size 6.85 to 5 enlarges by 1.37, which takes y from -300 to -411 and the
        // font from 44 to about 60, close to the -410 and 58 of the later lines. Change one of
        // these numbers and the others must follow. FontSize is set on the story before the lines
        // it is meant for.
        Line(1, at: 3.5f, viewSize: 6.85f, "In the dusk, someone was running.", y: -300);
        story.FontSize = 58;
        Line(2, at: 13, viewSize: 5, "She had lit these lamps all her life.");
        Line(3, at: 22.5f, viewSize: 5, "But the robot took everything that shone.");
        Line(4, at: 32, viewSize: 5, "It kept the butterflies all to itself.");
        Line(5, at: 41.5f, viewSize: 5, "It was not cruel. It was afraid of the dark.");
        Line(6, at: 51, viewSize: 5.3f, "The rocket stayed by her side.");
        Line(7, at: 60.5f, viewSize: 6.5f, "A long way is shorter when it is shared.");
        Line(8, at: 70, viewSize: 6.7f, "At the edge of the sea, she stood still.");
        Line(9, at: 79.5f, viewSize: 6.7f, "And the light came down to find her.", y: 430);

        // Each line lasts 9.5 seconds and the starts lie 9.5 apart, so one follows straight on
        // another, and the ninth ends at 89.
        void Line(int number, float at, float viewSize, string english, float y = -410) =>
            story.Line<TextTweenNarrative3>(at, 9.5f, $"story_runner_{number}", english, new Vector2(0, y), room: 1500, viewSize);
    }

    private static void AddTimeline(Scene scene, SceneObject runner)
    {
        var timeline = scene.Add("Narrative3Runner");
        // Samples the road at every half unit of x, both ends counted: if land's end were at x =
        // 10, the 83 units would give 167 points. The cast rounds down, so the last point may lie
        // up to half a unit short of LandsEnd, but not beyond it.
        var road = Enumerable.Range(0, (int)(2 * (LandsEnd.X - StartX)) + 1).Select(i => CoastRoad.At(StartX + i / 2f));
        var heaven = LandsEnd + new Vector2(0, Ascent);

        var beam = timeline.AddProp("runner/beam", order: 210, LandsEnd).Get<SpriteView>();
        // The second ramp is taken from the first, so the beam comes up over 3 seconds and is gone
        // again at 90. The glow on the runner has order 211, one above the beam's.
        beam.Object.Animated(time => beam.Alpha = Motion.Ramp(time, Narrative3Runner.BeamShowsAt, 3) - Motion.Ramp(time, 86, 4));
        timeline.AddProp("runner/constellation", order: 5, heaven + new Vector2(0, 1.3f)).FadingIn(85, 3.5f);
        runner.AddProp("common/glow", order: 211, new Vector2(0, 1.1f), 6, Starlight.WithAlpha(0.75f))
            .Growing(Narrative3Runner.RisesAt, 8);

        var halo = new EmitterShape { Radius = 1.3f, Thickness = 0.4f };
        // The box is 13 high and its emitter stands 6.5 above LandsEnd, so the glitter reaches
        // from the ground up. Changing the height means changing that offset to half of it.
        var edges = new EmitterShape { Box = new Vector2(2.2f, 13), Spread = 0 };
        timeline.Add(new Narrative3Runner
        {
            runner = runner,
            path = timeline.AddPath(road).Get<PathController>(),
            duration = RunSeconds,
            pathToTheSky = timeline.AddPath([LandsEnd, heaven], "PathToTheSky").Get<PathController>(),
            durationToTheSky = 10,
            idleParticle = runner.AddChild("Idle", new Vector2(0, 1))
                .Add(Lights.Glitter(Starlight, size: 0.26f, rate: 12, lifetime: 2.5f, halo)),
            lightBeamEdge = timeline.AddChild("Beam", LandsEnd + new Vector2(0, 6.5f))
                .Add(Lights.Glitter(Starlight, size: 0.22f, rate: 45, lifetime: 2.5f, edges, speed: 1.4f)),
        });
    }

    private static void AddDistance(Scene scene)
    {
        // The shared horizon lies 1.1 below the middle of the last view. The share given to each
        // plane falls as it comes nearer: 1 for the sky, 0.92 for clouds, 0.86 for mountains, 0.62
        // for hills, and -0.35 for the reeds in front of the road.
        var horizon = LastView - new Vector2(0, 1.1f);
        var sky = scene.AddPlane("Sky", horizon, share: new Vector2(1, 0.68f), LastView);
        sky.AddProp("runner/sky", order: 0);
        sky.AddStars(order: 1, at: new Vector2(0, 8), size: new Vector2(25, 10.5f), count: 170, starSize: 0.07f);
        sky.AddProp("runner/sun", order: 10, new Vector2(5.6f, 0));
        sky.AddProp("runner/sea", order: 90);

        var clouds = scene.AddPlane("Clouds", horizon, share: new Vector2(0.92f, 0.6f), LastView);
        (float X, float Y, float Scale)[] banks =
            [(-15f, 4.2f, 1f), (-6.5f, 3.3f, 0.8f), (0.5f, 4.9f, 1.1f), (8.5f, 3, 0.7f), (10.5f, 5.6f, 0.9f)];
        foreach (var (x, y, scale) in banks)
        {
            // Higher clouds are fainter: 0.77 at y = 3, but 0.35 at y = 5.6. A bank below about y
            // = 1.56 would get an alpha above 1.
            clouds.AddProp("runner/cloud", order: 12, new Vector2(x, y), scale, Color.White.WithAlpha(1.25f - 0.16f * y))
                .Drifting(-0.02f);
        }

        var range = scene.AddPlane("Mountains", horizon - new Vector2(13, 0), share: new Vector2(0.86f, 0.68f), LastView);
        range.AddProp("runner/mountains", order: 100);
        AddRobot(range);

        var hills = scene.AddPlane("Hills", horizon - new Vector2(10.7f, 0.35f), share: new Vector2(0.62f, 0.5f), LastView);
        hills.AddProp("runner/village", order: 110, new Vector2(-25.97f, 0));
        hills.AddProp("runner/cape", order: 110);
    }

    /// <summary>It looks over the mountains, gathers a few lights, and sinks again.</summary>
    private static void AddRobot(SceneObject range)
    {
        var robot = range.AddChild(
            new Robot(ObjectNames.Robot, default, DrawLayers.Scenery, scale: 0.52f, watchesRocket: false).Root);
        // Order 20 puts it behind the mountains at 100, which hide it while it is down at y =
        // -4.2, and behind the lights at 80, which fly in front of it.
        robot.AmongProps(order: 20, Color.Hex(0xc098c8));
        // Each key is time, x and y on the mountain plane. It is up from 27 to 46, and the five
        // lights vanish between 30 and 42, so all are taken while it stands there.
        var course = Motion.Through((19, 10.5f, -4.2f), (27, 10.5f, 1), (46, 11.5f, 1.1f), (54, 11.5f, -4.2f));
        robot.Animated(time => robot.LocalPosition = course(time).WithZ(0)).Swaying(3, 9);

        for (int i = 0; i < 5; i++)
        {
            // The moment around which light i is taken: 28, 31, 34, 37 and 40. It leaves home 4
            // seconds earlier, starts to shrink 1 second later and is gone as it arrives, so the
            // first flies from 24 to 30.
            float taken = 28 + 3 * i;
            var home = new Vector2(1 + 1.9f * i, 4.1f + 0.45f * (i % 3));
            var flight = Motion.Through((taken - 4, home.X, home.Y), (taken + 2, 10.9f, 3.8f));
            var light = range.AddChild(Butterfly.Create(layer: DrawLayers.Scenery, order: 80, beat: 0.55f + 0.04f * i));
            light.Flying(time => flight(time) + 0.15f * Maths.Direction(70 * time + 90 * home.X), lean: new Vector2(0.4f, 1));
            light.Animated(time => light.Scaled(0.2f * (1 - Motion.Ramp(time, taken + 1, 1))));
        }
    }

    private static void AddForeground(Scene scene)
    {
        var reeds = scene.AddPlane("Reeds", Vector2.Zero, share: new Vector2(-0.35f, 0), LastView);
        for (int i = 0; i < 17; i++)
        {
            // The remainders of i break up the even spacing of 8.1, so the clumps do not look like
            // a fence. They run from x = -116 to 15.6.
            var at = new Vector2(-116 + 8.1f * i + 2 * (i % 3), -4.1f + 0.35f * (i % 2));
            reeds.AddProp("runner/reeds", order: 300, at, 1.1f + 0.2f * (i % 3)).Mirrored(i % 2 == 0).Swaying(3, 3.5f);
        }

        // The plane shares the camera's whole sideways movement, so a box 36 wide serves for all
        // of the run.
        var meadow = new EmitterShape { Box = new Vector2(36, 3) };
        scene.AddPlane("Fireflies", LastView + new Vector2(5, -1.4f), share: Vector2.UnitX, LastView)
            .Add(Lights.Glitter(Color.Hex(0xffe2a6, 0.8f), size: 0.15f, rate: 12, lifetime: 4, meadow));
    }

    /// <summary>The rocket keeps pace with her, and flies on over the sea when the light has come.</summary>
    private static void AddCompanions(Scene scene)
    {
        var beside = Motion.Through(
            (9, -16, 4.5f), (19, -3.6f, 3.9f), (30, -2.4f, 3.3f), (44, -4.2f, 4.3f), (54, -2.4f, 3.4f), (70, -2.8f, 3.9f));
        // Added to the offset above, and zero at 70, where that one has its last key, so the
        // rocket departs without a jump.
        var onwards = Motion.Through((70, 0, 0), (88, 22, 1.5f));
        var rocket = scene.Add("Companion");
        RocketModel.AddTo(rocket);

        // While it hovers, its smoke would gather in a white lump.
        var smoke = rocket.GetChild(ObjectNames.FlameAndSmoke).GetInChildren<ParticleEmitter>();
        // The smoke is at 0.3 until 50, gone from 58 to 73 while the rocket waits beside her, and
        // back at 77 for the flight over the sea.
        rocket.Animated(time => smoke.Alpha = 0.3f * (1 - Motion.Ramp(time, 50, 8) + Motion.Ramp(time, 73, 4)));
        rocket.Flying(
            time => RunnerAt(time) + beside(time) + onwards(time) + new Vector2(0, 0.14f * Motion.Wave(time, 4)),
            lean: Vector2.UnitX);
    }

    /// <summary>
    /// Works out her place from the time instead of reading it from the runner, so it must agree
    /// with how Narrative3Runner moves her. The ease slows her towards the end: 31 seconds after
    /// setting off, half of the 62, she has covered three quarters of the x distance.
    /// </summary>
    private static Vector2 RunnerAt(float time) =>
        CoastRoad.At(Maths.Lerp(StartX, LandsEnd.X, Ease.OutQuad.At((time - Narrative3Runner.SetsOffAt) / RunSeconds)));
}
