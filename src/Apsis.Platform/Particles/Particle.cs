namespace Apsis.Platform;

/// <summary>One live particle. It ends when its age reaches its lifetime.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Age;
    public float Lifetime;

    /// <summary>The width in world units; the height follows from the sprite.</summary>
    public float Size;

    /// <summary>Degrees counter-clockwise.</summary>
    public float Angle;

    /// <summary>Degrees per second.</summary>
    public float Spin;

    /// <summary>How much of its colour the particle is hiding for the moment, from 0 (none) to 1 (all).</summary>
    public float Veil;
}
