/*
 * Takes one pickup from waiting, through the rocket's touch, to its slot on a PickUpUnlockTarget.
 * The saved state decides at the start whether the piece stays and pulses or is switched off. A
 * touch writes the save and raises the target's count at once, while the flight in OnFrame begins
 * 0.3 seconds later and ends with HandlePickup, which fills a slot.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Puzzles;

/// <summary>A piece that counts for its target as soon as the rocket brushes it, and then flies into its slot.</summary>
public sealed class PickUpUnlock : Component
{
    private const float speed = 0.15f;

    private SceneObject targetObject = null!;
    private bool moveToTarget;
    private float startTime;
    private int mySaveID;

    public required PickUpUnlockTarget pickUpUnlockTarget { get; init; }

    public bool CollisionDone { get; private set; }

    protected override void OnStart()
    {
        mySaveID = Helper.GetSaveId(Object);
        if (GameStateManager.instance.getBasicPickupState(mySaveID))
        {
            WaitToPunch();
        }
        else
        {
            Object.SetActive(false);
        }
    }

    protected override void OnContactEnter(Trigger other)
    {
        if (CollisionDone || other.Object.Name != ObjectNames.RocketPickupCollider)
        {
            return;
        }

        // Nothing clears this again, so further contacts can't count the piece twice.
        CollisionDone = true;
        CallAfter(0.3f, InitMoveToTarget);
        SetSaveData();
        pickUpUnlockTarget.SetPickedUp();
        // Must follow SetPickedUp, because LatestSlot depends on the new count: the third piece
        // makes it 3 and gets Slots[2].
        SetTargetPosition();
    }

    protected override void OnFrame()
    {
        if (!moveToTarget)
        {
            return;
        }

        var (here, slot) = (Object.Position.XY(), targetObject.Position.XY());
        float distance = Vector2.Distance(here, slot);
        Object.LocalScale = new Vector2(Math.Clamp(distance * 1.5f, 0.63f, 1.2f)).WithZ(1);
        // The blend starts from the current position, not from the place of the touch, and its
        // share grows with time. One second into the flight a frame covers 0.15 of the way that is
        // left, after two seconds 0.3.
        Object.Position = Maths.Lerp(here, slot, speed * (Clock.Now - startTime)).WithZ(0);
        if (distance < 0.2f)
        {
            RemoveObject();
        }
    }

    private void WaitToPunch() => CallAfter(Helper.GenerateRandom(1, 4), StartPunch);

    private void StartPunch() =>
        Object.PunchScale(new Vector3(0.5f, 0.5f, 0), 0.5f, vibrato: 4, elasticity: 0.7f).OnComplete(WaitToPunch);

    private void SetSaveData() => GameStateManager.instance.setBasicPickup(mySaveID, false);

    private void SetTargetPosition() => targetObject = pickUpUnlockTarget.LatestSlot;

    private void InitMoveToTarget()
    {
        // The flight sets the scale from here on.
        CancelCall(StartPunch);
        Object.KillTweens();
        (moveToTarget, startTime) = (true, Clock.Now);
        FXAudioManager.InScene().playPickup();
    }

    private void RemoveObject()
    {
        moveToTarget = false;
        pickUpUnlockTarget.HandlePickup();
        Object.SetActive(false);
    }
}
