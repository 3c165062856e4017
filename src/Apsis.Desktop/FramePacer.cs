namespace Apsis.Desktop;

/// <summary>Says when frames are due. A late loop catches up a few frames at a time, and what is later still is let go.</summary>
public sealed class FramePacer
{
    public const int MostFramesAtOnce = 4;

    private TimeSpan next;

    /// <summary>Forgets any lateness: the next frame is due now.</summary>
    public void Restart(TimeSpan now) => next = now;

    /// <summary>How many frames to play before the next picture; at least one.</summary>
    public int TakeDueFrames(TimeSpan now, int framesPerSecond)
    {
        var period = TimeSpan.FromSeconds(1.0 / framesPerSecond);
        int due = 1 + (int)Math.Clamp((now - next) / period, 0, MostFramesAtOnce);
        next = due > MostFramesAtOnce ? now + period : next + due * period;
        return Math.Min(due, MostFramesAtOnce);
    }

    public TimeSpan WaitAt(TimeSpan now) => next > now ? next - now : TimeSpan.Zero;
}
