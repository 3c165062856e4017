namespace Apsis.Game.Objects;

/// <summary>The burst of one icon when a level's last collectible has been found.</summary>
public sealed class UICollectibleFeedbackParticles : Component
{
    private Vector3 pos;

    /// <summary>It stands in the world: below the icon it would be measured in pixels.</summary>
    public required ParticleEmitter ShieldParticles { get; init; }

    public void PrepareParticles(Vector3 worldPosition, int delay)
    {
        pos = worldPosition;
        CallAfter(delay, BurstParticles);
    }

    private void BurstParticles()
    {
        ShieldParticles.Object.Position = pos;
        ShieldParticles.Burst(speed: 1, lifetime: 1);
    }
}
