namespace Apsis.Platform;

/// <summary>A sheet of one colour that covers the screen from its bottom left corner. Place it on a screen canvas.</summary>
public sealed class Overlay : Visual
{
    private float targetAlpha;
    private float secondsLeft;

    public Vector2 Size { get; set; } = Display.Size;

    /// <summary>Blends evenly from the present alpha, in real time, in place of any cross-fade that is running.</summary>
    public void CrossFade(float alpha, float seconds)
    {
        (targetAlpha, secondsLeft) = (alpha, seconds);
        if (seconds <= 0)
        {
            Alpha = alpha;
        }
    }

    protected internal override void OnFrame()
    {
        if (secondsLeft > 0)
        {
            bool arrives = secondsLeft <= Clock.RealFrameTime + Clock.Tolerance;
            Alpha = arrives ? targetAlpha : Maths.Lerp(Alpha, targetAlpha, Clock.RealFrameTime / secondsLeft);
            secondsLeft = arrives ? 0 : secondsLeft - Clock.RealFrameTime;
        }
    }
}
