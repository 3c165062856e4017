/*
 * Seals its own rotator at the start and opens it when its ordered list has been completed. It
 * only starts the sequence: an entry into a listed rotator hands the list to
 * RotatorUnlockOrderController, which judges the order and reports success by an event. If the
 * save says the rotator was opened before, the component switches itself off and seals nothing.
 */
using Apsis.Game.Core;
using Apsis.Game.Flight;

namespace Apsis.Game.Puzzles;

/// <summary>
/// Opens the rotator that carries it once a list of rotators has been entered in order, with no other in between.
/// </summary>
public sealed class RotatorUnlockOrderManager : Component
{
    /// <summary>
    /// Created only while the puzzle is unsolved. Open is reached only through a sequence, which
    /// IsDone blocks otherwise.
    /// </summary>
    private SealedRotator reward = null!;

    public required SceneObject[] rotators { get; init; }

    public SceneObject? rotatorSprite { get; init; }

    /// <summary>Appears together with the rotator.</summary>
    public SceneObject? ShowObject { get; set; }

    public bool IsDone { get; private set; }

    protected override void OnEnable()
    {
        EventManager.OnEnterInfluenceEvent += enteredRotator;
        EventManager.OnRotatorUnlockOrderSequenceSuccess += enableRotator;
    }

    protected override void OnDisable()
    {
        EventManager.OnEnterInfluenceEvent -= enteredRotator;
        EventManager.OnRotatorUnlockOrderSequenceSuccess -= enableRotator;
    }

    protected override void OnStart()
    {
        IsDone = SealedRotator.WasOpened(Object);
        Enabled = !IsDone;
        if (!IsDone)
        {
            reward = new SealedRotator(Object, rotatorSprite, ShowObject);
        }
    }

    private void enteredRotator(IPhysicalObjectInfluencer influencer, PhysicalObject physicalObject)
    {
        // Without the check on the active manager, each right entry would restart the sequence at
        // index 0. If another manager has taken over since, an entry here starts this list afresh.
        if (!IsDone
            && RotatorUnlockOrderController.instance.activeRotatorManager != Object
            && rotators.Contains(influencer.Rotator()))
        {
            startSequence(Object, influencer.Rotator());
        }
    }

    private void startSequence(SceneObject rotatorManager, SceneObject currentRotator) =>
        RotatorUnlockOrderController.instance.UnlockSequenceOrderStarted(rotatorManager, rotators, currentRotator);

    private void enableRotator(SceneObject rotatorManager)
    {
        if (rotatorManager != Object)
        {
            return;
        }

        // The controller drops its active manager after a success, so from then on this flag keeps
        // entries from starting the sequence again.
        IsDone = true;
        reward.Open();
        if (ShowObject is not null)
        {
            Log.Info("showObject");
        }
    }
}
