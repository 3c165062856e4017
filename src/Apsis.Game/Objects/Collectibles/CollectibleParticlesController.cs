namespace Apsis.Game.Objects;

/// <summary>Marks the object that stands for one collectible's butterflies; they fly from a child of it.</summary>
public sealed class CollectibleParticlesController : Component
{
    public required ParticleFollower particleFollower { get; init; }
}
