/*
 * Holds its object at Places.Parked while the save has it as locked, and brings it back when its
 * pickup target is complete. PickUpUnlockTarget drives it with two events: the first comes when
 * the last piece is touched and only changes the save, the second comes after the pieces have
 * arrived and moves the object. Each handler compares the event's object with its own, since the
 * events are shared.
 */
using Apsis.Game.Core;
using Apsis.Game.Flight;

namespace Apsis.Game.Puzzles;

/// <summary>Keeps a rotator or a piece of dough parked until its pickup target is full.</summary>
public sealed class PickUpUnlockTargetListener : Component
{
    private Vector2 spawnPos;
    private int mySaveID;

    /// <summary>The object is a piece of dough, not a rotator.</summary>
    public bool VulcanDough { get; init; }

    protected override void OnEnable()
    {
        EventManager.OnPickUpTargetDone += PickUpTargetDone;
        EventManager.OnPickUpTargetSaveState += EventSaveMyState;
    }

    protected override void OnDisable()
    {
        EventManager.OnPickUpTargetDone -= PickUpTargetDone;
        EventManager.OnPickUpTargetSaveState -= EventSaveMyState;
    }

    protected override void OnStart()
    {
        mySaveID = VulcanDough ? Helper.GetSaveId(Object) : Object.Get<RotatorController>().getSaveId();
        // Read before the object is parked, as EnableObject needs the place where the scene put
        // it.
        spawnPos = Object.Position.XY();
        if (GameStateManager.instance.getRotatorState(mySaveID))
        {
            Object.Position = Places.Parked;
        }
    }

    /// <summary>
    /// Saves ahead of the reveal, so a start from this state finds the object unlocked and leaves
    /// it in place.
    /// </summary>
    private void EventSaveMyState(SceneObject unlocked)
    {
        if (unlocked == Object)
        {
            GameStateManager.instance.setRotator(mySaveID, false);
        }
    }

    private void PickUpTargetDone(SceneObject unlocked)
    {
        if (unlocked == Object)
        {
            EnableObject();
        }
    }

    private void EnableObject()
    {
        Object.Position = spawnPos.WithZ(0);
        FXAudioManager.InScene().playShowRotator();
        if (VulcanDough)
        {
            EventManager.RaiseEvent_PickedUpTransportObject(Object);
        }
        else
        {
            EventManager.RaiseEvent_HiddenRotatorIsVisible(Stage.Get(ObjectNames.Rocket), Object);
        }
    }
}
