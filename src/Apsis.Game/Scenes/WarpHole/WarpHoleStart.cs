/*
 * Draws rings from a pool at the start, then queues a repeat and cancels it before it is due, so
 * the rings are drawn in once.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Scenes;

/// <summary>Draws three rings into the place where the black hole is about to open.</summary>
public sealed class WarpHoleStart : Component
{
    private RingPool pooledObjects = null!;
    private Routine? nextWaves;

    public required Template LineRendererCircle { get; init; }

    public int pooledAmount { get; init; } = 10;

    protected override void OnStart()
    {
        pooledObjects = new RingPool(LineRendererCircle, pooledAmount);
        Run(waveCircles(0));
    }

    private IEnumerable<Wait> waveCircles(float wait)
    {
        yield return Wait.Seconds(wait);
        pooledObjects.DrawIn(this, radius: 1.85f, Color.White);
        nextWaves = Run(waveCircles(4.5f));
        CallAfter(1, stopWarpAnimation);
    }

    private void stopWarpAnimation() => CallAfter(0, stopWavesGoal);

    /// <summary>
    /// Comes about 1 second after the drawing, while the queued waveCircles is still in its 4.5
    /// second wait.
    /// </summary>
    private void stopWavesGoal() => nextWaves?.Stop();
}
