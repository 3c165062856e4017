using Apsis.Game.Flight;

namespace Apsis.Game.Objects;

/// <summary>Below a rotator: reports a long stay there to the <see cref="BossController"/> on the rotator's parent.</summary>
public sealed class RotatorBossItem : OrbitDriven
{
    private BossController bossController = null!;

    protected override void OnStart() => bossController = Object.GetInParents<BossController>();

    protected override void OnOrbitBegan() => CallAfter(bossController.timeToWarning, waitForWarning);

    protected override void OnOrbitEnded() => CancelCall(waitForWarning);

    private void waitForWarning() => bossController.Warn(Object);
}
