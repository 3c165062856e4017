/*
 * Plays the rotator's own animations for a timed sequence, driven by the events that
 * RotatorUnlockController raises. The start event sets the success flag on the member that was
 * entered first, and the end of the sequence clears it, one second late after a success and at
 * once after a failure. The public methods play single states directly.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Puzzles;

/// <summary>Animates the member at which the running timed sequence was started.</summary>
public sealed class RotatorAnimation : Component
{
    public const string Success = "success";
    public const string IdleState = "RotatorIdle";
    public const string UnlockingState = "RotatorShowUnlocking";

    private StateAnimator anim = null!;

    public void doUnlockingAnimation() => anim.Play(UnlockingState);

    public void unlockingAnimationDone() => anim.Play(IdleState);

    public void doUnlockSuccessAnimation() => anim.SetBool(Success, true);

    protected override void OnEnable()
    {
        EventManager.OnRotatorUnlockSequenceStarted += sequenceStart;
        EventManager.OnRotatorUnlockSequenceSuccess += doSuccessAnimation;
        EventManager.OnRotatorUnlockSequenceFailed += doIdleAnimation;
    }

    protected override void OnDisable()
    {
        EventManager.OnRotatorUnlockSequenceStarted -= sequenceStart;
        EventManager.OnRotatorUnlockSequenceSuccess -= doSuccessAnimation;
        EventManager.OnRotatorUnlockSequenceFailed -= doIdleAnimation;
    }

    protected override void OnStart() => anim = Object.Get<StateAnimator>();

    /// <summary>
    /// Relies on the controller storing currentRotator before it raises the event. The component
    /// sits on a child of the rotator, hence the comparison with the parent.
    /// </summary>
    private void sequenceStart(SceneObject rotatorManager, SceneObject[] rotators)
    {
        if (Object.Parent == RotatorUnlockController.instance.currentRotator)
        {
            doUnlockSuccessAnimation();
        }
    }

    private void doSuccessAnimation(SceneObject rotatorManager) => Run(RestSoon());

    private void doIdleAnimation(SceneObject? rotatorManager) => anim.SetBool(Success, false);

    /// <summary>
    /// The pause keeps the success look up for a second after the sequence is solved.
    /// </summary>
    private IEnumerable<Wait> RestSoon()
    {
        yield return Wait.Seconds(1);
        anim.SetBool(Success, false);
    }
}
