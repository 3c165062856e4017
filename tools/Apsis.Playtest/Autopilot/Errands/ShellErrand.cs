using Apsis.Game.Flight;
using Apsis.Game.Objects;

namespace Apsis.Playtest;

/// <summary>
/// Strikes each shell, and waits for its bomb until the rotator inside is free. A shell burst on an earlier visit has its zone
/// again, but nothing is left to do there.
/// </summary>
public sealed class ShellErrand : Errand<PhysicalInfluence_Rupturable>
{
    protected override IEnumerable<Goal> Goals(PhysicalInfluence_Rupturable shell, Orbit current) =>
        Burst(shell) ? []
        : shell.Object.Get<Trigger>() is { IsRunning: true } intact ? [Goal.Strike(intact)]
        : shell.rupturableInfluencer.Get<Trigger>().IsRunning ? [Goal.Linger("wait for the bomb") with { Urgency = 1 }]
        : [];

    // The pull stays on once the shell has burst; what is left to wait for is shown by the rotator inside.
    private static bool Burst(PhysicalInfluence_Rupturable shell) =>
        shell.Object.Parent!.Get<RupturableShell>().Captive.Object.Get<RotatorControllerRupturable>().RotatorCollider.IsActive;
}
