using Apsis.Game.Objects;

namespace Apsis.Playtest;

/// <summary>Flies through each lantern, and keeps the level open until all are taken.</summary>
public sealed class CollectibleErrand : Errand<Collectible>
{
    public override bool KeepsLevelOpen => Mechanisms.Any(IsWaiting);

    protected override IEnumerable<Goal> Goals(Collectible collectible, Orbit current) =>
        IsWaiting(collectible) ? [Goal.Touch(collectible.Object.Get<Trigger>())] : [];

    private static bool IsWaiting(Collectible collectible) => collectible is { Enabled: true, pickedUp: false };
}
