/*
 * Carries the progress of rotator puzzles, such as unlock sequences, connector lines, colouring
 * and electric paths, from the objects that run them to those that react. Each RaiseEvent_ method
 * calls its event's handlers synchronously and does nothing when there are none. No puzzle state
 * is held here: listeners get just the arguments, and must compare the object passed with their
 * own to know whether they are meant. The events are static, so a handler stays attached until it
 * is removed.
 */
namespace Apsis.Game.Core;

// Rotator puzzles.
public static partial class EventManager
{
    /// <summary>
    /// Reaches the listeners of all rotators, so a handler has to check that this rotator is its
    /// own.
    /// </summary>
    public delegate void ObjectOnPathReachedGoal(SceneObject rotator);
    public static event ObjectOnPathReachedGoal? OnObjectOnPathReachedGoal;
    public static void RaiseEvent_ObjectOnPathReachedGoal(SceneObject rotator) => OnObjectOnPathReachedGoal?.Invoke(rotator);

    public delegate void RotatorMeshShowRotator(SceneObject rotator);
    public static event RotatorMeshShowRotator? OnRotatorMeshShowRotator;
    public static void RaiseEvent_RotatorMeshShowRotator(SceneObject rotator) => OnRotatorMeshShowRotator?.Invoke(rotator);

    /// <summary>
    /// Names no rotator, unlike RotatorColorizeIsDone, so a handler can't tell from the call which
    /// one failed.
    /// </summary>
    public delegate void RotatorColorizeFailed();
    public static event RotatorColorizeFailed? OnRotatorColorizeFailed;
    public static void RaiseEvent_RotatorColorizeFailed() => OnRotatorColorizeFailed?.Invoke();

    /// <summary>
    /// The player character may be null, and handlers must allow for that; the influencer is
    /// declared as present.
    /// </summary>
    public delegate void HiddenRotatorIsVisible(SceneObject? playerCharacter, SceneObject influencer);
    public static event HiddenRotatorIsVisible? OnHiddenRotatorIsVisible;
    public static void RaiseEvent_HiddenRotatorIsVisible(SceneObject? playerCharacter, SceneObject influencer) =>
        OnHiddenRotatorIsVisible?.Invoke(playerCharacter, influencer);

    public delegate void RotatorUnlockOrderSequenceStarted(SceneObject rotatorManager);
    public static event RotatorUnlockOrderSequenceStarted? OnRotatorUnlockOrderSequenceStarted;
    /// <summary>
    /// Raises the Order event although its name lacks the word. The overload with a rotators array
    /// raises OnRotatorUnlockSequenceStarted instead, so the number of arguments decides which
    /// listeners run.
    /// </summary>
    public static void RaiseEvent_RotatorUnlockSequenceStarted(SceneObject rotatorManager) =>
        OnRotatorUnlockOrderSequenceStarted?.Invoke(rotatorManager);

    /// <summary>
    /// Ordered and plain sequences have separate start, step and success events. A listener for
    /// both kinds must subscribe to each pair.
    /// </summary>
    public delegate void RotatorUnlockOrderSequenceSuccess(SceneObject rotatorManager);
    public static event RotatorUnlockOrderSequenceSuccess? OnRotatorUnlockOrderSequenceSuccess;
    public static void RaiseEvent_RotatorUnlockOrderSequenceSuccess(SceneObject rotatorManager) =>
        OnRotatorUnlockOrderSequenceSuccess?.Invoke(rotatorManager);

    /// <summary>
    /// The manager may be null, so a handler that compares it with its own must decide what a null
    /// means. There is no Order form of this event beside it, as there is for start, step and
    /// success.
    /// </summary>
    public delegate void RotatorUnlockSequenceFailed(SceneObject? rotatorManager);
    public static event RotatorUnlockSequenceFailed? OnRotatorUnlockSequenceFailed;
    public static void RaiseEvent_RotatorUnlockSequenceFailed(SceneObject? rotatorManager) =>
        OnRotatorUnlockSequenceFailed?.Invoke(rotatorManager);

    public delegate void RotatorUnlockSequenceSuccess(SceneObject rotatorManager);
    public static event RotatorUnlockSequenceSuccess? OnRotatorUnlockSequenceSuccess;
    public static void RaiseEvent_RotatorUnlockSequenceSuccess(SceneObject rotatorManager) =>
        OnRotatorUnlockSequenceSuccess?.Invoke(rotatorManager);

    /// <summary>
    /// Passes a number but no manager. With several sequences in a scene, a handler can't tell from
    /// this call alone which one advanced.
    /// </summary>
    public delegate void RotatorUnlockOrderSequenceSuccessStep(int numRotatorInSequence);
    public static event RotatorUnlockOrderSequenceSuccessStep? OnRotatorUnlockOrderSequenceSuccessStep;
    public static void RaiseEvent_RotatorUnlockOrderSequenceSuccessStep(int numRotatorInSequence) =>
        OnRotatorUnlockOrderSequenceSuccessStep?.Invoke(numRotatorInSequence);

    public delegate void RotatorUnlockSequenceSuccessStep(int numRotatorInSequence);
    public static event RotatorUnlockSequenceSuccessStep? OnRotatorUnlockSequenceSuccessStep;
    public static void RaiseEvent_RotatorUnlockSequenceSuccessStep(int numRotatorInSequence) =>
        OnRotatorUnlockSequenceSuccessStep?.Invoke(numRotatorInSequence);

    /// <summary>
    /// All handlers receive the same array, not copies: a change made by one is seen by the next
    /// and by the raiser.
    /// </summary>
    public delegate void RotatorUnlockSequenceStarted(SceneObject rotatorManager, SceneObject[] rotators);
    public static event RotatorUnlockSequenceStarted? OnRotatorUnlockSequenceStarted;
    public static void RaiseEvent_RotatorUnlockSequenceStarted(SceneObject rotatorManager, SceneObject[] rotators) =>
        OnRotatorUnlockSequenceStarted?.Invoke(rotatorManager, rotators);

    /// <summary>
    /// The influencer is a Component, not a SceneObject as elsewhere here, and may be null. The
    /// line's ends come as positions, so a handler isn't told which objects stand there.
    /// </summary>
    public delegate void ConnectorLineStart(Component? lastInfluencer, Vector3 startPos, Vector3 endPos);
    public static event ConnectorLineStart? onConnectorLineStart;
    public static void RaiseEvent_ConnectorLineStart(Component? lastInfluencer, Vector3 startPos, Vector3 endPos) =>
        onConnectorLineStart?.Invoke(lastInfluencer, startPos, endPos);

    /// <summary>
    /// Takes the same arguments as the start. Nothing here pairs the two, so a listener that
    /// follows several lines has to match them by these values.
    /// </summary>
    public delegate void ConnectorLineDone(Component? lastInfluencer, Vector3 startPos, Vector3 endPos);
    public static event ConnectorLineDone? onConnectorLineDone;
    public static void RaiseEvent_ConnectorLineDone(Component? lastInfluencer, Vector3 startPos, Vector3 endPos) =>
        onConnectorLineDone?.Invoke(lastInfluencer, startPos, endPos);

    /// <summary>
    /// The array is shared with the raiser; a handler that keeps it will see later changes to its
    /// elements.
    /// </summary>
    public delegate void CreateRotatorMesh(SceneObject[] rotators);
    public static event CreateRotatorMesh? onCreateRotatorMesh;
    public static void RaiseEvent_CreateRotatorMesh(SceneObject[] rotators) => onCreateRotatorMesh?.Invoke(rotators);

    /// <summary>
    /// The argument is the object to unlock, not the target that was picked up.
    /// </summary>
    public delegate void PickUpTargetDone(SceneObject TargetObjectToUnlock);
    public static event PickUpTargetDone? OnPickUpTargetDone;
    public static void RaiseEvent_PickUpTargetDone(SceneObject TargetObjectToUnlock) =>
        OnPickUpTargetDone?.Invoke(TargetObjectToUnlock);

    /// <summary>
    /// Same argument as PickUpTargetDone, but a separate event: a handler for the one isn't run by
    /// the other, which lets a listener treat the two cases differently.
    /// </summary>
    public delegate void PickUpTargetSaveState(SceneObject TargetObjectToUnlock);
    public static event PickUpTargetSaveState? OnPickUpTargetSaveState;
    public static void RaiseEvent_PickUpTargetSaveState(SceneObject TargetObjectToUnlock) =>
        OnPickUpTargetSaveState?.Invoke(TargetObjectToUnlock);

    public delegate void ElectricBirdSaveState(SceneObject ElectricShieldObject);
    public static event ElectricBirdSaveState? OnElectricBirdSaveState;
    public static void RaiseEvent_ElectricBirdSaveState(SceneObject ElectricShieldObject) =>
        OnElectricBirdSaveState?.Invoke(ElectricShieldObject);

    /// <summary>
    /// Sent once per raise and not stored, so the listener must have subscribed before the mesh's
    /// state is announced.
    /// </summary>
    public delegate void MeshSaveState(SceneObject MeshObject);
    public static event MeshSaveState? OnMeshSaveState;
    public static void RaiseEvent_MeshSaveState(SceneObject MeshObject) => OnMeshSaveState?.Invoke(MeshObject);

    /// <summary>
    /// Independent of RotatorColorizeIsDone, which also passes an indicator: reaching the goal
    /// doesn't raise the other by itself.
    /// </summary>
    public delegate void RotatorIndicatorReachedGoal(SceneObject rotatorIndicator);
    public static event RotatorIndicatorReachedGoal? OnRotatorIndicatorReachedGoal;
    public static void RaiseEvent_RotatorIndicatorReachedGoal(SceneObject rotatorIndicator) =>
        OnRotatorIndicatorReachedGoal?.Invoke(rotatorIndicator);

    public delegate void RotatorColorizeIsDone(SceneObject rotatorIndicator);
    public static event RotatorColorizeIsDone? OnRotatorColorizeIsDone;
    public static void RaiseEvent_RotatorColorizeIsDone(SceneObject rotatorIndicator) =>
        OnRotatorColorizeIsDone?.Invoke(rotatorIndicator);

    /// <summary>
    /// The object to unlock comes first and the bird second. Both are SceneObjects, so swapping
    /// them compiles and would send handlers the wrong one.
    /// </summary>
    public delegate void RotatorElectricPathComplete(SceneObject objectToUnlock, SceneObject birdObject);
    public static event RotatorElectricPathComplete? OnRotatorElectricPathComplete;
    public static void RaiseEvent_RotatorElectricPathComplete(SceneObject objectToUnlock, SceneObject birdObject) =>
        OnRotatorElectricPathComplete?.Invoke(objectToUnlock, birdObject);

    /// <summary>
    /// Concerns a single item, while RotatorElectricPathComplete speaks for the path. Nothing here
    /// adds items up, so completion has to be found and raised elsewhere.
    /// </summary>
    public delegate void RotatorElectricItemReachedGoal(SceneObject rotatorItem);
    public static event RotatorElectricItemReachedGoal? OnRotatorElectricItemReachedGoal;
    public static void RaiseEvent_RotatorElectricItemReachedGoal(SceneObject rotatorItem) =>
        OnRotatorElectricItemReachedGoal?.Invoke(rotatorItem);

    public delegate void RotatorElectricBirdHit(SceneObject birdObject);
    public static event RotatorElectricBirdHit? OnRotatorElectricBirdHit;
    public static void RaiseEvent_RotatorElectricBirdHit(SceneObject birdObject) => OnRotatorElectricBirdHit?.Invoke(birdObject);

    /// <summary>
    /// A request to show the rotator; HiddenRotatorIsVisible is the separate report that one can be
    /// seen, and isn't raised from here.
    /// </summary>
    public delegate void ShowHiddenRotator(SceneObject TargetObject);
    public static event ShowHiddenRotator? OnShowHiddenRotator;
    public static void RaiseEvent_ShowHiddenRotator(SceneObject TargetObject) => OnShowHiddenRotator?.Invoke(TargetObject);

    public delegate void NotifyTurnAround(SceneObject Notifier);
    /// <summary>The direction arrows that listen to this object are to turn about.</summary>
    public static event NotifyTurnAround? OnNotifyTurnAround;
    /// <summary>
    /// The call goes to every subscriber, whichever object it listens to, so each must compare
    /// Notifier with its own before it turns.
    /// </summary>
    public static void RaiseEvent_NotifyTurnAround(SceneObject Notifier) => OnNotifyTurnAround?.Invoke(Notifier);
}
