namespace Apsis.Content.Prefabs;

/// <summary>Particles that several kinds of thing give off.</summary>
public static class Effects
{
    /// <summary>The ball of light of an explosion, which plays when its object is switched on.</summary>
    public static ParticleEmitter Flash(int color, float size = 3) => new("common/glow")
    {
        Order = 8,
        IsAdditive = true,
        EmitOnPlay = 5,
        StartColor = Color.Hex(color),
        StartSpeed = 0.7f,
        StartLifetime = 0.9f,
        LifetimeVariation = 0.5f,
        StartSize = size,
        EndSizeFactor = 1.5f,
        ColorOverLife = Gradient.FadeOut,
    };
}
