/*
 * Each time an orbit begins, a tween drives the fill from where it stands toward full or empty, as
 * rotateDir directs. Leaving the orbit kills the tween, so a partial fill stays as it is. Only a
 * completed tween is judged: a match with goalFillAmount fades the ring and raises the done event,
 * while a mismatch returns it to half and raises the failed event.
 */
using Apsis.Game.Core;
using Apsis.Game.Flight;

namespace Apsis.Game.Puzzles;

/// <summary>
/// A half-filled ring that fills in a counter-clockwise orbit and empties in a clockwise one. Only one end counts.
/// </summary>
public sealed class RotatorColorize : OrbitDriven
{
    private const float Half = 0.5f;
    private const float SecondsPerFill = 5;

    private Image fillImage = null!;
    private Tween? fillTween;

    /// <summary>0 or 1.</summary>
    public required float goalFillAmount { get; init; }

    public required SceneObject canvasImage { get; init; }

    public required SceneObject Background { get; init; }

    protected override void OnStart()
    {
        fillImage = canvasImage.Get<Image>();
        fillImage.FillAmount = Half;
    }

    protected override void OnOrbitBegan() => startFill();

    protected override void OnOrbitEnded() => stopFill();

    private void startFill()
    {
        // The time scales with the distance left, which keeps the speed constant: 0.5 to 1 takes
        // 2.5 seconds, and 0.9 to 1 only 0.5.
        float end = rotateDir ? 1 : 0;
        fillTween = fillImage.FillTo(end, MathF.Abs(fillImage.FillAmount - end) * SecondsPerFill)
            .WithEase(Ease.Linear)
            .WithDelay(0.3f)
            .OnComplete(fillComplete);
    }

    private void stopFill() => fillTween?.Kill();

    private void fillComplete()
    {
        string line = FormattableString.Invariant($"{fillImage.FillAmount} : {goalFillAmount}");
        Log.Info(line);
        Log.Info(line);
        if (fillImage.FillAmount == goalFillAmount)
        {
            fillingIsDone();
        }
        else
        {
            resetFillAmount();
            EventManager.RaiseEvent_RotatorColorizeFailed();
        }
    }

    private void resetFillAmount() => fillImage.FillTo(Half, 0.5f).WithEase(Ease.Linear);

    private void fillingIsDone()
    {
        // Cleared before the event is raised, because RotatorColorizeController counts its group
        // as done only when no ring is active.
        active = false;
        FadeOut(1);
        EventManager.RaiseEvent_RotatorColorizeIsDone(Rotator);
    }

    private void FadeOut(float duration)
    {
        fillImage.FadeTo(0, duration);
        Background.Get<SpriteView>().FadeTo(0, duration);
        Rotator.GetChild(ObjectNames.ColorIcon).Get<SpriteView>().FadeTo(0, duration).WithDelay(0.5f);
    }
}
