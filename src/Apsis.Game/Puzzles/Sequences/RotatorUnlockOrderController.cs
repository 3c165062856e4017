/*
 * Follows the player's progress through an ordered list of rotators and moves the marker to the
 * one that is due. A RotatorUnlockOrderManager starts it from an entry event, and the same entry
 * is then judged here by enteredRotator. A right entry advances the index until the list is
 * complete, and a wrong one sends it back to the start. No time limit applies.
 */
using Apsis.Game.Core;
using Apsis.Game.Flight;

namespace Apsis.Game.Puzzles;

/// <summary>The referee of the ordered sequence that was entered last. It hears each entry after the managers have.</summary>
public sealed class RotatorUnlockOrderController : SceneService<RotatorUnlockOrderController>
{
    private SceneObject[] activeRotators = [];

    /// <summary>Keeps a streak of wrong entries to one failure sound.</summary>
    private bool Failed;

    public static RotatorUnlockOrderController instance => GetOrMake(nameof(RotatorUnlockOrderController));

    public SceneObject? activeRotatorManager { get; private set; }

    /// <summary>The member whose entry began the sequence.</summary>
    public SceneObject? currentRotator { get; private set; }

    /// <summary>The index of the rotator that must be entered next.</summary>
    public int ActiveRotator { get; private set; }

    public void UnlockSequenceOrderStarted(SceneObject rotatorManager, SceneObject[] rotators, SceneObject tCurrentRotator)
    {
        (activeRotatorManager, activeRotators, currentRotator, ActiveRotator) = (rotatorManager, rotators, tCurrentRotator, 0);
        // If the sequence begins at another member, the marker is left to StartOverSequence, which
        // shows it when this entry is judged.
        if (tCurrentRotator == rotators[0])
        {
            SetActiveRotator();
        }

        EventManager.RaiseEvent_RotatorUnlockSequenceStarted(rotatorManager);
    }

    protected override void OnEnable() => EventManager.OnEnterInfluenceEvent += enteredRotator;

    protected override void OnDisable() => EventManager.OnEnterInfluenceEvent -= enteredRotator;

    private static RotatorUnlockOrder MarkerOf(SceneObject rotator) => rotator.GetInChildren<RotatorUnlockOrder>();

    private void enteredRotator(IPhysicalObjectInfluencer influencer, PhysicalObject physicalObject)
    {
        // Also protects the index: after a success ActiveRotator equals the length of the list and
        // points past its end.
        if (activeRotatorManager is null)
        {
            return;
        }

        if (influencer.Rotator() != activeRotators[ActiveRotator])
        {
            StartOverSequence(influencer.Rotator());
            return;
        }

        RemoveActiveSprite();
        // For [A, B, C], entering A raises the index to 1, marks B and reports step 0. Entering C
        // as the last raises it to 3, which is the length.
        if (++ActiveRotator == activeRotators.Length)
        {
            EventManager.RaiseEvent_RotatorUnlockOrderSequenceSuccess(activeRotatorManager);
            activeRotatorManager = null;
            return;
        }

        Failed = false;
        SetActiveRotator();
        EventManager.RaiseEvent_RotatorUnlockOrderSequenceSuccessStep(ActiveRotator - 1);
        FXAudioManager.InScene().RotatorUnlockOrderStep(ActiveRotator);
    }

    private void StartOverSequence(SceneObject rotator)
    {
        ResetAllRotators();
        // A wrong entry that is the first rotator already counts as a new beginning, so the second
        // is due next. With A done and B due, entering A again gives 1, entering C gives 0. Index
        // 1 exists here, because the first rotator can only be wrong when a later one was due.
        ActiveRotator = rotator == activeRotators[0] ? 1 : 0;
        SetActiveRotator();
        if (!Failed)
        {
            FXAudioManager.InScene().RotatorUnlockOrderFailed();
            Failed = true;
        }
    }

    private void ResetAllRotators() => Array.ForEach(activeRotators, static rotator => MarkerOf(rotator).Hide());

    private void SetActiveRotator() => MarkerOf(activeRotators[ActiveRotator]).ShowUnlockOrder();

    private void RemoveActiveSprite() => MarkerOf(activeRotators[ActiveRotator]).Hide();
}
