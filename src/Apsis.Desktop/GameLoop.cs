using System.Diagnostics;

namespace Apsis.Desktop;

/// <summary>Plays and draws frames in time with the wall clock, until the player quits.</summary>
internal sealed class GameLoop(GameWindow window, WindowEvents events, Speaker? speaker, IDevice device)
{
    private readonly long started = Stopwatch.GetTimestamp();
    private readonly AutoSave autoSave = new();

    private TimeSpan Now => Stopwatch.GetElapsedTime(started);

    public void Run()
    {
        var pacer = new FramePacer();
        Task? compiling = null;
        // A frame's drawing finds out whether another program has taken the window away.
        for (events.Poll(window); !events.IsQuitting && !window.IsGone; events.Poll(window))
        {
            if (events.IsMinimised)
            {
                Sleep();
                pacer.Restart(Now);
                continue;
            }

            var scene = Stage.Current;
            for (int due = pacer.TakeDueFrames(Now, device.FrameRate); due > 0 && Stage.Current == scene; due--)
            {
                Runtime.Advance();
            }

            window.Draw();
            autoSave.Tick(Now);
            if (Stage.Current != scene)
            {
                // The time that a scene took to load is not owed: catching up would cut its fade-in short.
                Log.Info($"Showing {Stage.BuildList[Stage.BuildIndex].Name} at {Now.TotalSeconds:F2} s");
                pacer.Restart(Now);
                compiling ??= WarmUp.Code();
            }

            Thread.Sleep(pacer.WaitAt(Now));
        }
    }

    private void Sleep()
    {
        Runtime.Pause(true);
        speaker?.Pause();
        // Nothing is drawn while minimised, so the display is asked here instead.
        while (events.IsMinimised && !events.IsQuitting && !window.LooksGone())
        {
            events.Wait(window);
        }

        speaker?.Resume();
        Runtime.Pause(false);
    }
}
