namespace Apsis.Game.Scenes;

/// <summary>
/// Stars that trail the camera and wrap around its view. The field is as high as the view it is made in, and its sizes are
/// those of that view; when the camera zooms, the field grows or shrinks with it, so that its edges are never seen.
/// </summary>
/// <remarks>The object's emitter must keep its particles in local space.</remarks>
public sealed class StarField : Component
{
    private ParticleEmitter Particles = null!;
    private Camera theCamera = null!;
    private float madeFor;
    private float zoom = 1;

    public int MaxStars { get; init; } = 100;

    public float StarSize { get; init; } = 0.1f;

    /// <summary>Each star is between this and one more than this times <see cref="StarSize"/>.</summary>
    public float StarSizeRange { get; init; } = 0.5f;

    /// <summary>Multiplied by the screen's aspect when the field wakes.</summary>
    public float FieldWidth { get; set; } = 20;

    public float FieldHeight { get; private set; } = 25;

    /// <summary>Shades the smaller stars towards red.</summary>
    public bool Colorize { get; init; }

    /// <summary>The share of the camera's movement that the stars follow.</summary>
    public float ParallaxFactor { get; init; }

    protected override void OnAwake()
    {
        theCamera = Camera.Main;
        Particles = Object.Get<ParticleEmitter>();
        madeFor = theCamera.Size;
        FieldHeight = 2 * madeFor;
        FieldWidth *= Display.Aspect;
    }

    protected override void OnStart()
    {
        GenerateStarFieldParticles();
        PlaceStars();
    }

    protected override void OnLateFrame() => PlaceStars();

    private void GenerateStarFieldParticles()
    {
        Log.Info("GenerateStarFieldParticles");
        Particles.MaxParticles = MaxStars;
        for (int i = 0; i < MaxStars; i++)
        {
            float size = Chance.Between(StarSizeRange, StarSizeRange + 1);
            float shade = Colorize ? size - StarSizeRange : 1;
            Particles.Emit(new Particle
            {
                Position = new Vector3(FieldWidth * Chance.Between(-0.5f, 0.5f), FieldHeight * Chance.Between(-0.5f, 0.5f), 0),
                Size = size * StarSize,
                Color = new Color(1, shade, shade),
                Lifetime = float.PositiveInfinity,
            });
        }
    }

    private void PlaceStars()
    {
        var cameraPosition = theCamera.Object.Position.XY();
        Object.Position = (cameraPosition * ParallaxFactor).WithZ(0);
        var centre = cameraPosition * (1 - ParallaxFactor);
        var field = new Vector2(FieldWidth, FieldHeight) * zoom;

        // The field grows with the view, or zooming out would show its edges.
        float growth = theCamera.Size / madeFor / zoom;
        zoom = theCamera.Size / madeFor;
        foreach (ref var star in Particles.Particles)
        {
            var offset = star.Position.XY() - centre;
            if (growth != 1 || 2 * MathF.Abs(offset.X) > field.X || 2 * MathF.Abs(offset.Y) > field.Y)
            {
                star.Position = (centre + offset.WrapAround(field) * growth).WithZ(0);
                star.Size *= growth;
            }
        }
    }
}
