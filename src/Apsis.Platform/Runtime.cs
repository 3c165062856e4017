namespace Apsis.Platform;

/// <summary>Runs one game. The host turns the clock by calling <see cref="Advance"/> once per frame.</summary>
public static class Runtime
{
    private static HostServices? host;

    public static bool IsRunning => host is not null;

    public static HostServices Host => host ?? throw new InvalidOperationException("No game is running.");

    /// <summary>Ends any earlier run and begins one on an empty stage; the host then loads the first scene.</summary>
    public static void Prepare(HostServices services, IReadOnlyList<SceneDefinition> buildList, int seed)
    {
        Stop();
        host = services;
        Clock.Reset();
        Chance.Reset(seed);
        Touch.Reset();
        Mixer.Reset(services.Speaker);
        Tweens.BackOvershoot = Easing.DefaultOvershoot;
        Typography.Language = null;
        Stage.Open(buildList);
    }

    /// <summary>Plays one frame, up to the point where it can be drawn.</summary>
    public static void Advance()
    {
        Clock.BeginFrame();
        Touch.Deliver();
        for (int step = 0; step < Clock.StepsPerFrame; step++)
        {
            Clock.BeginStep();
            Hooks.RunSteps();
            Contacts.Update();
        }

        Hooks.RunFrames();
        Scheduler.Update();
        Tweens.Update();
        Hooks.RunLateFrames();
        Mixer.Update();
        Stage.EndFrame();
    }

    /// <summary>Tells the game that the app went to the background, or came back.</summary>
    public static void Pause(bool paused) => Hooks.RunPause(paused);

    /// <summary>Quits, and takes down every object, which also empties whatever static lists they had joined.</summary>
    public static void Stop()
    {
        if (host is null)
        {
            return;
        }

        Hooks.RunQuit();
        Stage.Close();
        host = null;
    }
}
