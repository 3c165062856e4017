using System.Diagnostics;

namespace Apsis.Desktop;

/// <summary>Plays and draws frames in time with the wall clock, until the player quits or the window is gone.</summary>
internal sealed class GameLoop(GameWindow window, WindowEvents events, Speaker? speaker, IDevice device)
{
    private readonly long started = Stopwatch.GetTimestamp();
    private readonly AutoSave autoSave = new();

    private TimeSpan Now => Stopwatch.GetElapsedTime(started);

    public void Run()
    {
        var pacer = new FramePacer();
        Task? compiling = null;
        for (events.Poll(window); !events.IsQuitting; events.Poll(window))
        {
            var scene = Stage.Current;
            for (int due = pacer.TakeDueFrames(Now, device.FrameRate); due > 0 && Stage.Current == scene; due--)
            {
                Runtime.Advance();
            }

            // Asked right before each picture, which must not be drawn into a window that is gone.
            var state = window.State;
            if (state == WindowState.Hidden)
            {
                state = SleepWhileHidden();
                pacer.Restart(Now);
            }

            switch (state)
            {
                case WindowState.Gone:
                    Log.Warning("The window was destroyed from outside, so the game ends as at a close");
                    return;
                case WindowState.Hidden:
                    // The player quit while it was hidden.
                    return;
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

    /// <summary>
    /// As on a phone that sends the game to the background: paused, which saves, silent, and drawing nothing, until the
    /// window is shown again, is gone, or the player quits.
    /// </summary>
    /// <returns>The window's state at the end, which is still hidden when the player quit.</returns>
    private WindowState SleepWhileHidden()
    {
        Log.Info("The window can't be seen, so the game is paused");
        Runtime.Pause(true);
        speaker?.Pause();
        var state = WindowState.Hidden;
        do
        {
            events.Wait(window);
        }
        while (!events.IsQuitting && (state = window.State) == WindowState.Hidden);

        if (state == WindowState.Shown)
        {
            speaker?.Resume();
            Runtime.Pause(false);
            Log.Info("The window is seen again, so the game goes on");
        }

        return state;
    }
}
