using Apsis.Game.Core;
using Apsis.Game.Objects;

namespace Apsis.Playtest;

/// <summary>Goes to the arena when nothing else is left to do, and there sets off whichever canon is silent.</summary>
public sealed class BossFightErrand : Errand<BossFightScript>
{
    private readonly SceneObject[] gates =
    [
        .. Stage.Current.All<TransporterController>().Select(gate => gate.Object)
            .Where(gate => gate.Name == ObjectNames.BossTransporter),
    ];

    protected override IEnumerable<Goal> Goals(BossFightScript fight, Orbit current) => !fight.UpdateScore ? [] :
    [
        .. gates.Select(gate => Goal.Enter(gate) with { Urgency = -100 }),
        .. fight.Canons.Where(IsSilent).Select(rotator => Goal.Enter(rotator)),
    ];

    /// <summary>Until the fight begins the canons have no size.</summary>
    private static bool IsSilent(SceneObject rotator) =>
        rotator.LocalScale.X > 0 && !rotator.GetInChildren<RotatorCanon>().AlwaysFire;
}
