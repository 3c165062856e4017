/*
 * Ends the level when the player touches the goal's trigger. OnContactEnter announces the goal,
 * prepares the next scene and runs WarpHole, which shrinks the rocket and then either plays the
 * timed way to the title or reports that the scene is ready to end. The scene changes only in
 * LeaveSceneGoal, when the screen fader reports a full fade.
 */
using Apsis.Game.Core;
using Apsis.Game.Objects;

namespace Apsis.Game.Flight;

/// <summary>
/// On the goal's zone: finishes the level, draws the rocket into the warp hole, and hands over to the next scene.
/// </summary>
public sealed class RotatorGoalController : Component
{
    /// <summary>Where the view comes to rest after the intro's goal.</summary>
    public static readonly Vector2 TitleCentre = new(30.2f, 22.1f);

    private SceneObject rocket = null!;
    private ParticleEmitter attractParticles = null!;
    /// <summary>
    /// Set by the first contact and not cleared here, so further contacts cannot finish the level
    /// twice.
    /// </summary>
    private bool levelEnded;
    private int mySaveID;

    /// <summary>This goal leads to the title, where the game waits for a press.</summary>
    public bool introLevel { get; init; }

    protected override void OnAwake() => mySaveID = Helper.GetSaveId(Object);

    protected override void OnEnable()
    {
        EventManager.onScreenFaderEnd += LeaveSceneGoal;
        EventManager.OnPickedUpAllCollectibles += PickedUpAllCollectibles;
        EventManager.OnShowRotatorGoal += EnableGoal;
    }

    protected override void OnDisable()
    {
        EventManager.onScreenFaderEnd -= LeaveSceneGoal;
        EventManager.OnPickedUpAllCollectibles -= PickedUpAllCollectibles;
        EventManager.OnShowRotatorGoal -= EnableGoal;
    }

    protected override void OnStart()
    {
        rocket = Stage.Get(ObjectNames.Rocket);
        attractParticles = Stage.Get(ObjectNames.GoalAttractParticles).Get<ParticleEmitter>();
        // The goal is open from the start, and OnShowRotatorGoal runs the same steps again;
        // startGoalAnimation replaces its old waves, so the repeat does not double them.
        EnableGoal();
    }

    protected override void OnContactEnter(Trigger other)
    {
        if (levelEnded || other.Object.Tag != Tags.Player)
        {
            return;
        }

        levelEnded = true;
        EventManager.RaiseEvent_ReachedLevelGoal();
        GameStateManager.instance.resetForNextScene();
        MetaManager.instance.prepareNext();
        Run(WarpHole());
    }

    private void EnableGoal()
    {
        Object.GetInParents<RotatorGoalAnimationController>().startGoalAnimation();
        Object.Get<CircleTrigger>().Enabled = true;
        attractParticles.Play();
    }

    private IEnumerable<Wait> WarpHole()
    {
        // Leaves three seconds between the goal event and the first shrinking step.
        yield return Wait.Seconds(3);
        var orbit = Object.Get<PhysicalInfluence_Rotator>();
        // The rocket's scale ends the loop, not the radius. One step is made per frame, so from a
        // scale of 1 the ninety steps take about 1.5 seconds at 60 frames per second.
        for (float radius = 2.9f; ; radius -= 0.1f)
        {
            orbit.setRotatorRadius(radius);
            rocket.LocalScale -= new Vector3(0.01f, 0.01f, 0);

            // Ninety steps of 0.01 leave a hair more than 0.1.
            if (rocket.LocalScale.X <= 0.1001f)
            {
                break;
            }

            yield return Wait.NextFrame;
        }

        // Raised before the rocket is switched off; RotatorGoalAnimationController answers it with
        // its vanishing rings.
        EventManager.RaiseEvent_LevelGoalAnimationEnded();
        rocket.SetActive(false);
        if (introLevel)
        {
            // These delays all count from the end of the shrinking, not from one another.
            // MoveToLogo adds its own on top: the zoom and the camera's jump come at 4 + 2 = 6
            // seconds, the descent and the logo at 7.5.
            CallAfter(4, HideUI);
            CallAfter(4, MoveToLogo);
            CallAfter(5, StopParticles);
            CallAfter(17, showBeginButton);
        }
        else
        {
            EventManager.RaiseEvent_ScenePrepareEnd();
        }
    }

    private static void HideUI() => Stage.Get(ObjectNames.CollectibleManager).Get<CollectibleManager>().hideUI();

    private void MoveToLogo()
    {
        // Sends the camera towards the title's centre first; ChangeCameraPosition sets its height
        // outright two seconds later.
        Camera.Main.Object.Get<AlternativeCameraController>().moveCameraToPosition(TitleCentre.X, TitleCentre.Y);

        // The transport's veil hides the camera's jump.
        EventManager.RaiseEvent_RocketTransportStart(Object);
        CallAfter(2, ChangeOrthographicSize);
        CallAfter(2, ChangeCameraPosition);
        CallAfter(3.5f, FadeOut);
        CallAfter(3.5f, showLogoText);
    }

    private void StopParticles() => attractParticles.Stop();

    private static void ChangeOrthographicSize() => Camera.Main.Size = 5;

    /// <summary>
    /// Only the height is replaced, so the camera keeps the X and Z that it has by then.
    /// </summary>
    private static void ChangeCameraPosition() => Camera.Main.Object.Position = Camera.Main.Object.Position with { Y = 36.1f };

    private static void FadeOut() => EventManager.RaiseEvent_RocketTransportStartDescent();

    private static void showLogoText() => EventManager.RaiseEvent_showLogoText();

    private static void showBeginButton() => EventManager.RaiseEvent_MetaInputEnbled();

    private void LeaveSceneGoal(float targetAlpha)
    {
        // The fader also reports fades to other values, and only a target of exactly 1 leaves the
        // scene.
        if (targetAlpha == 1)
        {
            MetaManager.instance.moveNext();
        }
    }

    /// <summary>
    /// Stored under the goal's own save ID, which OnAwake reads before any event can need it.
    /// </summary>
    private void PickedUpAllCollectibles() => GameStateManager.instance.setBasicStatus(mySaveID, true);
}
