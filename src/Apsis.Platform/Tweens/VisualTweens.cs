/*
 * Each extension method pairs a getter with a setter and hands both to Of, which starts a
 * ValueTween that reads the starting value in Begin and blends from it to the target.
 */
namespace Apsis.Platform;

/// <summary>Tweens of what is drawn.</summary>
public static class VisualTweens
{
    public static Tween FadeTo(this Visual visual, float alpha, float seconds) =>
        Of(visual, seconds, () => visual.Alpha, (from, t) => visual.Alpha = float.Lerp(from, alpha, t));

    /// <summary>
    /// At the end the target itself is assigned, so the final colour is exact whatever rounding the
    /// blend brings.
    /// </summary>
    public static Tween ColorTo(this Visual visual, Color color, float seconds) =>
        Of(visual, seconds, () => visual.Color, (from, t) => visual.Color = t >= 1 ? color : Color.Lerp(from, color, t));

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        Of(image, seconds, () => image.FillAmount, (from, t) => image.FillAmount = float.Lerp(from, amount, t));

    public static Tween ZoomTo(this Camera camera, float size, float seconds) =>
        Of(camera, seconds, () => camera.Size, (from, t) => camera.Size = float.Lerp(from, size, t));

    private static Tween Of<T>(Component subject, float seconds, Func<T> read, Action<T, float> apply)
        where T : struct => Tweens.Start(new ValueTween<T>(subject.Object, seconds, read, apply) { Subject = subject });
}
