/*
 * Runs an endless loop of inward waves once startGoalAnimation is called, which
 * RotatorGoalController does when it starts and whenever the goal is shown. Reaching the goal
 * stops the loop, and the end of the goal's animation sends out four growing rings. Both effects
 * draw on the same pool and colour, which OnStart sets up.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Flight;

/// <summary>
/// On the goal's root: waves that run inwards until the rocket comes, and rings that run outwards when it has gone.
/// </summary>
public sealed class RotatorGoalAnimationController : Component
{
    private RingPool pooledObjects = null!;
    private Color LineColor;
    private Routine? waves;

    public required Template LineRendererCircle { get; init; }

    public int pooledAmount { get; init; } = 10;

    public void startGoalAnimation()
    {
        // Ends an earlier loop first, so a second call does not leave two sets of waves running.
        stopWavesGoal();
        waves = Run(waveCircles());
    }

    protected override void OnEnable()
    {
        EventManager.OnReachedLevelGoal += stopWarpAnimation;
        EventManager.OnLevelGoalAnimationEnded += startVanishingAnimation;
    }

    protected override void OnDisable()
    {
        EventManager.OnReachedLevelGoal -= stopWarpAnimation;
        EventManager.OnLevelGoalAnimationEnded -= startVanishingAnimation;
    }

    protected override void OnStart()
    {
        pooledObjects = new RingPool(LineRendererCircle, pooledAmount);
        LineColor = Object.Get<RotatorController>().DisplayColor;
    }

    private IEnumerable<Wait> waveCircles()
    {
        // The frame's delay gives OnStart time to make the pool and read the colour if the start
        // was asked for before it ran.
        yield return Wait.NextFrame;
        while (true)
        {
            pooledObjects.DrawIn(this, PhysicalInfluence_Rotator.ZoneRadius, LineColor);
            yield return Wait.Seconds(4.5f);
        }
    }

    private void stopWarpAnimation() => CallAfter(0, stopWavesGoal);

    /// <summary>
    /// The routine is null if no waves were ever started, and then there is nothing to stop.
    /// </summary>
    private void stopWavesGoal() => waves?.Stop();

    private void startVanishingAnimation()
    {
        Grow(wait: 0, radius: 2, speed: 1.2f);
        Grow(wait: 0, radius: 2, speed: 0.8f);
        Grow(wait: 0, radius: 2, speed: 0.4f);
        // The last ring is smaller and sets out a second after the other three, which differ only
        // in speed.
        Grow(wait: 1, radius: 1, speed: 0.4f);
    }

    private void Grow(float wait, float radius, float speed) =>
        Run(pooledObjects.Grow(wait, Object.Position.XY(), radius, speed, LineColor));
}
