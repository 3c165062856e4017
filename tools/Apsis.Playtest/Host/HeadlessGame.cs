using System.Runtime.CompilerServices;
using Apsis.Content;
using Apsis.Game.Core;
using Apsis.Rendering;

namespace Apsis.Playtest;

/// <summary>A run of the game with no window, on a hand-turned clock. An error in the log ends it with an exception.</summary>
public sealed class HeadlessGame : IDisposable
{
    private readonly List<string> errors = [];

    /// <summary>Begins a run on an empty stage.</summary>
    public HeadlessGame(IReadOnlyList<SceneDefinition> buildList, int seed = 1, IDataFolder? data = null, ISpeaker? speaker = null)
    {
        Data = data ?? new MemoryFolder();
        Runtime.Prepare(new HostServices(Data, Device, Fonts.Bundled, speaker), buildList, seed);
        Log.Written += Record;
    }

    /// <summary>Raised before every frame.</summary>
    public event Action? FrameDue;

    /// <summary>Raised after every frame.</summary>
    public event Action? FramePlayed;

    public IDataFolder Data { get; }

    public HeadlessDevice Device { get; } = new();

    /// <summary>Everything that was logged.</summary>
    public List<string> LogLines { get; } = [];

    /// <summary>For a run that is meant to log errors.</summary>
    public bool ExpectsErrors { get; set; }

    /// <summary>Runs one scene on its own, with nothing of the game around it.</summary>
    public static HeadlessGame Of(Action<Scene> build, int seed = 1) => new HeadlessGame([new("Test", build)], seed).Open(0);

    /// <summary>Starts the game in one of its scenes, as if the boot scene had led there. Index 0 boots for real.</summary>
    /// <param name="language">Without one, the save's language or English.</param>
    /// <param name="save">The bytes of the save file to start from; without them, a first start.</param>
    /// <param name="build">A scene to run in place of the one with this index.</param>
    public static HeadlessGame StartAt(
        int buildIndex, int seed = 1, string? language = null, byte[]? save = null,
        Action<Scene>? build = null, ISpeaker? speaker = null)
    {
        SceneDefinition[] scenes = [.. BuildList.Scenes];
        scenes[buildIndex] = scenes[buildIndex] with { Build = build ?? scenes[buildIndex].Build };
        var game = new HeadlessGame(scenes, seed, speaker: speaker);
        try
        {
            if (save is not null)
            {
                game.Data.Write(SaveManager.fileNameForPersistentData, save);
            }

            if (buildIndex != SceneIndex.Boot)
            {
                DirectStart.Prepare(buildIndex, language);
            }

            return game.Open(buildIndex);
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Changes to a scene; its start hooks have run on return.</summary>
    public HeadlessGame Open(int buildIndex)
    {
        Stage.Load(buildIndex);
        Step();
        return this;
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            FrameDue?.Invoke();
            Runtime.Advance();
            if (errors.Count > 0)
            {
                throw Failure($"An error was logged: {errors[0]}");
            }

            FramePlayed?.Invoke();
        }
    }

    public void Wait(float seconds) => Step(Maths.Round(seconds * Clock.FramesPerSecond));

    /// <summary>Plays until something holds, and returns the seconds that took; fails if it takes longer than the limit.</summary>
    public float WaitUntil(Func<bool> condition, float limit, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        float start = Clock.Now;
        return TryWaitUntil(condition, limit) ? Clock.Now - start : throw Failure($"Waited {limit} s in vain for: {what}");
    }

    public bool TryWaitUntil(Func<bool> condition, float limit)
    {
        for (int left = Maths.Round(limit * Clock.FramesPerSecond); !condition(); left--)
        {
            if (left <= 0)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    /// <summary>Presses and lets go at a screen position, by default the middle, and plays one frame.</summary>
    public void Tap(Vector2? at = null)
    {
        Touch.Press(at ?? Display.Centre);
        Touch.Release(at ?? Display.Centre);
        Step();
    }

    /// <summary>Taps the button on the active object of that name, or below it.</summary>
    public void Click(string objectName) => Tap(Stage.Get(objectName).GetInChildren<Button>().ScreenPosition);

    /// <summary>Draws a finger from one screen position to another.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.5f)
    {
        Touch.Press(from);
        Step();
        int frames = Math.Max(1, Maths.Round(seconds * Clock.FramesPerSecond));
        for (int i = 1; i <= frames; i++)
        {
            Touch.Move(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }

        Touch.Release(to);
        Step();
    }

    /// <summary>The save file as it stands, or null when there is none.</summary>
    public byte[]? ReadSave()
    {
        if (!Data.Exists(SaveManager.fileNameForPersistentData))
        {
            return null;
        }

        using var file = Data.OpenRead(SaveManager.fileNameForPersistentData);
        return new BinaryReader(file).ReadBytes((int)file.Length);
    }

    /// <summary>Does what closing the window does, and returns the save that is left behind.</summary>
    public byte[] Close()
    {
        Runtime.Pause(true);
        Dispose();
        return errors.Count > 0
            ? throw Failure($"An error was logged: {errors[0]}")
            : ReadSave() ?? throw Failure("Nothing was saved.");
    }

    public void Screenshot(string path, int width = Display.Width) => Screenshots.Save(path, width);

    /// <summary>An exception that says where and when the run went wrong.</summary>
    public PlaytestFailure Failure(string why) => new($"Scene {Stage.BuildIndex} at {Clock.Now:0.0} s: {why}");

    public void Dispose()
    {
        // A game that was closed earlier must not stop the one that followed it.
        if (Runtime.IsRunning && Runtime.Host.Device == Device)
        {
            Runtime.Stop();
        }

        Log.Written -= Record;
    }

    private void Record(LogLevel level, string message)
    {
        LogLines.Add(message);
        if (level == LogLevel.Error && !ExpectsErrors)
        {
            errors.Add(message);
        }
    }
}
