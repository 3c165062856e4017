using Apsis.Game.Core;
using Apsis.Game.Flight;

namespace Apsis.Game.Puzzles;

/// <summary>
/// A set of rotators that must all be entered, in any order, before a countdown ends. Entering one of them starts it.
/// </summary>
public abstract class TimedSequenceManager : Component
{
    public required SceneObject[] rotators { get; init; }

    /// <summary>The time allowed for the whole set.</summary>
    public required float animSeconds { get; init; }

    /// <summary>Cleared by a failure only, so a solved sequence never starts again.</summary>
    public bool unĺockSequenceActive { get; private set; }

    private float animSpeed => RotatorTimerAnimation.ClipSeconds / animSeconds;

    protected abstract void Reward();

    protected override void OnEnable()
    {
        EventManager.OnEnterInfluenceEvent += enteredRotator;
        EventManager.OnRotatorUnlockSequenceSuccess += enableRotator;
        EventManager.OnRotatorUnlockSequenceFailed += resetRotator;
    }

    protected override void OnDisable()
    {
        EventManager.OnEnterInfluenceEvent -= enteredRotator;
        EventManager.OnRotatorUnlockSequenceSuccess -= enableRotator;
        EventManager.OnRotatorUnlockSequenceFailed -= resetRotator;
    }

    private void enteredRotator(IPhysicalObjectInfluencer influencer, PhysicalObject physicalObject)
    {
        if (!RotatorUnlockController.instance.activeSequence() && !unĺockSequenceActive && rotators.Contains(influencer.Rotator()))
        {
            startSequence(Object, influencer.Rotator());
            unĺockSequenceActive = true;
        }
    }

    private void startSequence(SceneObject rotatorManager, SceneObject currentRotator) =>
        RotatorUnlockController.instance.UnlockSequenceStarted(rotatorManager, rotators, currentRotator, animSpeed);

    private void enableRotator(SceneObject rotatorManager)
    {
        if (rotatorManager == Object)
        {
            Reward();
        }
    }

    private void resetRotator(SceneObject? rotatorManager) => unĺockSequenceActive &= rotatorManager != Object;
}
