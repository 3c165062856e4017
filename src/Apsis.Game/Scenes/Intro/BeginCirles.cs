using Apsis.Game.Core;

namespace Apsis.Game.Scenes;

/// <summary>Waves of three rings that invite the press which begins the game.</summary>
public sealed class BeginCirles : BeginPromptPart
{
    private RingPool pooledObjects = null!;

    public required Template LineRendererCircle { get; init; }

    public int pooledAmount { get; init; } = 10;

    protected override void OnStart() => pooledObjects = new RingPool(LineRendererCircle, pooledAmount);

    protected override void Offered() => startWaves();

    protected override void Accepted() => stopWaves();

    private void startWaves() => Run(waveCircles(0));

    /// <summary>Ends the waiting sequences; rings that are already growing finish by themselves.</summary>
    private void stopWaves() => Object.SetActive(false);

    private IEnumerable<Wait> waveCircles(float wait)
    {
        yield return Wait.Seconds(wait);
        createWaveCircle(0);
        createWaveCircle(1.5f);
        createWaveCircle(3);
        Run(waveCircles(6.5f));
    }

    private void createWaveCircle(float wait) =>
        Run(pooledObjects.Grow(wait, Object.Position.XY(), radius: 1.2f, speed: 0.2f, Color.White));
}
