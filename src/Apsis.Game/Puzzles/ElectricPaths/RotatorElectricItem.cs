using Apsis.Game.Core;

namespace Apsis.Game.Puzzles;

/// <summary>A piece of wire on a rotator. It turns step by step with the rocket's orbit until it closes its break.</summary>
public sealed class RotatorElectricItem : SteppingPointer
{
    private FXAudioManager theFXAudioManager = null!;
    private int mySaveID;

    /// <summary>A corner, which spans two segments and fits only one way round.</summary>
    public bool Angled { get; init; }

    protected override float TurnSeconds => 0.5f;

    protected override float PauseSeconds => 0.3f;

    public override bool IsEnd(int angle) => (angle - endRotation) % (Angled ? 360 : 180) == 0;

    protected override void OnStart()
    {
        theFXAudioManager = FXAudioManager.InScene();
        mySaveID = Helper.GetSaveId(Object);
        active = !GameStateManager.instance.getBasicStatusState(mySaveID);
        blockPositionIndicator.SetActive(useBlock && active);
        endPositionIndicator.SetActive(false);
        Object.Get<SpriteView>().Enabled = active;
        if (!active)
        {
            Rotator.GetInParents<ElectricPathController>().ItemReachedGoal(Rotator);
        }
    }

    protected override void PlayStep() => theFXAudioManager.PlayElectricRotate();

    protected override void Arrive()
    {
        blockPositionIndicator.SetActive(false);
        Object.SetActive(false);
        EventManager.RaiseEvent_RotatorElectricItemReachedGoal(Rotator);
        GameStateManager.instance.setBasicStatus(mySaveID, true);
        theFXAudioManager.PlayElectricRotateStop();
    }
}
