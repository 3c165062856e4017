using Apsis.Game.Flight;
using Apsis.Game.Puzzles;

namespace Apsis.Playtest;

/// <summary>Circles each colour ring its own way, unless its group's rotator was revealed in an earlier visit.</summary>
public sealed class ColorRingErrand : Errand<RotatorColorize>
{
    private readonly RotatorControllerHidden[] rewards = [.. Stage.Current.All<RotatorControllerHidden>()];

    protected override IEnumerable<Goal> Goals(RotatorColorize ring, Orbit current) =>
        ring.active && rewards.Any(reward => reward.listenToObject == ring.Rotator.Parent && IsParked(reward))
            ? [Goal.Circle(ring.Rotator, counterClockwise: ring.goalFillAmount == 1)]
            : [];

    private static bool IsParked(RotatorControllerHidden reward) => reward.Object.Position.XY() != reward.spawnPos;
}
