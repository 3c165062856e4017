/*
 * Takes readings when a frame falls due and again once it has been played and drawn, and keeps the
 * differences. Begin and Draw are hooked to the game's FrameDue and FramePlayed events until
 * Dispose. The scene that is current at construction is the one measured, so create the meter
 * after loading it; ToString then sums up the frames and needs at least one.
 */
using System.Diagnostics;
using Apsis.Desktop;

namespace Apsis.Playtest;

/// <summary>
/// Draws every frame that a game plays in a window, and keeps what each one cost the game, the mixer and the renderer.
/// The autopilot's thinking is left out, and so are the frames that belong to loading a scene.
/// </summary>
public sealed class FrameMeter : IDisposable
{
    private readonly HeadlessGame game;
    private readonly GameWindow window;
    private readonly Scene scene = Stage.Current;
    private readonly List<(double Milliseconds, long Bytes, float At)> frames = new(1 << 16);
    private long startTime;
    private long startBytes;
    private long mostMemory;
    private TimeSpan startProcessorTime;
    private TimeSpan processorTime;

    public FrameMeter(HeadlessGame game, GameWindow window)
    {
        this.game = game;
        this.window = window;
        window.Draw();
        game.FrameDue += Begin;
        game.FramePlayed += Draw;
    }

    public void Dispose()
    {
        game.FrameDue -= Begin;
        game.FramePlayed -= Draw;
    }

    public override string ToString()
    {
        var times = frames.OrderBy(frame => frame.Milliseconds).ToList();
        long[] bytes = [.. frames.Select(frame => frame.Bytes).Order()];
        // With 200 frames, the sorted list is read at 100 for the median, at 198 for the 99th
        // percentile and at 199 for the worst.
        return $"median {times[times.Count / 2].Milliseconds:F1} ms, 99th percentile {times[times.Count * 99 / 100].Milliseconds:F1} ms, "
            + $"worst {times[^1].Milliseconds:F1} ms (at {times[^1].At:F1} s); "
            + $"processor time {processorTime.TotalMilliseconds / times.Count:F0} ms; "
            + $"allocation median {bytes[bytes.Length / 2]} B, mean {bytes.Average():F0} B; memory {mostMemory >> 20} MB";
    }

    /// <summary>
    /// The timestamp is read last, so that the other readings do not count towards the frame's
    /// time.
    /// </summary>
    private void Begin()
    {
        startProcessorTime = Environment.CpuUsage.TotalTime;
        (startBytes, startTime) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
    }

    private void Draw()
    {
        window.Draw();
        if (Stage.Current == scene)
        {
            // The bytes are those of this thread alone, whereas the processor time covers every
            // thread of the process and can exceed the elapsed time.
            frames.Add((Stopwatch.GetElapsedTime(startTime).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - startBytes, Clock.Now));
            processorTime += Environment.CpuUsage.TotalTime - startProcessorTime;
        }

        if (frames.Count % Clock.FramesPerSecond == 1)
        {
            mostMemory = Math.Max(mostMemory, Environment.WorkingSet);
        }
    }
}
