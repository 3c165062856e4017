/*
 * Shows the time left on one member of a timed sequence and reports when it has run out. The start
 * event from RotatorUnlockController either marks this member as entered or starts its clip. Later
 * the controller calls doSuccessAnimation when the member is entered, and animationDone calls back
 * into the controller to fail the whole sequence. That failure returns as an event, which puts the
 * countdown back to idle.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Puzzles;

/// <summary>The countdown on a member of a timed sequence. The first one to reach its end fails the sequence.</summary>
public sealed class RotatorTimerAnimation : Component
{
    /// <summary>The length of the countdown clip at speed 1.</summary>
    public const float ClipSeconds = 10;

    public const string CountDown = "CountDown";
    public const string Success = "Success";
    public const string IdleState = "RotatorCountDownIdle";

    private const float FadeSeconds = 0.6f;

    private StateAnimator anim = null!;
    private Image image = null!;
    private ParticleEmitter TheParticlesystem = null!;

    /// <summary>
    /// Speed 0 holds the clip where it stands, so a member that has been entered can't run out of
    /// time while others still count.
    /// </summary>
    public void doSuccessAnimation()
    {
        anim.Speed = 0;
        anim.SetBool(Success, true);
        anim.SetBool(CountDown, false);
        BurstParticles();
        FadeImage(0, FadeSeconds);
    }

    public void animationDone()
    {
        FadeImage(0, 0);
        RotatorUnlockController.instance.RunOutOfTime();
    }

    protected override void OnEnable()
    {
        EventManager.OnRotatorUnlockSequenceStarted += sequenceStart;
        EventManager.OnRotatorUnlockSequenceFailed += sequenceFailed;
    }

    protected override void OnDisable()
    {
        EventManager.OnRotatorUnlockSequenceStarted -= sequenceStart;
        EventManager.OnRotatorUnlockSequenceFailed -= sequenceFailed;
    }

    protected override void OnStart()
    {
        TheParticlesystem = Object.GetChild(ObjectNames.CountdownParticles).Get<ParticleEmitter>();
        anim = Object.Get<StateAnimator>();
        image = Object.GetInChildren<Image>();
        image.Alpha = 0;
    }

    /// <summary>
    /// The member that started the sequence counts as entered and gets no countdown. Rotators
    /// outside the set match neither branch.
    /// </summary>
    private void sequenceStart(SceneObject rotatorManager, SceneObject[] rotators)
    {
        if (Object.Parent == RotatorUnlockController.instance.currentRotator)
        {
            doSuccessAnimation();
        }
        else if (rotators.Contains(Object.Parent))
        {
            startTimerAnimation();
        }
    }

    private void sequenceFailed(SceneObject? rotatorManager)
    {
        // Holds during a failure because RunOutOfTime raises the event before it clears
        // activeRotatorManager.
        if (rotatorManager == RotatorUnlockController.instance.activeRotatorManager)
        {
            stopAnimation();
            DoIdleParticles();
        }
    }

    private void startTimerAnimation()
    {
        // The speed stretches the clip to the allowed time: with 20 seconds for the set it is 10 /
        // 20 = 0.5.
        anim.Speed = RotatorUnlockController.instance.animSpeed;
        anim.SetBool(CountDown, true);
        anim.SetBool(Success, false);
        FadeImage(0.8f, FadeSeconds);
    }

    private void stopAnimation()
    {
        anim.Speed = 1;
        anim.SetBool(CountDown, false);
        anim.Play(IdleState);
        FadeImage(0, FadeSeconds);
    }

    private void BurstParticles() => TheParticlesystem.Burst(speed: 1, lifetime: 1);

    private void DoIdleParticles()
    {
        (TheParticlesystem.StartSpeed, TheParticlesystem.StartLifetime, TheParticlesystem.EmissionEnabled) = (0.15f, 7.31f, true);
        TheParticlesystem.Emit(10);
    }

    /// <summary>
    /// Ends the fade that is still running first. Otherwise a member entered within 0.6 seconds of
    /// the start would be faded to 0.8 and to 0 at once.
    /// </summary>
    private void FadeImage(float alpha, float seconds)
    {
        image.KillTweens();
        image.FadeTo(alpha, seconds);
    }
}
