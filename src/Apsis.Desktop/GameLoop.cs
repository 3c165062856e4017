using System.Diagnostics;

namespace Apsis.Desktop;

/// <summary>Plays and draws frames in time with the wall clock, until the player quits.</summary>
internal sealed class GameLoop(GameWindow window, WindowEvents events, Speaker? speaker, IDevice device)
{
    private readonly long started = Stopwatch.GetTimestamp();
    private readonly AutoSave autoSave = new();

    private TimeSpan Now => Stopwatch.GetElapsedTime(started);

    /// <summary>The player closes the window, the system asks the game to end, or another program takes the window away.</summary>
    private bool IsEnding
    {
        get
        {
            if (events.IsQuitting)
            {
                return true;
            }

            if (!window.IsGone)
            {
                return false;
            }

            Log.Warning("The window was destroyed from outside, so the game ends as at a close");
            return true;
        }
    }

    public void Run()
    {
        var pacer = new FramePacer();
        Task? compiling = null;
        for (events.Poll(window); !IsEnding; events.Poll(window))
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
        while (events.IsMinimised && !IsEnding)
        {
            events.Wait(window);
        }

        speaker?.Resume();
        Runtime.Pause(false);
    }
}
