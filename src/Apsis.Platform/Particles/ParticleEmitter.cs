namespace Apsis.Platform;

/// <summary>Makes, moves and shows particles. Disabling it ends them.</summary>
public sealed class ParticleEmitter : Visual
{
    /// <summary>World units per second squared at a <see cref="GravityModifier"/> of 1.</summary>
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    private Particle[] particles = [];
    private int count;
    private float owed;
    private Vector3? lastPosition;

    public ParticleEmitter(string spriteName) => Sprite = Sprite.Load(spriteName);

    /// <summary>A particle touches a mover's trigger, at this world point. Raised every frame while it does.</summary>
    public event Action<Trigger, Vector3>? Hit;

    public Sprite Sprite { get; }

    public EmitterShape Shape { get; set; } = new();

    /// <summary>When false the particles' positions are local, and they travel with the object.</summary>
    public bool InWorldSpace { get; init; } = true;

    public int MaxParticles { get; set; } = 1000;

    /// <summary>Particles per second while playing.</summary>
    public float Rate { get; set; }

    /// <summary>Switches the steady emission without stopping the emitter.</summary>
    public bool EmissionEnabled { get; set; } = true;

    /// <summary>Particles emitted at once by <see cref="Play"/>.</summary>
    public int EmitOnPlay { get; init; }

    public bool PlaysOnEnable { get; init; } = true;

    public bool IsPlaying { get; private set; }

    public float StartSpeed { get; set; } = 1;

    public float StartLifetime { get; set; } = 1;

    public float StartSize { get; set; } = 0.2f;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>When set, each particle's colour is also multiplied by a random point of this.</summary>
    public Gradient? Palette { get; init; }

    /// <summary>Each particle loses a random part of its start speed, up to this fraction; likewise for the next two.</summary>
    public float SpeedVariation { get; init; }

    public float LifetimeVariation { get; init; }

    public float SizeVariation { get; init; }

    /// <summary>Each particle starts turned by a random angle up to this many degrees either way.</summary>
    public float AngleVariation { get; init; }

    /// <summary>Each particle turns by up to this many degrees per second either way.</summary>
    public float MaxSpin { get; init; }

    public float GravityModifier { get; set; }

    /// <summary>The share of its speed that a particle loses per second.</summary>
    public float Drag { get; init; }

    /// <summary>The factor on a particle's size at the end of its life.</summary>
    public float EndSizeFactor { get; init; } = 1;

    public Gradient? ColorOverLife { get; set; }

    /// <summary>Shifts where each particle is drawn, in multiples of its size, along the emitter's axes.</summary>
    public Vector3 Pivot { get; set; }

    /// <summary>The live particles, to read or change in place.</summary>
    public Span<Particle> Particles => particles.AsSpan(0, count);

    public void Play()
    {
        IsPlaying = true;
        Emit(EmitOnPlay);
    }

    /// <summary>Emits no more; the live particles run their course.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => count = 0;

    /// <summary>Emits particles at once, as far as <see cref="MaxParticles"/> allows.</summary>
    public void Emit(int amount)
    {
        for (int i = 0; i < amount && count < MaxParticles; i++)
        {
            Emit(NewParticle());
        }
    }

    public void Emit(in Particle particle)
    {
        if (count >= MaxParticles)
        {
            return;
        }

        if (count == particles.Length)
        {
            Array.Resize(ref particles, Math.Min(MaxParticles, Math.Max(32, 2 * count)));
        }

        particles[count++] = particle;
    }

    /// <summary>Emits one puff and switches the steady emission off.</summary>
    public void Burst(float speed, float lifetime, int amount = 200, int max = 200)
    {
        (MaxParticles, StartSpeed, StartLifetime) = (max, speed, lifetime);
        Emit(amount);
        EmissionEnabled = false;
    }

    /// <summary>The colour to draw a particle in, the emitter's own included.</summary>
    public Color ColorOf(in Particle particle)
    {
        var color = ColorOverLife is null ? particle.Color * Color : particle.Color * Color * ColorOverLife.At(LifeOf(particle));
        return particle.Veil == 0 ? color : color.WithAlpha(color.A * (1 - particle.Veil));
    }

    public float SizeOf(in Particle particle) => particle.Size * Maths.Lerp(1, EndSizeFactor, LifeOf(particle));

    /// <summary>The world point to draw a particle at.</summary>
    public Vector3 PositionOf(in Particle particle)
    {
        var position = InWorldSpace ? particle.Position : Object.ToWorld(particle.Position);
        return Pivot == Vector3.Zero ? position : position + Vector3.Transform(Pivot * particle.Size, Object.Rotation);
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        (count, IsPlaying, lastPosition) = (0, false, null);
    }

    protected internal override void OnLateFrame()
    {
        if (count > 0)
        {
            Move(Clock.FrameTime);
        }

        if (IsPlaying && EmissionEnabled && Rate > 0)
        {
            EmitSteadily(Clock.FrameTime);
        }
        else
        {
            lastPosition = null;
        }

        for (int i = 0; Hit is not null && i < count; i++)
        {
            var position = PositionOf(particles[i]);
            if (Contacts.MoverNear(position.XY(), SizeOf(particles[i]) / 2) is { } mover)
            {
                Hit(mover, position);
            }
        }
    }

    private static float LifeOf(in Particle particle) => particle.Lifetime > 0 ? particle.Age / particle.Lifetime : 1;

    private Particle NewParticle()
    {
        var (position, direction) = Shape.Draw();
        var velocity = direction.WithZ(0) * Varied(StartSpeed, SpeedVariation);
        return new Particle
        {
            Position = InWorldSpace ? Object.ToWorld(position.WithZ(0)) : position.WithZ(0),
            Velocity = InWorldSpace ? Vector3.Transform(velocity, Object.Rotation) : velocity,
            Color = Palette is null ? StartColor : StartColor * Palette.At(Chance.Between(0, 1)),
            Lifetime = Varied(StartLifetime, LifetimeVariation),
            Size = Varied(StartSize, SizeVariation),
            Angle = Chance.Between(-AngleVariation, AngleVariation),
            Spin = Chance.Between(-MaxSpin, MaxSpin),
        };

        static float Varied(float value, float variation) => value * (1 - Chance.Between(0, variation));
    }

    private void Move(float seconds)
    {
        var fall = Gravity * (GravityModifier * seconds);
        float damping = MathF.Max(0, 1 - Drag * seconds);
        int kept = 0;
        var live = Particles;
        for (int i = 0; i < live.Length; i++)
        {
            ref var particle = ref live[i];
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
            {
                continue;
            }

            particle.Velocity = particle.Velocity * damping + fall;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (kept++ != i)
            {
                live[kept - 1] = particle;
            }
        }

        count = kept;
    }

    /// <summary>
    /// Spreads the frame's births over the way the emitter came, so that a fast one leaves a stream and not beads.
    /// </summary>
    private void EmitSteadily(float seconds)
    {
        const float longestStride = 3;
        var position = Object.Position;
        var back = InWorldSpace && lastPosition is { } last && Vector3.Distance(last, position) < longestStride
            ? last - position
            : default;
        lastPosition = position;

        float due = Rate * seconds;
        for (owed += due; owed >= 1; owed--)
        {
            float earliness = Maths.Clamp01((owed - 1) / due);
            var particle = NewParticle();
            particle.Age = earliness * seconds;
            particle.Position += back * earliness + particle.Velocity * particle.Age;
            if (particle.Age < particle.Lifetime)
            {
                Emit(particle);
            }
        }
    }
}
