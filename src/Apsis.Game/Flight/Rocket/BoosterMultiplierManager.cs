/*
 * Builds the pool from the template in OnStart, so Indicators is null until then and must not be
 * read earlier.
 */
namespace Apsis.Game.Flight;

/// <summary>Keeps a stock of boost indicators ready.</summary>
public sealed class BoosterMultiplierManager : Component
{
    public required Template BoosterIndicator { get; init; }

    public int pooledAmount { get; init; } = 10;

    public Pool Indicators { get; private set; } = null!;

    protected override void OnStart() => Indicators = new Pool(BoosterIndicator, pooledAmount);
}
