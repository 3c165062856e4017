/*
 * Plays the robot's part in the level's ending. The beak's hit calls HitRobot, which changes the
 * eyes, shakes the robot and opens the jaw, and then has the path controller show the target in
 * the mouth. When the rocket enters that target, the level's goal is announced and the outro
 * closes the jaw, hides the rocket, flies the robot off and fades the screen. LeaveSceneGoal moves
 * on to the next level when the fader ends at full alpha. On a later visit, StartRobot brings back
 * the open jaw from the saved state.
 */
using Apsis.Game.Core;
using Apsis.Game.Flight;
using Apsis.Game.Objects;

namespace Apsis.Game.Puzzles;

// The bird that pecks the robot's button: the jaw drops, shows the level's last rotator, and closes over the rocket.
public sealed partial class RotatorElectricBird
{
    private static readonly Vector3 ButtonTravel = new(0, -0.28f, 0);
    private static readonly Vector3 JawDrop = new(0, -2.2f, 0);

    /// <summary>How far the right hinge ball slides out to free the jaw; the left one goes the other way.</summary>
    private static readonly Vector3 Unlatch = new(0.18f, 0, 0);

    private SceneObject TheRobot = null!;
    /// <summary>
    /// Read from the left eye at the start, so that ResetEyes can undo the picture shown after the
    /// hit.
    /// </summary>
    private Sprite? RobotDefaultEye;

    /// <summary>Strikes the robot, whose parts must then be given too.</summary>
    public bool Robot { get; init; }

    public SceneObject RobotButton { get; init; } = null!;

    public SceneObject RobotJaw { get; init; } = null!;

    public SceneObject RobotBall1 { get; init; } = null!;

    public SceneObject RobotBall2 { get; init; } = null!;

    /// <summary>The picture of the eyes after the hit.</summary>
    public Sprite? RobotEye { get; init; }

    private SceneObject[] JawAndHinges => [RobotJaw, RobotBall1, RobotBall2];

    public void PlayHitRobotSound() => theFXAudioManager.PlayElectricBirdHitRobot();

    public void PlayRobotBallSound() => theFXAudioManager.PlayElectricRobotBalls();

    public void PlayRobotJawOpenSound() => theFXAudioManager.PlayElectricRobotJawOpen();

    public void PlayRobotJawCloseSound() => theFXAudioManager.PlayElectricRobotJawClose();

    private static Tween Clunk(SceneObject part, Vector3 offset, float seconds) =>
        part.MoveBy(offset, seconds).WithEase(Ease.OutBounce);

    /// <summary>
    /// This only prepares the next level; the move itself waits for the end of the fade that
    /// RobotFlyout starts.
    /// </summary>
    private static void ReachedGoal()
    {
        EventManager.RaiseEvent_ReachedLevelGoal();
        GameStateManager.instance.resetForNextScene();
        MetaManager.instance.prepareNext();
    }

    private static IEnumerable<Wait> HideRocket(PhysicalObject physicalObject)
    {
        yield return Wait.Seconds(0.45f);

        // The camera stands at -10, and the fins reach out on both sides of the rocket's plane.
        physicalObject.Object.Position = physicalObject.Object.Position.WithZ(-11);
        StopRocket();
        Stage.Find(ObjectNames.RubberBand)?.SetActive(false);
    }

    private static void StopRocket() => EventManager.RaiseEvent_StopRocket();

    private static void FadeOut() => EventManager.RaiseEvent_ScenePrepareEnd();

    private void StartRobot()
    {
        TheRobot = Stage.Get(ObjectNames.Robot);
        RobotDefaultEye = TheRobot.GetChild(ObjectNames.RobotEyeLeft).Get<SpriteView>().Sprite;
        if (Done)
        {
            SetRobotDoneState();
        }
    }

    /// <summary>
    /// Ends in the pose that the hit leaves, without eyes, shaking or sounds: the button is in, and
    /// the balls sit 0.18 out to either side and 2.2 down, level with the dropped jaw.
    /// </summary>
    private void SetRobotDoneState()
    {
        RobotButton.Position += ButtonTravel;
        RobotBall1.MoveBy(Unlatch, 0.1f);
        RobotBall2.MoveBy(-Unlatch, 0.1f);
        foreach (var part in JawAndHinges)
        {
            part.MoveBy(JawDrop, 1);
        }
    }

    private void HitRobot()
    {
        PlayHitRobotSound();
        BlinkEyes();
        RobotButton.Position += ButtonTravel;
        // Leaves half a second after the eyes return at 1.5 s. The shaking then takes 3.5 s, so
        // the jaw sequence begins about 5.5 s after the hit.
        CallAfter(2, DoRobotShake);
    }

    private void BlinkEyes()
    {
        RobotFace.ShowEyes(TheRobot, RobotEye, withPupils: false);
        CallAfter(1.5f, ResetEyes);
    }

    private void ResetEyes() => RobotFace.ShowEyes(TheRobot, RobotDefaultEye, withPupils: true);

    private void DoRobotShake() =>
        TheRobot.ShakePosition(3.5f, strength: 0.2f, vibrato: 5, randomness: 35, fadeOut: false).OnComplete(DoRobotAnimation);

    /// <summary>
    /// The balls slide out at 0 and 0.25 s, and both are free by 0.75 s, when they start to fall.
    /// They land at 2.75 s, which shows the target, while the jaw, falling from 1.25 s, settles at
    /// 3.25 s.
    /// </summary>
    private void DoRobotAnimation() => Tweens.Sequence(TheRobot)
        .Insert(0, Clunk(RobotBall1, Unlatch, 0.5f))
        .Insert(0.25f, Clunk(RobotBall2, -Unlatch, 0.5f))
        .InsertCall(0.25f, PlayRobotBallSound)
        .Insert(0.75f, Clunk(RobotBall1, JawDrop, 2))
        .Insert(0.75f, Clunk(RobotBall2, JawDrop, 2).OnComplete(jawOpenAnimationDone))
        .InsertCall(1, PlayRobotJawOpenSound)
        .Insert(1.25f, Clunk(RobotJaw, JawDrop, 2));

    private void jawOpenAnimationDone() => TheElectricPathController.RaiseEvent();

    /// <summary>
    /// Called from enterInfluence once Done is set, with whichever rotator the rocket has entered.
    /// </summary>
    private void CheckIfRobotRotator(SceneObject rotator, PhysicalObject physicalObject)
    {
        // The mouth's rotator leaves with the robot, and can sweep over the rocket a second time.
        if (Robot && rotator == TheElectricPathController.Target && !GamePlayController.instance.isLevelEnded)
        {
            ReachedGoal();
            StartRobotOutro(physicalObject);
        }
    }

    private void StartRobotOutro(PhysicalObject physicalObject)
    {
        // At -5 the top and the jaw stand between the plane at 0 and the camera at -10, so they
        // cover what lies in that plane. MoveRobot later sends the robot itself to 0.
        var top = TheRobot.GetChild(ObjectNames.RobotTop);
        (top.Position, RobotJaw.Position) = (top.Position.WithZ(-5), RobotJaw.Position.WithZ(-5));

        var outro = Tweens.Sequence(TheRobot);
        // Each offset of the opening is played back with its sign turned: up for 2 s, then the
        // balls slide in. The button springs out from 2 to 2.5 s, and its end starts the flight.
        foreach (var part in JawAndHinges)
        {
            outro.Insert(0, Clunk(part, -JawDrop, 2));
        }

        outro.Insert(2, Clunk(RobotBall1, -Unlatch, 0.5f))
            .Insert(2, Clunk(RobotButton, -ButtonTravel, 0.5f).OnComplete(RobotFlyout))
            .Insert(2.5f, Clunk(RobotBall2, Unlatch, 0.5f))
            .InsertCall(4.5f, PlayRobotBallSound);
        Run(HideRocket(physicalObject));
    }

    private void RobotFlyout()
    {
        MoveRobot();
        // The flight takes 3 s, so the fade begins during its last second.
        CallAfter(2, FadeOut);
    }

    private void MoveRobot()
    {
        // InBack first pulls away from the goal, and the overshoot sets how far, so it is set
        // before the tween is made.
        Tweens.BackOvershoot = 0.8f;
        TheRobot.MoveTo((TheRobot.Position + new Vector3(40, 0, 0)).WithZ(0), 3).WithEase(Ease.InBack);
    }
}
