namespace Apsis.Game.Scenes;

/// <summary>A spent rocket: it sinks, tries its engine four times, and drops.</summary>
public sealed class FallingRocket : Component
{
    private static readonly (float On, float Off)[] Burns = [(15, 20), (30, 35), (45, 48), (60, 64)];

    /// <summary>The engine's flame.</summary>
    public required ParticleEmitter TheParticleSystem { get; init; }

    /// <summary>
    /// The final drop. Both the clock and the last text ask for it; a second call sets out again from wherever the rocket is,
    /// so either way it ends at the same depth.
    /// </summary>
    public void narrativeComplete() => Object.MoveYTo(-8, 4).WithEase(Ease.InCirc);

    protected override void OnStart()
    {
        Object.MoveYTo(-1.8f, 15).WithEase(Ease.OutSine).WithDelay(1);
        foreach (var (on, off) in Burns)
        {
            CallAfter(on, turnOnEngine);
            CallAfter(off, turnOffEngine);
        }

        CallAfter(68, narrativeComplete);
    }

    private void turnOnEngine() => (TheParticleSystem.StartLifetime, TheParticleSystem.StartSpeed) = (2.7f, 0.35f);

    private void turnOffEngine() => (TheParticleSystem.StartLifetime, TheParticleSystem.StartSpeed) = (0, 0);
}
