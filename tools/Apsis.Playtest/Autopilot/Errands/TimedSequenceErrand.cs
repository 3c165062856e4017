using Apsis.Game.Puzzles;

namespace Apsis.Playtest;

/// <summary>Starts each timed sequence, and then hurries to the members that are left.</summary>
public sealed class TimedSequenceErrand : Errand<TimedSequenceManager>
{
    protected override IEnumerable<Goal> Goals(TimedSequenceManager sequence, Orbit current) =>
        IsSolved(sequence) ? []
        : sequence.unĺockSequenceActive
            ? RotatorUnlockController.instance.Remaining.Select(member => Goal.Enter(member) with { Urgency = 10 })
            : sequence.rotators.Select(member => Goal.Enter(member));

    /// <summary>A sequence that only shows a picture is solved while the picture shows, until the scene is left.</summary>
    private static bool IsSolved(TimedSequenceManager sequence) => sequence is RotatorUnlockManager
        ? SealedRotator.WasOpened(sequence.Object)
        : sequence.unĺockSequenceActive && RotatorUnlockController.instance.activeRotatorManager != sequence.Object;
}
