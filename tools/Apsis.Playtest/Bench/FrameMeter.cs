using System.Diagnostics;
using Apsis.Desktop;

namespace Apsis.Playtest;

/// <summary>Draws every frame that a game plays in a window, until it is disposed, and keeps what each one cost.</summary>
public sealed class FrameMeter : IDisposable
{
    private readonly HeadlessGame game;
    private readonly GameWindow window;
    private readonly List<(double Milliseconds, long Bytes)> frames = new(1 << 16);
    private long startTime = Stopwatch.GetTimestamp();
    private long startBytes = GC.GetAllocatedBytesForCurrentThread();

    public FrameMeter(HeadlessGame game, GameWindow window)
    {
        this.game = game;
        this.window = window;
        game.FramePlayed += Draw;
    }

    public void Dispose() => game.FramePlayed -= Draw;

    /// <summary>The times run from one picture to the next, so they hold the game's own work too.</summary>
    public override string ToString()
    {
        double[] times = [.. frames.Select(frame => frame.Milliseconds).Order()];
        long[] bytes = [.. frames.Select(frame => frame.Bytes).Order()];
        return $"median {times[times.Length / 2]:F1} ms, 99th percentile {times[times.Length * 99 / 100]:F1} ms, "
            + $"worst {times[^1]:F1} ms, median allocation {bytes[bytes.Length / 2]} B, {Environment.WorkingSet >> 20} MB in memory";
    }

    private void Draw()
    {
        window.Draw();
        var (time, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        frames.Add((Stopwatch.GetElapsedTime(startTime, time).TotalMilliseconds, bytes - startBytes));
        (startTime, startBytes) = (time, bytes);
    }
}
