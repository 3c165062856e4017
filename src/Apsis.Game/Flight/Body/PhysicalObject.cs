using Apsis.Game.Core;

namespace Apsis.Game.Flight;

/// <summary>The moving body of the rocket or a bomb. It knows no drag and no gravity: unsteered, it keeps its velocity.</summary>
public class PhysicalObject : Component
{
    private float thrustStrength;
    private float currentThrustStrength;
    private float rocketThrustHighspeed;
    private float rocketThrustOrbiting;
    private float rocketThrustOrbitingMax;
    private float rocketThrustHighspeedMax;
    private float multiplier = 1;
    private float currentSpeed;
    private float PointAtMultiplier = 1;

    /// <summary>The body moves only while this is true.</summary>
    public bool isInfluence { get; private set; } = true;

    public Vector2 velocity { get; set; }

    public Vector2 facingDirection { get; set; }

    /// <summary>One step: uses up the pending thrust and moves.</summary>
    public virtual void ApplyPhysics()
    {
        if (!isInfluence)
        {
            return;
        }

        var acceleration = facingDirection * thrustStrength;
        thrustStrength = 0;
        velocity += acceleration;
        Object.Position += (velocity * Clock.StepTime).WithZ(0);
    }

    /// <summary>Turns the nose to an angle about z, and makes the next step go along it at a speed.</summary>
    public void Steer(float angle, float speed)
    {
        setRotation(angle, Vector3.UnitZ);
        FlyAhead(speed);
    }

    public void FlyAhead(float speed) => Launch(Object.Up.XY(), speed);

    /// <summary>Makes the next step go in a direction at a speed, whatever the body did before.</summary>
    public void Launch(Vector2 direction, float speed)
    {
        setThrustStrenght(speed);
        velocity = Vector2.Zero;
        facingDirection = direction;
    }

    public void setRotation(float angle, Vector3 axis) => Object.Rotation = Maths.AngleAxis(angle, axis);

    public void setThrustStrenght(float thrust) => thrustStrength = currentThrustStrength = thrust;

    public float getThrustStrenght() => currentThrustStrength;

    public float getOrbitThrustStrenght() =>
        currentSpeed = MathF.Min(rocketThrustOrbitingMax, multiplier * rocketThrustOrbiting * PointAtMultiplier);

    public float getHighSpeedThrustStrenght()
    {
        currentSpeed = multiplier * rocketThrustHighspeed;
        return MathF.Min(rocketThrustHighspeedMax, currentSpeed);
    }

    public float getPercentOfMaxSpeed() =>
        (currentSpeed - rocketThrustOrbiting) / (rocketThrustOrbitingMax - rocketThrustOrbiting) * 100;

    /// <summary>A multiplier that would reach the highest orbit speed is not taken.</summary>
    public void setThrustMultiplier(float value)
    {
        currentSpeed = MathF.Min(rocketThrustOrbiting * value, rocketThrustOrbitingMax);
        if (currentSpeed < rocketThrustOrbitingMax)
        {
            multiplier = value;
        }
    }

    public float getThrustMultiplier() => multiplier;

    public float getRocketThrustOrbitingMax() => rocketThrustOrbitingMax;

    public float GetThrustPointAtMultiplier() => PointAtMultiplier;

    public void SetThrustPointAtMultiplier(float value) => PointAtMultiplier = value;

    public void StartRocket() => isInfluence = true;

    public void StopRocket() => isInfluence = false;

    public void Init()
    {
        var settings = GameSettings.instance;
        rocketThrustOrbiting = settings.getRocketThrustOrbiting();
        rocketThrustHighspeed = settings.getRocketThrustHighspeed();
        rocketThrustOrbitingMax = settings.getRocketThrustOrbitingMax();
        rocketThrustHighspeedMax = settings.getRocketThrustHighspeedMax();
        setThrustStrenght(rocketThrustOrbiting);
        facingDirection = Object.Up.XY();
    }

    protected override void OnEnable()
    {
        Init();
        EventManager.OnStartRocket += StartRocket;
        EventManager.OnStopRocket += StopRocket;
    }

    protected override void OnDisable()
    {
        EventManager.OnStartRocket -= StartRocket;
        EventManager.OnStopRocket -= StopRocket;
    }
}
