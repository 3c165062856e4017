using Apsis.Game.Core;

namespace Apsis.Game.Puzzles;

/// <summary>
/// A shielded disc with a ring of slots, the children of its second child. When all are filled it frees an object.
/// </summary>
public sealed class PickUpUnlockTarget : Component
{
    public const int MostSlots = 8;

    private int mySaveID;
    private int ItemsCollided;
    private bool Punching;

    public required int ItemsToUnlock { get; init; }

    public required SceneObject TargetObjectToUnlock { get; init; }

    public required SceneObject Shield { get; init; }

    /// <summary>The pieces touched so far, some of which may still be on their way.</summary>
    public int ItemsReceived { get; private set; }

    /// <summary>The slot of the piece that was counted last.</summary>
    public SceneObject LatestSlot => Slots[ItemsReceived - 1];

    private IReadOnlyList<SceneObject> Slots => Object.Children[1].Children;

    /// <summary>Counts a touched piece. The last one saves the puzzle as solved before it has flown in.</summary>
    public void SetPickedUp()
    {
        GameStateManager.instance.SetPickupUnLock(mySaveID, ++ItemsReceived);
        if (ItemsReceived >= ItemsToUnlock)
        {
            EventManager.RaiseEvent_PickUpTargetSaveState(TargetObjectToUnlock);
            EventManager.RaiseEvent_NotifyTurnAround(Object);
        }
    }

    /// <summary>Takes in a piece that has arrived.</summary>
    public void HandlePickup()
    {
        Slots[ItemsCollided++].Get<PickupHolder>().SetActiveSprite();
        if (!Punching)
        {
            Punching = true;
            Shield.PunchScale(new Vector3(0.2f, 0.2f, 0), 0.5f, vibrato: 4, elasticity: 0.7f).OnComplete(() => Punching = false);
        }

        if (ItemsCollided >= ItemsToUnlock)
        {
            CallAfter(0.5f, RemoveShield);
            CallAfter(1, SetToComplete);
            CallAfter(1.5f, Remove);
            for (int i = 0; i < Slots.Count; i++)
            {
                Slots[i].Get<SpriteView>().FadeTo(0, 0.5f).WithDelay(i * 0.1f);
            }
        }
    }

    protected override void OnStart()
    {
        var state = GameStateManager.instance;
        mySaveID = Helper.GetSaveId(Object);
        if (!state.FindPickupUnlock(mySaveID))
        {
            state.CreatePickupUnLock(mySaveID);
        }

        ItemsReceived = ItemsCollided = state.GetPickupUnLocks(mySaveID);
        if (ItemsReceived >= ItemsToUnlock)
        {
            EventManager.RaiseEvent_NotifyTurnAround(Object);
            Remove();
            Object.Destroy();
            return;
        }

        LayOutSlots();
        Object.RotateTo(180, 12).WithEase(Ease.InBounce).Mirrored();
    }

    private void LayOutSlots()
    {
        float radius = 0.1f + Object.Get<SpriteView>().Sprite!.Size.X * Object.WorldScale.X / 2;
        for (int i = 0; i < Slots.Count; i++)
        {
            Slots[i].SetActive(i < ItemsToUnlock);
            Slots[i].Position = Object.Position + (radius * Maths.Direction(90 - i * (360 / ItemsToUnlock))).WithZ(0);
            if (i < ItemsReceived)
            {
                Slots[i].Get<PickupHolder>().SetActiveSprite();
            }
        }
    }

    private void RemoveShield() => Shield.BurstShield();

    private void SetToComplete() => EventManager.RaiseEvent_PickUpTargetDone(TargetObjectToUnlock);

    private void Remove()
    {
        Object.KillTweens();
        Object.SetActive(false);
    }
}
