namespace Apsis.Platform;

/// <summary>What a timed sequence yields. Even a wait of no time lasts until the next frame.</summary>
public readonly record struct Wait(float Duration)
{
    public static Wait NextFrame => default;

    public static Wait Seconds(float seconds) => new(seconds);
}
