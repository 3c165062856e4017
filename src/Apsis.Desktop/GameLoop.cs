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
            switch (window.State)
            {
                case WindowState.Gone:
                    Log.Warning("The window was destroyed from outside, so the game ends as at a close");
                    return;
                case WindowState.Hidden:
                    SleepWhileHidden();
                    pacer.Restart(Now);
                    continue;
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

    /// <summary>As on a phone that sends the game to the background: paused, which saves, silent, and drawing nothing.</summary>
    private void SleepWhileHidden()
    {
        Log.Info("The window can't be seen, so the game is paused");
        Runtime.Pause(true);
        speaker?.Pause();
        while (!events.IsQuitting && window.State == WindowState.Hidden)
        {
            events.Wait(window);
        }

        speaker?.Resume();
        Runtime.Pause(false);
        Log.Info("The window is seen again, so the game goes on");
    }
}
