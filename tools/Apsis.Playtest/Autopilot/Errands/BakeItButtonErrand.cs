using Apsis.Game.Objects;

namespace Apsis.Playtest;

/// <summary>Taps each button that is offered.</summary>
public sealed class BakeItButtonErrand : Errand<BakeItButton>
{
    protected override IEnumerable<Goal> Goals(BakeItButton button, Orbit current) =>
        button.IsOffered ? [Goal.Tap(button.Object)] : [];
}
