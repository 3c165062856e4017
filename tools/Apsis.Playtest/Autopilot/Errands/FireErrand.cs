using Apsis.Game.Flight;
using Apsis.Game.Objects;

namespace Apsis.Playtest;

/// <summary>When nothing else is left to do, fetches a flame and burns what stands within a fire's flight of it.</summary>
public sealed class FireErrand : Errand<PickupFire>
{
    private const float Range = 32;

    private readonly Trigger[] burnables = [.. Stage.Current.All<PhysicalInfluence_Burnable>().Select(zone => zone.Object.Get<Trigger>())];

    protected override IEnumerable<Goal> Goals(PickupFire fire, Orbit current)
    {
        Trigger[] near = [.. burnables.Where(zone => zone.IsRunning && zone.DistanceTo(fire.Object.Position.XY()) < Range)];
        return near.Length == 0 ? []
            : PickupController.instance.fireActive ? near.Select(zone => Goal.Strike(zone) with { Urgency = -1 })
            : [Goal.Touch(fire.Object.Get<Trigger>()) with { Urgency = -1 }];
    }
}
