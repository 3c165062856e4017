namespace Apsis.Platform;

/// <summary>The curves behind the named eases.</summary>
public static class Easing
{
    /// <summary>Makes a Back ease swing a tenth of the way back.</summary>
    internal const float DefaultOvershoot = 1.70158f;

    /// <summary>The eased progress; exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.OutCirc => Out(Ease.InCirc, t),
        Ease.InOutCirc => InOut(Ease.InCirc, t),
        Ease.InBack => t * t * ((Tweens.BackOvershoot + 1) * t - Tweens.BackOvershoot),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        Ease.InBounce => Out(Ease.OutBounce, t),
        Ease.OutBounce => Bounce(t),
        _ => t,
    };

    private static float Out(Ease opposite, float t) => 1 - opposite.At(1 - t);

    private static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;

    /// <summary>A fall and three bounces, each half as long as the one before.</summary>
    private static float Bounce(float t)
    {
        float time = t * 2.75f;
        var (apex, halfLength) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfLength * halfLength + (time - apex) * (time - apex);
    }
}
