using Apsis.Game.Core;

namespace Apsis.Game.Puzzles;

/// <summary>The pointer of a dial. Once it has reached its mark it stays there, in later visits too.</summary>
public sealed class RotatorIndicator : SteppingPointer
{
    private const float WingBeat = 25;

    private FXAudioManager theFXAudioManager = null!;
    private Vector3 EndPosition;
    private int mySaveID;

    public float RotateRate { get; init; } = 0.5f;

    /// <summary>Where the pointer flies when its whole group is solved.</summary>
    public required SceneObject EndObject { get; init; }

    protected override float TurnSeconds => RotateRate * 0.5f;

    protected override float PauseSeconds => RotateRate * 0.3f;

    /// <summary>The pointer and its mark flutter off together like a pair of wings.</summary>
    public void FlyAway(float delay)
    {
        Flutter(Object, endRotation - WingBeat, delay);
        Flutter(endPositionIndicator, endRotation + WingBeat, delay);
        blockPositionIndicator.Get<SpriteView>().FadeTo(0, 1);
    }

    protected override void OnAwake() => EndPosition = EndObject.Position;

    protected override void OnStart()
    {
        theFXAudioManager = FXAudioManager.InScene();
        mySaveID = Helper.GetSaveId(Object);
        active = !GameStateManager.instance.getBasicStatusState(mySaveID);
        if (!active)
        {
            Object.Angle = endRotation;
        }

        if (!useBlock)
        {
            blockPositionIndicator.SetActive(false);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Object.KillTweens();
    }

    protected override void PlayStep() => theFXAudioManager.playRotatorIndicatorRotate();

    protected override void Arrive()
    {
        GameStateManager.instance.setBasicStatus(mySaveID, true);
        EventManager.RaiseEvent_RotatorIndicatorReachedGoal(Rotator);
        PunchLook();
        theFXAudioManager.playRotatorIndicatorRotateDone();
    }

    /// <summary>
    /// The dial swells with joy, but its zone keeps its size: a zone that swelled would catch again the rocket that has just
    /// been sent on, end its homing turn and let it fly off into the dark.
    /// </summary>
    private void PunchLook()
    {
        foreach (var part in Rotator.Children.Where(part => part.Name != ObjectNames.RotatorInfluence))
        {
            // A mirrored part swells outwards too.
            var swell = new Vector3(0.3f * MathF.Sign(part.LocalScale.X), 0.3f * MathF.Sign(part.LocalScale.Y), 0);
            part.PunchScale(swell, 0.5f, vibrato: 5, elasticity: 0.5f);
        }
    }

    private void Flutter(SceneObject wing, float angle, float delay)
    {
        wing.RotateTo(angle, 0.5f).WithDelay(delay).Mirrored();
        wing.MoveTo(EndPosition, 3).WithDelay(delay);
        wing.Get<SpriteView>().FadeTo(0, 2.5f).WithDelay(delay);
    }
}
