using Apsis.Game.Flight;

namespace Apsis.Game.Objects;

/// <summary>A flame that sets the rocket alight for a while. It stays, and can be taken again when the fire has run out.</summary>
public sealed class PickupFire : Component
{
    public int fireTime { get; init; } = 10;

    protected override void OnContactEnter(Trigger other)
    {
        if (other.Object.Find<PhysicalObject>() is { } body)
        {
            PickupController.instance.pickedUpFire(Object, body, fireTime);
        }
    }
}
