using Apsis.Game.Core;
using Apsis.Game.Flight;

namespace Apsis.Game.Puzzles;

/// <summary>
/// The bird at the end of a wire. Asleep, it only twitches when the rocket comes; with the current on, it strikes.
/// </summary>
public sealed partial class RotatorElectricBird : Component
{
    private FXAudioManager theFXAudioManager = null!;
    private ElectricMoveOnPath TheElectricMoveOnPath = null!;
    private Tween? BirdShieldTween;
    private int mySaveID;

    public int startRotation { get; init; }

    /// <summary>The angle at which the beak hits; 360 is read as 0 when the scene starts.</summary>
    public required int endRotation { get; set; }

    public SceneObject? endPositionIndicator { get; init; }

    /// <summary>The ring that spins while the bird is awake.</summary>
    public required SceneObject BirdShield { get; init; }

    /// <summary>The wire is whole.</summary>
    public bool active { get; private set; }

    /// <summary>It was entered while active, now or in an earlier visit.</summary>
    public bool Done { get; private set; }

    /// <summary>The rocket orbits it. A swing that has begun goes on without.</summary>
    public bool underInfluence { get; private set; }

    public SceneObject Rotator => Object.Parent!;

    public ElectricPathController TheElectricPathController => field ??= Rotator.Parent!.Get<ElectricPathController>();

    public void PlayBirdNotActive() => theFXAudioManager.PlayElectricBirdNotActive();

    public void PlayElectricBirdRotateBack() => theFXAudioManager.PlayElectricBirdRotateBack();

    // Saved pieces complete the wire in their start hooks, which may come before this one's.
    protected override void OnAwake()
    {
        theFXAudioManager = FXAudioManager.InScene();
        mySaveID = Helper.GetSaveId(Object);
        Done = GameStateManager.instance.getBasicStatusState(mySaveID);
    }

    protected override void OnEnable()
    {
        EventManager.OnEnterInfluenceEvent += enterInfluence;
        EventManager.OnStopInfluenceEvent += stopInfluenceEvent;
        EventManager.OnRotatorElectricPathComplete += PathComplete;
        EventManager.onScreenFaderEnd += LeaveSceneGoal;
    }

    protected override void OnDisable()
    {
        EventManager.OnEnterInfluenceEvent -= enterInfluence;
        EventManager.OnStopInfluenceEvent -= stopInfluenceEvent;
        EventManager.OnRotatorElectricPathComplete -= PathComplete;
        EventManager.onScreenFaderEnd -= LeaveSceneGoal;
    }

    protected override void OnStart()
    {
        TheElectricMoveOnPath = Rotator.Parent!.GetChild(ObjectNames.ElectricPulse).Get<ElectricMoveOnPath>();
        endRotation = endRotation == 360 ? 0 : endRotation;
        endPositionIndicator?.SetActive(false);
        if (Robot)
        {
            StartRobot();
        }

        if (Done)
        {
            TheElectricMoveOnPath.StopElectricPulse();
        }
        else if (TheElectricPathController.isPathComplete())
        {
            Wake();
        }
    }

    private static void LeaveSceneGoal(float targetAlpha)
    {
        if (targetAlpha == 1)
        {
            MetaManager.instance.moveNext();
        }
    }

    private void PathComplete(SceneObject objectToUnlock, SceneObject birdObject)
    {
        if (birdObject == Object && !Done)
        {
            Wake();
            theFXAudioManager.PlayElectricActiveBird();
        }
    }

    private void Wake()
    {
        active = true;
        Object.Get<ElectricBirdActiveSprite>().SetActiveSprite();
        BirdShieldTween ??= BirdShield.RotateTo(-360, 5, RotateMode.Beyond360).WithEase(Ease.Linear).Repeating();
    }

    private void enterInfluence(IPhysicalObjectInfluencer influencer, PhysicalObject physicalObject)
    {
        if (Done)
        {
            CheckIfRobotRotator(influencer.Rotator(), physicalObject);
            return;
        }

        if (influencer.Rotator() != Rotator)
        {
            return;
        }

        if (active)
        {
            Done = true;
            GameStateManager.instance.setBasicStatus(mySaveID, true);
            TheElectricPathController.SetSaveState();
        }

        underInfluence = true;
        startRotate();
    }

    private void stopInfluenceEvent(SceneObject rotator) => underInfluence = false;

    private void startRotate()
    {
        CallAfter(0.15f, PlayStartRotateSound);
        int currentZ = Maths.Round(Object.Angle) % 360;
        Object.RotateTo(currentZ + 10, 0.25f, RotateMode.Beyond360).WithEase(Ease.Linear).WithDelay(0.3f)
            .OnComplete(rotationAnticipationComplete);
    }

    private void PlayStartRotateSound() => theFXAudioManager.PlayElectricBirdStartRotate();

    // Only an entry that was saved may strike: a piece that was left turning can complete the wire in the middle of a twitch.
    private void rotationAnticipationComplete()
    {
        if (Done)
        {
            Object.RotateTo(endRotation, 0.3f).WithEase(Ease.InCirc).OnComplete(rotationHitComplete);
        }
        else
        {
            PlayBirdNotActive();
            Object.RotateTo(startRotation, 0.3f).WithEase(Ease.InCirc);
        }
    }

    private void rotationHitComplete()
    {
        EventManager.RaiseEvent_RotatorElectricBirdHit(Object);
        CallAfter(1, RoatateToStartPosition);
        if (Robot)
        {
            HitRobot();
        }
    }

    private void RoatateToStartPosition()
    {
        PlayElectricBirdRotateBack();
        Object.RotateTo(startRotation, 2).WithEase(Ease.InCirc).OnComplete(RoatateToStartPositionComplete);
    }

    private void RoatateToStartPositionComplete()
    {
        TheElectricMoveOnPath.StopElectricPulse();
        BirdShieldTween?.Kill();
        theFXAudioManager.StopPlayElectricActiveBird();
        Object.Get<ElectricBirdActiveSprite>().SetDefaultSprite();
        BirdShield.Get<ElectricBirdActiveSprite>().SetDefaultSprite();
    }
}
