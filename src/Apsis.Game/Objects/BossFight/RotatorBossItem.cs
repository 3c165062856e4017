using Apsis.Game.Core;
using Apsis.Game.Flight;

namespace Apsis.Game.Objects;

/// <summary>Below a rotator: reports a long stay there to the <see cref="BossController"/> on the rotator's parent.</summary>
public sealed class RotatorBossItem : Component
{
    private BossController bossController = null!;

    protected override void OnEnable()
    {
        EventManager.OnEnterInfluenceEvent += EnterRotator;
        EventManager.OnStopInfluenceEvent += LeaveRotator;
    }

    protected override void OnDisable()
    {
        EventManager.OnEnterInfluenceEvent -= EnterRotator;
        EventManager.OnStopInfluenceEvent -= LeaveRotator;
    }

    protected override void OnStart() => bossController = Object.GetInParents<BossController>();

    private void EnterRotator(IPhysicalObjectInfluencer influencer, PhysicalObject body)
    {
        if (influencer.Rotator() == Object.Parent)
        {
            CallAfter(bossController.timeToWarning, waitForWarning);
        }
    }

    private void LeaveRotator(SceneObject rotator) => CancelCall(waitForWarning);

    private void waitForWarning() => bossController.Warn(Object);
}
