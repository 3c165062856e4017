using Apsis.Game.Core;
using Apsis.Game.Flight;

namespace Apsis.Game.Objects;

/// <summary>Turns a plate on a rotator by one step, the way the rocket goes, each time the rocket enters that rotator.</summary>
public sealed class RotatorBouncer : OrbitDriven
{
    private FXAudioManager theFXAudioManager = null!;
    private Tween? turn;
    private bool rotating;
    private bool inside;
    private bool isTurnDue;
    private int endRotZ;

    /// <summary>Degrees per turn.</summary>
    public int rotateInterval { get; init; } = 45;

    /// <summary>
    /// The seconds on which all timings are based. Bullets that come oftener than this hold the turn back for ever.
    /// </summary>
    public float Multiplier { get; init; } = 1;

    /// <summary>A bullet hurried this visit's turn to its end; until the rocket leaves, nothing turns the plate again.</summary>
    public bool Rotated { get; private set; }

    /// <summary>A turn is under way, or waits for a bullet to pass.</summary>
    public bool IsTurning => isTurnDue || turn is { IsAlive: true };

    /// <summary>A bullet has come near: a turn that has not begun waits, and one that has is hurried to its end.</summary>
    public void pauseRotate()
    {
        if (Rotated)
        {
            return;
        }

        inside = true;
        CallAfter(Multiplier, resetInside);
        if (underInfluence && !rotating)
        {
            PostponeTurn();
        }
        else if (underInfluence)
        {
            (rotating, Rotated) = (false, true);
            turn?.Kill();
            turn = Object.RotateTo(endRotZ, 0.2f * Multiplier);
        }
    }

    protected override bool HearsEntry => !Rotated;

    protected override void OnStart() => theFXAudioManager = FXAudioManager.InScene();

    protected override void OnOrbitBegan() => startRotate();

    protected override void OnOrbitEnded()
    {
        Rotated = isTurnDue = false;
        CancelCall(startRotate);
    }

    private void startRotate()
    {
        if (inside)
        {
            inside = false;
            PostponeTurn();
            return;
        }

        theFXAudioManager.playRotateBounce();
        (rotating, isTurnDue) = (true, false);
        int startRotZ = Maths.Round(Object.Angle) % 360;
        endRotZ = startRotZ + (rotateDir ? rotateInterval : -rotateInterval);
        turn = Tweens.Number(this, startRotZ, endRotZ, 0.3f * Multiplier, angle => Object.Angle = angle)
            .WithEase(Ease.Linear)
            .WithDelay(0.3f * Multiplier);
    }

    private void PostponeTurn()
    {
        isTurnDue = true;
        CancelCall(startRotate);
        CallAfter(Multiplier, startRotate);
    }

    private void resetInside() => inside = false;
}
