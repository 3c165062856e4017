namespace Apsis.Platform;

/// <summary>Game time. It moves only when the host plays a frame.</summary>
public static class Clock
{
    public const int FramesPerSecond = 30;
    public const int StepsPerFrame = 2;

    /// <summary>The length of a frame whatever the <see cref="Scale"/>.</summary>
    public const float RealFrameTime = 1f / FramesPerSecond;

    /// <summary>Keeps a time that is a whole number of frames from slipping a frame through rounding.</summary>
    internal const double Tolerance = 1e-4;

    /// <summary>Frames played since the run began.</summary>
    public static int Frame { get; private set; }

    /// <summary>Seconds since the run began.</summary>
    public static float Now => (float)Precise;

    public static float Scale { get; set; } = 1;

    public static float FrameTime => Scale * RealFrameTime;

    public static float StepTime => FrameTime / StepsPerFrame;

    internal static double Precise { get; private set; }

    internal static void Reset() => (Frame, Precise, Scale) = (0, 0, 1);

    internal static void BeginFrame() => Frame++;

    internal static void BeginStep() => Precise += (double)Scale / (FramesPerSecond * StepsPerFrame);

    internal static bool HasReached(double time) => Precise >= time - Tolerance;
}
