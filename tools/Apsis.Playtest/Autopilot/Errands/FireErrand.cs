using Apsis.Game.Objects;

namespace Apsis.Playtest;

/// <summary>Burns what stands within a fire's flight of a flame: in passing, or else when nothing else is left to do.</summary>
public sealed class FireErrand : Errand<PickupFire>
{
    private const float Range = 32;
    private const float InPassing = 3;

    private readonly Trigger[] burnables =
        [.. Stage.Current.All<PhysicalInfluence_Burnable>().Select(zone => zone.Object.Get<Trigger>())];

    protected override IEnumerable<Goal> Goals(PickupFire fire, Orbit current)
    {
        Trigger[] near = [.. burnables.Where(zone => zone.IsRunning && zone.DistanceTo(fire.Object.Position.XY()) < Range)];
        int urgency = Vector2.Distance(current.Zone.Centre, fire.Object.Position.XY()) < InPassing ? 0 : -1;
        return near.Length == 0 ? []
            : PickupController.instance.fireActive ? near.Select(zone => Goal.Strike(zone) with { Urgency = urgency })
            : [Goal.Touch(fire.Object.Get<Trigger>()) with { Urgency = urgency }];
    }
}
