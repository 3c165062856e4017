namespace Apsis.Game.Scenes;

/// <summary>Sends one particle at a time across the view, from the edge that the object's name begins with ("top-...").</summary>
public abstract class EdgeEmitter : Component
{
    private bool first = true;

    /// <summary>How far a particle may stray to the side before it is replaced, in view widths.</summary>
    public float boundryX { get; init; } = 0.2f;

    /// <summary>How far a particle may stray up or down before it is replaced, in view heights.</summary>
    public float boundryY { get; init; } = 0.2f;

    protected ParticleEmitter TheParticleSystem { get; private set; } = null!;

    protected Camera MainCamera { get; private set; } = null!;

    /// <summary>How far outside the view the emitter stands, as a share of the view.</summary>
    protected abstract float Clearance { get; }

    protected override void OnStart()
    {
        TheParticleSystem = Object.Get<ParticleEmitter>();
        MainCamera = Camera.Main;
        var outward = Object.Name.Split('-')[0] switch
        {
            "top" => Vector2.UnitY,
            "bottom" => -Vector2.UnitY,
            "left" => -Vector2.UnitX,
            "right" => Vector2.UnitX,
            _ => Vector2.Zero,
        };
        if (outward != Vector2.Zero)
        {
            var viewport = new Vector2(0.5f) + outward * (0.5f + Clearance);
            Object.Position = MainCamera.ViewportToWorld(viewport.WithZ(0)).WithZ(Object.Position.Z);
            OnPlaced(outward);
        }

        TheParticleSystem.MaxParticles = 1;
        Replace();
        TheParticleSystem.Play();
    }

    protected override void OnFrame()
    {
        if (!first && TheParticleSystem.Particles is [var particle] && HasEscaped(particle))
        {
            Replace();
        }

        first = false;
    }

    protected abstract float NextSize();

    protected virtual void OnPlaced(Vector2 outward)
    {
    }

    protected void Replace()
    {
        TheParticleSystem.Clear();
        TheParticleSystem.StartSize = NextSize();
        TheParticleSystem.Emit(1);
    }

    private bool HasEscaped(in Particle particle)
    {
        var viewport = MainCamera.WorldToViewport(TheParticleSystem.PositionOf(particle));
        return viewport.X < -boundryX || viewport.X > 1 + boundryX || viewport.Y < -boundryY || viewport.Y > 1 + boundryY;
    }
}
