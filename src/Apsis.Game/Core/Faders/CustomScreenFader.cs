namespace Apsis.Game.Core;

/// <summary>A fader with times of its own. It does not answer the menu button or the skip button.</summary>
public sealed class CustomScreenFader : Fader
{
    public float fadeInTime { get; init; } = 2;

    public float fadeOutTime { get; init; } = 2;

    protected override float ClearSeconds => fadeInTime;

    protected override float DarkenSeconds => fadeOutTime;
}
