namespace Apsis.Platform;

/// <summary>The curves along which a tween can run; see <see cref="Easing"/>.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InSine,
    OutSine,
    InOutSine,
    InCirc,
    OutCirc,
    InOutCirc,
    InBack,
    OutElastic,
    InBounce,
    OutBounce,
}
