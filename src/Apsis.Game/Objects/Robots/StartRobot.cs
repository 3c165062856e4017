using Apsis.Game.Core;

namespace Apsis.Game.Objects;

/// <summary>The robot that carries the rocket into the last level, once, until a single bullet knocks it away.</summary>
public sealed class StartRobot : Component
{
    /// <summary>The status that says the robot has been seen.</summary>
    public const int mySaveID = 6666;

    /// <summary>How far above the rocket the robot flies.</summary>
    public const float Height = 3.8f;

    /// <summary>The canon fires when the robot comes level with this place, and the robot is knocked down to it.</summary>
    public static readonly Vector3 Wreck = new(-80, -1256.4f, 10);

    private RotatorCanon canon = null!;
    private SceneObject RocketTransportParticle = null!;
    private Tween jaw = null!;
    private bool FiredCanon;
    private bool ReachedPosition;

    /// <summary>Its bullet has less than a second to reach the robot.</summary>
    public required SceneObject IntroCanon { get; init; }

    public required SceneObject Rocket { get; init; }

    public required Sprite RobotEye { get; init; }

    protected override void OnAwake()
    {
        var state = GameStateManager.instance;
        if (!state.findBasicStatus(mySaveID))
        {
            state.setBasicStatus(mySaveID, true);
        }
        else if (state.getBasicStatusState(mySaveID))
        {
            Object.SetActive(false);
            return;
        }

        canon = IntroCanon.GetInChildren<RotatorCanon>();
        RocketTransportParticle = Rocket.GetChild(ObjectNames.RocketModel).GetChild(ObjectNames.RocketTransportParticle);
        RocketTransportParticle.SetActive(false);
        jaw = RobotFace.StartJawIdle(Object);
    }

    protected override void OnStep()
    {
        if (ReachedPosition)
        {
            return;
        }

        Object.Position = new Vector3(Rocket.Position.X, Rocket.Position.Y + Height, -5);
        if (!FiredCanon && Object.Position.X >= Wreck.X)
        {
            FiredCanon = true;
            canon.fire();
            CallAfter(1, StopFire);
        }
    }

    protected override void OnContactEnter(Trigger other)
    {
        if (ReachedPosition || other.Object.Tag != Tags.RotatorBullet)
        {
            return;
        }

        ReachedPosition = true;
        CallAfter(0.1f, AnimateRobot);
        RobotFace.ShowEyes(Object, RobotEye, withPupils: false);
        EventManager.RaiseEvent_BulletHitTarget(other.Object);
    }

    private void StopFire() => canon.StopFire();

    private void AnimateRobot()
    {
        Object.Position = Object.Position.WithZ(Wreck.Z);
        Object.MoveTo(Wreck, 8).OnComplete(Vanish);
        RocketTransportParticle.SetActive(true);
    }

    private void Vanish()
    {
        jaw.Kill();
        Object.SetActive(false);
    }
}
