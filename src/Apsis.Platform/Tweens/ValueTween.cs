namespace Apsis.Platform;

/// <summary>Reads a start value once, then hands it to a setter together with the progress.</summary>
internal sealed class ValueTween<T>(SceneObject target, float duration, Func<T> read, Action<T, float> apply)
    : Tween(target, duration)
    where T : struct
{
    private T start;

    protected override void Begin() => start = read();

    protected override void Apply(float progress) => apply(start, progress);
}
