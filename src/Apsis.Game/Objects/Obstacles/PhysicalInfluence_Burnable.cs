using Apsis.Game.Core;
using Apsis.Game.Flight;

namespace Apsis.Game.Objects;

/// <summary>An obstacle that catches fire from a burning rocket or from a neighbour's shock wave.</summary>
public sealed class PhysicalInfluence_Burnable : TurnAroundInfluence
{
    /// <summary>
    /// Switches the zone off. Its embers still turn back a rocket that is on its way here, which would be lost otherwise.
    /// </summary>
    public void BurnOut() => Run(Smoulder());

    protected override void OnContactEnter(Trigger other)
    {
        if (other.Object.Tag == Tags.Shockwave)
        {
            EventManager.RaiseEvent_FireHitBurnable(Object.Parent!);
        }

        base.OnContactEnter(other);
    }

    protected override void Touched(PhysicalObject body)
    {
        if (PickupController.instance.fireActive)
        {
            EventManager.RaiseEvent_FireHitBurnable(Object.Parent!);
        }

        base.Touched(body);
    }

    private IEnumerable<Wait> Smoulder()
    {
        var zone = Object.Get<CircleTrigger>();
        while (GamePlayController.instance.FlightTarget == zone)
        {
            yield return Wait.NextFrame;
        }

        zone.Enabled = false;
    }
}
