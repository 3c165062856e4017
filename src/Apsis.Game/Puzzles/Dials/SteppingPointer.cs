using Apsis.Game.Flight;

namespace Apsis.Game.Puzzles;

/// <summary>Turns in steps of 45 degrees, the way the rocket circles its rotator, until it stands at its end angle.</summary>
public abstract class SteppingPointer : OrbitDriven
{
    private const int Step = 45;
    private const int BlockedStep = 20;
    private const float StepDelay = 0.3f;

    private Tween? turn;

    /// <summary>It turns against the orbit.</summary>
    public bool reversed { get; init; }

    public required int endRotation { get; set; }

    public bool useBlock { get; init; }

    /// <summary>
    /// A step onto this angle falls short, which shifts all later steps for good. The step's target is compared before it is
    /// wrapped, so a block from 315 up catches only a counter-clockwise turn, and one below 45 only a clockwise turn.
    /// </summary>
    public int blockRotation { get; init; }

    public required SceneObject endPositionIndicator { get; init; }

    public required SceneObject blockPositionIndicator { get; init; }

    /// <summary>The whole degrees at which it stands, from 0 to 359.</summary>
    public int CurrentAngle => Wrapped(Maths.Round(Object.Angle));

    protected abstract float TurnSeconds { get; }

    /// <summary>The rest between one step and the next.</summary>
    protected abstract float PauseSeconds { get; }

    public virtual bool IsEnd(int angle) => angle == endRotation;

    /// <summary>Where one step leads from an angle.</summary>
    public int AngleAfter(int angle, bool counterClockwiseOrbit) => Wrapped(TargetFrom(angle, counterClockwiseOrbit));

    /// <summary>The number of steps from an angle to the end in one unbroken orbit; null if it would turn for ever.</summary>
    public int? StepsToEnd(int angle, bool counterClockwiseOrbit)
    {
        // One lap finds the block, if there is one, and a second visits every angle behind it.
        for (int steps = 1; steps <= 2 * 360 / Step; steps++)
        {
            angle = AngleAfter(angle, counterClockwiseOrbit);
            if (IsEnd(angle))
            {
                return steps;
            }
        }

        return null;
    }

    /// <summary>Whether circling counter-clockwise is the quicker way to the end from here, or the only one.</summary>
    public bool WantsCounterClockwise() =>
        (StepsToEnd(CurrentAngle, true) ?? int.MaxValue) <= (StepsToEnd(CurrentAngle, false) ?? int.MaxValue);

    protected abstract void PlayStep();

    /// <summary>Called once, at the end angle, when it has stopped and is no longer active.</summary>
    protected abstract void Arrive();

    protected override void OnOrbitBegan()
    {
        // A step left over from the last visit carries on into the next by itself.
        if (turn is not { IsAlive: true })
        {
            startRotate();
        }
    }

    protected override void OnOrbitEnded() => stopRotate();

    private static int Wrapped(int angle) => (angle + 360) % 360;

    private int TargetFrom(int angle, bool counterClockwiseOrbit)
    {
        int sign = counterClockwiseOrbit != reversed ? 1 : -1;
        return angle + sign * (useBlock && angle + sign * Step == blockRotation ? BlockedStep : Step);
    }

    private void startRotate()
    {
        turn = Object.RotateTo(TargetFrom(CurrentAngle, rotateDir), TurnSeconds, RotateMode.Beyond360)
            .WithEase(Ease.Linear)
            .WithDelay(StepDelay)
            .OnComplete(tryEndPosition);
        PlayStep();
    }

    /// <summary>A step under way is left to finish.</summary>
    private void stopRotate() => CancelCall(startRotate);

    private void tryEndPosition()
    {
        if (IsEnd(CurrentAngle))
        {
            reachedEndPosition();
        }
        else if (underInfluence)
        {
            CallAfter(PauseSeconds, startRotate);
        }
    }

    private void reachedEndPosition()
    {
        LetGo();
        active = false;
        Arrive();
    }
}
