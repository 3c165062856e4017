using System.Diagnostics;
using Apsis.Content;
using Apsis.Desktop;
using Apsis.Game.Core;
using SkiaSharp;

namespace Apsis.Playtest;

/// <summary>
/// Measures frames in a real window of the standard size. Run it under Xvfb: a real screen would hold each frame back until
/// it is ready for it.
/// </summary>
public static class BenchCommand
{
    private const int SceneChanges = 50;
    private const int Starts = 5;

    public static string Run(Options options)
    {
        Memory.Configure();
        if (options.IsWithoutDrawingOnly)
        {
            MeasureWithoutDrawing(options);
            return "no window opened";
        }

        bool isWholeRun = options is { Scene: null, IsBusyOnly: false, IsSceneChangesOnly: false };
        if (isWholeRun)
        {
            MeasureStart();
            MeasureWithoutDrawing(options);
            MeasureSceneChangesApart();
        }

        using var window = GameWindow.Open(new SKSizeI(Display.Width, Display.Height));
        WarmUp.Code().Wait();
        if (options.IsBusyOnly)
        {
            MeasureBusyFrame(window);
        }
        else if (options.IsSceneChangesOnly)
        {
            MeasureSceneChanges(window);
        }
        else if (options.Scene is { } only)
        {
            MeasureScene(only, options, window);
        }
        else
        {
            MeasureBusyFrame(window);
            for (int scene = 0; scene < BuildList.Scenes.Count; scene++)
            {
                MeasureScene(scene, options, window);
            }
        }

        return window.UsesOpenGl ? "drawn through OpenGL" : "drawn on the CPU";
    }

    private static void MeasureStart()
    {
        if (OperatingSystem.IsLinux())
        {
            var seconds = Enumerable.Range(0, Starts).Select(_ => $"{StartMeter.Measure().TotalSeconds:F2}");
            Console.WriteLine($"process start to first picture, {Starts} times: {string.Join(", ", seconds)} s");
        }
    }

    private static void MeasureWithoutDrawing(Options options)
    {
        var wall = Stopwatch.StartNew();
        using var game = HeadlessGame.StartAt(SceneIndex.Boot, options.Seed);
        new Playthrough(game, options.Seed).PlayGame(options.Language);
        Console.WriteLine($"the whole game without drawing: {Clock.Now / wall.Elapsed.TotalSeconds:F0} times real time");
    }

    private static void MeasureBusyFrame(GameWindow window)
    {
        using var game = HeadlessGame.Of(BusyFrame.Build);
        using var meter = new FrameMeter(game, window);
        game.Wait(10);
        Console.WriteLine($"busy frame: {meter}");
    }

    private static void MeasureScene(int scene, Options options, GameWindow window)
    {
        using var game = Enter(scene, options, window);
        using var meter = new FrameMeter(game, window);
        if (SceneIndex.IsPlayable(scene))
        {
            new Playthrough(game, options.Seed).PlayScene();
        }
        else
        {
            game.TryWaitUntil(() => Stage.BuildIndex != scene, 15);
        }

        Console.WriteLine($"{scene} {BuildList.Scenes[scene].Name}: {meter}");
    }

    /// <summary>A player reaches the campaign's scenes through the loading scene, during which their sound is decoded.</summary>
    private static HeadlessGame Enter(int scene, Options options, GameWindow window)
    {
        if (!SceneIndex.IsPlayable(scene))
        {
            return HeadlessGame.StartAt(scene, options.Seed, options.Language, speaker: new DeafSpeaker());
        }

        var game = new HeadlessGame(BuildList.Scenes, options.Seed, speaker: new DeafSpeaker());
        DirectStart.Prepare(scene, options.Language);
        Stage.Load(SceneNames.Loading);
        for (game.Step(); Stage.BuildIndex != scene; game.Step())
        {
            window.Draw();
            Thread.Sleep(TimeSpan.FromSeconds(1.0 / Clock.FramesPerSecond));
        }

        return game;
    }

    /// <summary>
    /// The memory is the game's, so it is read in a process of its own: in this one the autopilot, and every scene that it has
    /// played, would be counted too.
    /// </summary>
    private static void MeasureSceneChangesApart()
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Apsis.Playtest"), ["bench", "--scene-changes"])
        {
            RedirectStandardOutput = true,
        };
        using var child = Process.Start(start)!;
        var lines = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        child.WaitForExit();
        if (child.ExitCode != 0)
        {
            throw new PlaytestFailure($"The scene changes failed: {string.Join(' ', lines)}");
        }

        // Its last line, the summary of its own command, says nothing new.
        foreach (string line in lines[..^1])
        {
            Console.WriteLine(line);
        }
    }

    /// <summary>Goes round the campaign by way of the loading scene, and reads the memory at the same place in each round.</summary>
    private static void MeasureSceneChanges(GameWindow window)
    {
        List<long> megabytes = [];
        using var game = HeadlessGame.StartAt(SceneIndex.Intro, speaker: new DeafSpeaker());
        for (int change = 0; change <= SceneChanges + SceneIndex.Outro; change++)
        {
            int scene = 1 + change % SceneIndex.Outro;
            GameStateManager.instance.setCurrentSceneIndex(scene);
            Stage.Load(SceneNames.Loading);
            game.Step();
            window.Draw();
            game.WaitUntil(() => Stage.BuildIndex == scene, 10);
            window.Draw();
            game.Wait(3);
            window.Draw();
            if (scene == SceneIndex.Intro)
            {
                megabytes.Add(Environment.WorkingSet >> 20);
            }
        }

        Console.WriteLine($"memory after every {SceneIndex.Outro} scene changes: {string.Join(", ", megabytes)} MB");
        Console.WriteLine($"the most memory at any moment, loading included: {Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB");
    }

    /// <summary>Has the sound mixed, so that its cost is counted.</summary>
    private sealed class DeafSpeaker : ISpeaker
    {
        public void Write(ReadOnlySpan<float> samples)
        {
        }
    }
}
