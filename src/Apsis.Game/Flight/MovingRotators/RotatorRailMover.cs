using Apsis.Game.Core;

namespace Apsis.Game.Flight;

/// <summary>Locks a rotator by switching its zone off, until the rocket is reported to have gone once around the clock.</summary>
public sealed class RotatorRailMover : Component
{
    public bool locked { get; private set; }

    protected override void OnEnable() => EventManager.OnRotatingAroundTheClock += Unlock;

    protected override void OnDisable() => EventManager.OnRotatingAroundTheClock -= Unlock;

    protected override void OnStart() => SetLocked(true);

    private void Unlock(IPhysicalObjectInfluencer influencer) => SetLocked(false);

    private void SetLocked(bool isLocked)
    {
        locked = isLocked;
        Object.GetInChildren<CircleTrigger>().Enabled = !locked;
    }
}
