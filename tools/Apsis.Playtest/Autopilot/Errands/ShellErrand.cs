using Apsis.Game.Objects;

namespace Apsis.Playtest;

/// <summary>Strikes each shell, and waits for its bomb.</summary>
public sealed class ShellErrand : Errand<PhysicalInfluence_Rupturable>
{
    protected override IEnumerable<Goal> Goals(PhysicalInfluence_Rupturable shell, Orbit current) =>
        shell.Object.Get<Trigger>() is { IsRunning: true } intact ? [Goal.Strike(intact)]
        : shell.rupturableInfluencer.Get<Trigger>().IsRunning ? [Goal.Linger("wait for the bomb") with { Urgency = 1 }]
        : [];
}
