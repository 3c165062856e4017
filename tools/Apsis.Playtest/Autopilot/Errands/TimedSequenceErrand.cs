using Apsis.Game.Puzzles;

namespace Apsis.Playtest;

/// <summary>Starts each timed sequence, and then hurries to the members that are left.</summary>
public sealed class TimedSequenceErrand : Errand<RotatorUnlockManager>
{
    protected override IEnumerable<Goal> Goals(RotatorUnlockManager sequence, Orbit current) =>
        SealedRotator.WasOpened(sequence.Object) ? []
        : sequence.unĺockSequenceActive
            ? RotatorUnlockController.instance.Remaining.Select(member => Goal.Enter(member) with { Urgency = 10 })
            : sequence.rotators.Select(member => Goal.Enter(member));
}
