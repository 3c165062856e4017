using Apsis.Game.Core;

namespace Apsis.Game.Objects;

/// <summary>A glint by the way. Once touched it is taken for good, and after a moment it flies into the rocket.</summary>
public sealed class PickupBasic : Component
{
    private const float ArrivalDistance = 0.8f;

    private SceneObject? rocket;
    private float startTime;
    private bool moveToTarget;
    private int mySaveID;

    public float speed { get; init; } = 0.5f;

    public int pickUpValue { get; init; } = 1;

    protected override void OnStart()
    {
        mySaveID = Helper.GetSaveId(Object);
        Object.SetActive(GameStateManager.instance.getBasicPickupState(mySaveID));
    }

    // A glint is taken once: touched again in the moment before it flies, it would be counted and written twice.
    protected override void OnContactEnter(Trigger other)
    {
        if (rocket is null && other.Object.Name == ObjectNames.RocketPickupCollider)
        {
            rocket = other.Object;
            CallAfter(0.3f, initMoveToRocket);
            PickupController.instance.pickedUpBasic(mySaveID, pickUpValue);
        }
    }

    protected override void OnFrame()
    {
        if (!moveToTarget)
        {
            return;
        }

        var (from, to) = (Object.Position.XY(), rocket!.Position.XY());
        float distance = Vector2.Distance(from, to);
        Object.LocalScale = new Vector2(Math.Clamp(1.2f * distance, 0.1f, 1.2f)).WithZ(0);
        Object.Position = Maths.Lerp(from, to, speed * (Clock.Now - startTime)).WithZ(0);
        if (distance < ArrivalDistance)
        {
            moveToTarget = false;
            removeObject();
        }
    }

    private void initMoveToRocket()
    {
        (startTime, moveToTarget) = (Clock.Now, true);
        Object.Get<CircleTrigger>().Enabled = false;
    }

    private void removeObject()
    {
        Log.Info("Do particles effect");
        PickupController.instance.pickedUpBasicHUD(pickUpValue);
        Object.SetActive(false);
    }
}
