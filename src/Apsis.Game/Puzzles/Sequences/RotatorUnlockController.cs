/*
 * Tracks which members of the running timed sequence have been entered and announces its start,
 * steps, success or failure. A TimedSequenceManager hands over its set through
 * UnlockSequenceStarted, after which entry events tick members off. The last one leads to Succeed,
 * while a countdown that ends calls RunOutOfTime. Both raise their event first and then reset,
 * which frees the controller for the next sequence.
 */
using Apsis.Game.Core;
using Apsis.Game.Flight;

namespace Apsis.Game.Puzzles;

/// <summary>The referee of the one timed sequence that can run at a time. The countdown itself is the members' animation.</summary>
public sealed class RotatorUnlockController : SceneService<RotatorUnlockController>
{
    private SceneObject[] activeRotators = [];
    /// <summary>
    /// Runs parallel to activeRotators: the flag at an index tells whether the member at that index
    /// has been entered.
    /// </summary>
    private bool[] rotatorStatus = [];

    public static RotatorUnlockController instance => GetOrMake(nameof(RotatorUnlockController));

    public SceneObject? activeRotatorManager { get; private set; }

    /// <summary>The member whose entry started the sequence.</summary>
    public SceneObject? currentRotator { get; private set; }

    public float animSpeed { get; private set; }

    /// <summary>The members that are still to be entered.</summary>
    public IEnumerable<SceneObject> Remaining => activeRotators.Where((_, i) => !rotatorStatus[i]);

    public bool activeSequence() => activeRotatorManager is not null;

    /// <summary>
    /// Also true for the empty array after a reset, so activeSequence is the test for whether
    /// anything is running.
    /// </summary>
    public bool checkIfSequenceIsDone() => !rotatorStatus.Contains(false);

    /// <summary>
    /// Leaves out the starting member: the second one entered gives 2 - 1 = 1.
    /// </summary>
    public int getNumInSequence() => rotatorStatus.Count(true) - 1;

    public void UnlockSequenceStarted(
        SceneObject rotatorManager, SceneObject[] rotators, SceneObject tCurrentRotator, float tAnimSpeed)
    {
        (activeRotatorManager, activeRotators, currentRotator, animSpeed) = (rotatorManager, rotators, tCurrentRotator, tAnimSpeed);
        // The starting member is ticked off here, so hearing its entry again in enteredRotator has
        // no effect. Starting [A, B, C] at B gives [false, true, false]. The fields must be set
        // before the event, whose listeners read currentRotator and animSpeed.
        rotatorStatus = Array.ConvertAll(rotators, member => member == tCurrentRotator);
        EventManager.RaiseEvent_RotatorUnlockSequenceStarted(rotatorManager, rotators);
        // A set of one is complete as soon as it starts.
        if (checkIfSequenceIsDone())
        {
            Succeed();
        }
    }

    public void RunOutOfTime()
    {
        EventManager.RaiseEvent_RotatorUnlockSequenceFailed(activeRotatorManager);
        Reset();
    }

    protected override void OnEnable() => EventManager.OnEnterInfluenceEvent += enteredRotator;

    protected override void OnDisable() => EventManager.OnEnterInfluenceEvent -= enteredRotator;

    private static void stopRotatorAnimation(SceneObject rotator) =>
        rotator.GetInChildren<RotatorTimerAnimation>().doSuccessAnimation();

    private void enteredRotator(IPhysicalObjectInfluencer influencer, PhysicalObject physicalObject)
    {
        int index = Array.IndexOf(activeRotators, influencer.Rotator());
        // With no sequence running the array is empty, so the index is -1 and the entry is
        // ignored.
        if (index < 0 || rotatorStatus[index])
        {
            return;
        }

        rotatorStatus[index] = true;
        stopRotatorAnimation(activeRotators[index]);
        if (checkIfSequenceIsDone())
        {
            Succeed();
        }
        else
        {
            EventManager.RaiseEvent_RotatorUnlockSequenceSuccessStep(getNumInSequence());
        }
    }

    private void Succeed()
    {
        EventManager.RaiseEvent_RotatorUnlockSequenceSuccess(activeRotatorManager!);
        Reset();
    }

    private void Reset() => (activeRotatorManager, currentRotator, activeRotators, rotatorStatus) = (null, null, [], []);
}
