/*
 * Drives two emitters along two separate paths. Flight events set lifetimes and sizes through
 * Shape, while rocketBoost sets colours, so a change of one leaves the other as it was. OnStart
 * records the emitters' own lifetimes and smoke size, and these serve as the shape for an orbit;
 * leaving an orbit or starting a transport puts fixed values in their place.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Flight;

/// <summary>Shapes the flame and the smoke to the stage of the flight, and colours them by the boost level.</summary>
public sealed class RocketParticleController : Component
{
    private static readonly Exhaust Plain = new(smoke: 0xFFFFFF, young: 0x70E7FA, old: 0xFFFFFF, flame: 0xF88836);
    private static readonly Exhaust Warm = new(smoke: 0xD6522F, young: 0xF78F1E, old: 0x0043A6, flame: 0xD6522F);
    private static readonly Exhaust Violet = new(smoke: 0xEB74FD, young: 0xAD89C2, old: 0xA953B6, flame: 0xF1AEFF);
    private static readonly Exhaust Blue = new(smoke: 0x70E7FA, young: 0x70E7FA, old: 0x0043A6, flame: 0x28ABD4);

    private float smokeStartLifetime;
    private float smokeStartSize;
    private float flameStartLifetime;

    public required ParticleEmitter smoke { get; init; }

    public required ParticleEmitter flame { get; init; }

    /// <summary>
    /// Levels 3 and 5 share Blue; any level without a case of its own, such as 0 or 4, gives Plain.
    /// The colours stay until the next call.
    /// </summary>
    public void rocketBoost(int level)
    {
        var exhaust = level switch
        {
            1 => Warm,
            2 => Violet,
            3 or 5 => Blue,
            _ => Plain,
        };
        (smoke.StartColor, smoke.ColorOverLife, flame.StartColor) = (exhaust.Smoke, exhaust.SmokeOverLife, exhaust.Flame);
    }

    public void rocketBoostStop() => rocketBoost(0);

    protected override void OnEnable()
    {
        EventManager.OnEnterInfluenceEvent += ShapeForOrbit;
        EventManager.OnStopInfluenceEvent += ShapeForFlight;
        EventManager.OnRocketTransportStart += ShapeForTransport;
    }

    protected override void OnDisable()
    {
        EventManager.OnEnterInfluenceEvent -= ShapeForOrbit;
        EventManager.OnStopInfluenceEvent -= ShapeForFlight;
        EventManager.OnRocketTransportStart -= ShapeForTransport;
    }

    protected override void OnStart()
    {
        (smokeStartLifetime, smokeStartSize, flameStartLifetime) = (smoke.StartLifetime, smoke.StartSize, flame.StartLifetime);
        // Level 0 falls through to Plain, so the flight begins in those colours whatever the
        // emitters were set to.
        rocketBoostStop();
    }

    /// <summary>
    /// Relies on the values recorded in OnStart, which must be read before another shape overwrites
    /// them on the emitters.
    /// </summary>
    private void ShapeForOrbit(IPhysicalObjectInfluencer influencer, PhysicalObject body) =>
        Shape(smokeStartLifetime, smokeStartSize, flameStartLifetime);

    private void ShapeForFlight(SceneObject rotator) => Shape(smokeLifetime: 0.15f, smokeSize: 0.65f, flameLifetime: 0.05f);

    private void ShapeForTransport(SceneObject rotator)
    {
        Shape(smokeLifetime: 0.25f, smokeSize: 0.75f, flameLifetime: 0.15f);
        // Shape doesn't cover the flame's size, so it is set here on its own.
        flame.StartSize = 0.3f;
    }

    private void Shape(float smokeLifetime, float smokeSize, float flameLifetime) =>
        (smoke.StartLifetime, smoke.StartSize, flame.StartLifetime) = (smokeLifetime, smokeSize, flameLifetime);

    private sealed class Exhaust(int smoke, int young, int old, int flame)
    {
        private const float OldAt = 0.68f;

        public Color Smoke { get; } = Color.Hex(smoke);

        /// <summary>
        /// At 0.68 of its life a particle has taken the old colour at an opacity of 1 - 0.68 =
        /// 0.32. That lies on a straight line from 1 at birth to 0 at the end, so the fade is even
        /// although the colour change is not.
        /// </summary>
        public Gradient SmokeOverLife { get; } = new(
            (0, Color.Hex(young)), (OldAt, Color.Hex(old, 1 - OldAt)), (1, Color.Hex(old, 0)));

        public Color Flame { get; } = Color.Hex(flame);
    }
}
