using Apsis.Game.Core;

namespace Apsis.Game.Flight;

/// <summary>
/// Rewards quick orbits with speed, lets it ebb in long ones, and slows the orbit while the rocket aims at something.
/// </summary>
public sealed class RocketHighSpeedController : Component
{
    /// <summary>The number of boost levels; reaching the top one starts the hold.</summary>
    private const float maxMultiplier = 3;

    /// <summary>The longest orbit, in seconds, that still earns a boost.</summary>
    private const float maxDiff = 3;

    private const float boostTime = 5;
    private const float AimSlowDown = 0.75f;

    private RocketParticleController rocketParticleController = null!;
    private Routine? decay;
    private float startTime;
    private bool maxBoostMode;
    private bool PointingAt;
    private int IntroInfluenceCounter;

    public PlayerCharacterComponents components { get; init; } = new();

    public bool activeInLevel { get; init; } = true;

    /// <summary>Gives a beginner more time to press in the first few orbits.</summary>
    public bool intro { get; init; }

    private PhysicalObject Body => components.physicalObject;

    protected override void OnEnable()
    {
        EventManager.OnEnterInfluenceEvent += EnterOrbit;
        EventManager.OnStopInfluenceEvent += ExitOrbit;
        EventManager.OnPlayerPointedAtEvent += SlowDown;
        EventManager.OnPlayerStoppedPointedAtEvent += EndSlowDown;
    }

    protected override void OnDisable()
    {
        EventManager.OnEnterInfluenceEvent -= EnterOrbit;
        EventManager.OnStopInfluenceEvent -= ExitOrbit;
        EventManager.OnPlayerPointedAtEvent -= SlowDown;
        EventManager.OnPlayerStoppedPointedAtEvent -= EndSlowDown;
    }

    protected override void OnStart()
    {
        components.physicalObject ??= Object.Get<PhysicalObject>();
        rocketParticleController = Stage.Get(ObjectNames.FlameAndSmoke).Get<RocketParticleController>();
        Enabled = activeInLevel;
    }

    private void EnterOrbit(IPhysicalObjectInfluencer influencer, PhysicalObject body)
    {
        IntroInfluenceCounter += intro ? 1 : 0;
        if (!maxBoostMode)
        {
            startTime = Clock.Now;
            decay?.Stop();
            decay = Run(Decay());
        }
    }

    private void ExitOrbit(SceneObject rotator)
    {
        PointingAt = false;
        if (maxBoostMode)
        {
            return;
        }

        decay?.Stop();
        if (Clock.Now - startTime <= maxDiff && Boost(Body.getThrustMultiplier() + 0.2f) >= maxMultiplier)
        {
            Run(Hold());
        }
    }

    /// <summary>Asks for a multiplier, colours the exhaust for the level that it gives, and returns that level.</summary>
    private int Boost(float multiplier)
    {
        Body.setThrustMultiplier(multiplier);
        int level = (int)MathF.Ceiling(Body.getPercentOfMaxSpeed() / (100 / maxMultiplier));
        rocketParticleController.rocketBoost(level);
        return level;
    }

    private void EndBoost()
    {
        Body.setThrustMultiplier(1);
        rocketParticleController.rocketBoostStop();
    }

    private IEnumerable<Wait> Decay()
    {
        yield return Wait.Seconds(2);
        while (Body.getThrustMultiplier() - 0.25f is var multiplier and >= 1)
        {
            Boost(multiplier);
            yield return Wait.Seconds(0.5f);
        }

        EndBoost();
    }

    private IEnumerable<Wait> Hold()
    {
        maxBoostMode = true;
        yield return Wait.Seconds(boostTime);
        maxBoostMode = false;
        EndBoost();
    }

    private void SlowDown(SceneObject rocket, SceneObject aimed)
    {
        if (!PointingAt)
        {
            PointingAt = true;
            Body.SetThrustPointAtMultiplier(intro ? MathF.Min(0.3f + 0.1f * IntroInfluenceCounter, AimSlowDown) : AimSlowDown);
        }
    }

    private void EndSlowDown(SceneObject rocket)
    {
        if (PointingAt)
        {
            PointingAt = false;
            Body.SetThrustPointAtMultiplier(1);
        }
    }
}
