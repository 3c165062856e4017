/*
 * Runs the robot as a chain of tweens and delayed calls, where each step starts the next.
 * PrepareRobot stores the resting pose that the later steps refer to, and ShowRobot brings the
 * robot down to it. The fight is a loop from RobotShake through ShakeComplete and PunchComplete
 * back to RobotShake, with an idle drift between punches. Overload breaks that loop and leads
 * through EndShake to RemoveRobotComplete. Because steps are booked ahead, stopping the robot
 * means cancelling both its calls and its tweens.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Objects;

// What the robot does, in time order: it comes down, punches and winces until it is beaten, and spins away into butterflies.
public sealed partial class BossFightScript
{
    /// <summary>The calm between a punch and the trembling that warns of the next.</summary>
    private const float RobotShakeTime = 7;

    private const float BlinkTime = 1.5f;

    private static readonly Vector3 BallJolt = new(0.08f, 0, 0);

    private SpriteView RobotLeftEye = null!;
    private SpriteView RobotRightEye = null!;
    private Sprite? RobotDefaultEye;
    private Tween? RobotJawTween;
    private Tween? RobotIdle;
    /// <summary>
    /// The resting place relative to the parent, for the descent; RobotOrgPos is the same place in
    /// the world, for the drift.
    /// </summary>
    private Vector3 RobotPos;
    private Vector3 RobotOrgPos;
    private Vector3 RobotJawPos;
    /// <summary>
    /// True while the left eye shows the hit picture; Wince leaves the eye alone until it is false
    /// again.
    /// </summary>
    private bool LeftEyeBlink;
    private bool RightEyeBlink;

    /// <summary>The picture of an eye that is hit.</summary>
    public required Sprite RobotEye { get; init; }

    public void PlayPunchSoundFX() => theFXAudioManager.PlayRobotPunch();

    public void PlaySpinSoundFX() => theFXAudioManager.PlayRobotSpin();

    public void PlayButterflySoundFX() => theFXAudioManager.PlayRobotButterfly();

    public void StopRobotJaw()
    {
        // Killed first, or the tween would go on moving the jaw away from the place it is put back
        // to.
        RobotJawTween?.Kill();
        Robot.GetChild(ObjectNames.RobotJaw).LocalPosition = RobotJawPos;
    }

    private void PrepareRobot()
    {
        (RobotPos, RobotOrgPos, RobotJawPos) =
            (Robot.LocalPosition, Robot.Position, Robot.GetChild(ObjectNames.RobotJaw).LocalPosition);
        RobotLeftEye = Robot.GetChild(ObjectNames.RobotEyeLeft).Get<SpriteView>();
        RobotRightEye = Robot.GetChild(ObjectNames.RobotEyeRight).Get<SpriteView>();
        RobotDefaultEye = RobotLeftEye.Sprite;
        // Lifted only after the pose is stored; otherwise the robot would come to rest 14 units
        // too high.
        Robot.LocalPosition += new Vector3(0, 14, 0);
    }

    private void ShowRobot() => Robot.MoveLocalYTo(RobotPos.Y, 3).WithEase(Ease.InOutCirc).OnComplete(ShowCanons);

    private void ShakeComplete()
    {
        // Stopping here ends the loop, since PunchComplete is what books the next trembling.
        if (!UpdateScore)
        {
            return;
        }

        var RobotParticles = Robot.Get<ParticleEmitter>();
        (RobotParticles.StartSize, RobotParticles.StartColor) = (0.2f, Color.FromBytes(240, 185, 35));
        RobotParticles.Burst(speed: 5, lifetime: 2, amount: 200, max: 400);
        PlayPunchSoundFX();
        Robot.PunchScale(new Vector3(0.5f, 0.25f, 0.5f), 0.25f, vibrato: 1, elasticity: 0.1f).OnComplete(PunchComplete);
    }

    /// <summary>
    /// Books the next round: drift after 1 second, trembling after 7. With 3 seconds of trembling
    /// and a punch of 0.25, punches come about 10.25 seconds apart.
    /// </summary>
    private void PunchComplete()
    {
        EventManager.RaiseEvent_CameraShake(1, 0.7f);
        StopCanons();
        CallAfter(1, StartRobotIdle);
        CallAfter(RobotShakeTime, RobotShake);
    }

    private void StartRobotIdle()
    {
        // The + 3 shifts the range: a draw of -5 gives -0.2 and a draw of 4 gives 0.7. The offset
        // is added to the stored position, not the current one, so the robot doesn't wander off
        // however often this repeats.
        var drift = new Vector2(Helper.GenerateRandom(-5, 5) + 3, Helper.GenerateRandom(-5, 5) + 3) / 10;
        RobotIdle = Robot.MoveTo((RobotOrgPos.XY() + drift).WithZ(1), 1).OnComplete(StartRobotIdle);
    }

    private void RobotShake()
    {
        // The drift restarts itself on completion and would pull against the shaking, so it ends
        // here until PunchComplete books it again.
        RobotIdle?.Kill();
        Robot.ShakeScale(3, strength: 0.15f, vibrato: 2, randomness: 1, fadeOut: false);
        Robot.ShakePosition(3, strength: 0.2f, vibrato: 5, randomness: 35, fadeOut: false).OnComplete(ShakeComplete);
    }

    /// <summary>
    /// A further hit within the 1.5 seconds changes nothing. The balls share the left eye's guard,
    /// so each jolt outwards is paired with one way back.
    /// </summary>
    private void Wince()
    {
        if (!LeftEyeBlink)
        {
            (LeftEyeBlink, RobotLeftEye.Sprite) = (true, RobotEye);
            CallAfter(BlinkTime, ResetLeftEye);
            SpreadBalls(BallJolt);
            CallAfter(BlinkTime, ResetRobotBalls);
        }

        if (!RightEyeBlink)
        {
            (RightEyeBlink, RobotRightEye.Sprite) = (true, RobotEye);
            CallAfter(BlinkTime, ResetRightEye);
        }
    }

    private void ResetLeftEye() => (LeftEyeBlink, RobotLeftEye.Sprite) = (false, RobotDefaultEye);

    private void ResetRightEye() => (RightEyeBlink, RobotRightEye.Sprite) = (false, RobotDefaultEye);

    private void ResetRobotBalls() => SpreadBalls(-BallJolt);

    /// <summary>
    /// Moves by steps, the two balls in opposite directions, so a call must be undone by one with
    /// the negated vector: 0.08 out, then 0.08 back.
    /// </summary>
    private void SpreadBalls(Vector3 by)
    {
        Robot.GetChild(ObjectNames.RobotBallLeft).LocalPosition -= by;
        Robot.GetChild(ObjectNames.RobotBallRight).LocalPosition += by;
    }

    private void Overload()
    {
        // Both calls may be pending from PunchComplete; left in place, they would start to move
        // the robot again during its end.
        CancelCall(RobotShake);
        CancelCall(StartRobotIdle);
        RobotJawTween?.Kill();

        // Not only the idle drift: a punch that was left to finish would start the whole cycle again.
        Robot.KillTweens();
        // Must follow KillTweens, which would otherwise stop this growth as well. EndShake is
        // booked for the moment it finishes.
        Robot.ScaleTo(3, 3);
        EventManager.RaiseEvent_CameraShake(3, 0.7f);
        CallAfter(3, EndShake);
    }

    private void EndShake()
    {
        PlaySpinSoundFX();
        Robot.ScaleTo(0, 5);
        Robot.RotateTo(360, 5, RotateMode.Beyond360);
        // Shrinking, spinning and sinking all last 5 seconds, so the completion of this one stands
        // for all three.
        Robot.MoveYTo(Robot.Position.Y - 2.5f, 5).OnComplete(RemoveRobotComplete);
    }

    private void RemoveRobotComplete()
    {
        ButterflyParticle.SetActive(true);
        var ButterflyParticles = ButterflyParticle.Get<ParticleEmitter>();
        ButterflyParticles.StartColor = Color.FromBytes(233, 172, 55);
        ButterflyParticles.Burst(speed: 5, lifetime: 2, amount: 400, max: 400);
        PlayButterflySoundFX();
        // The robot has shrunk to nothing, and moving it offstage takes its object out of the
        // scene's view without destroying it.
        Robot.Position = Offstage.WithZ(1);
        // The burst has a lifetime of 2 seconds, so the rotator appears about a second after the
        // butterflies have gone.
        CallAfter(3, ShowEndRotator);
    }
}
