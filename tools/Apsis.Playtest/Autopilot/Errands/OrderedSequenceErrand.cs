using Apsis.Game.Puzzles;

namespace Apsis.Playtest;

/// <summary>Starts each ordered sequence at its first member, and then goes straight to the next.</summary>
public sealed class OrderedSequenceErrand : Errand<RotatorUnlockOrderManager>
{
    protected override IEnumerable<Goal> Goals(RotatorUnlockOrderManager sequence, Orbit current)
    {
        if (sequence.IsDone)
        {
            return [];
        }

        var referee = RotatorUnlockOrderController.instance;
        return referee.activeRotatorManager == sequence.Object && referee.ActiveRotator > 0
            ? [Goal.Cross(current.Rotator, sequence.rotators[referee.ActiveRotator]) with { Urgency = 10 }]
            : [Goal.Enter(sequence.rotators[0])];
    }
}
