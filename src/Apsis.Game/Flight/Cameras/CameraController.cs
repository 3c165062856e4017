/*
 * Moves the camera's object once per step in one of three ways: shaking ranks above a lock, and a
 * lock above following. Events from the flight and contacts with zoom areas don't move the camera
 * themselves; they set flags, a target size and a resting point, which OnStep reads on its next
 * run. Following and locking share Approach and MoveTo, which leave the depth alone. OnStart must
 * have found the rocket and the camera before a step runs.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Flight;

/// <summary>
/// Follows the flight: rests on the orbited rotator, trails the free rocket, obeys zoom areas, and shakes on request.
/// </summary>
public sealed class CameraController : Component
{
    public const float NormalSize = 9;

    /// <summary>
    /// West of here lie the long approaches of the openings, whose view size is not the follow camera's business.
    /// </summary>
    private const float ZoomFromX = -65;

    /// <summary>
    /// Seconds of shake used up per second of clock time; at 1, a shake lasts as long as its
    /// requested duration.
    /// </summary>
    private const float decreaseFactor = 1;

    private PlayerCharacterController playerCharacterController = null!;
    private Camera mainCamera = null!;
    private float cameraSize;
    private Vector2 desiredPosition;
    private bool rotating;
    private bool transport;
    private bool LockCamera;
    private Vector2 LockCameraPos;
    private bool shakeCamera;
    private Vector3 originalPos;
    private float shakeDuration;
    private float shakeAmount;

    /// <summary>Follow rates per second for x and y.</summary>
    public required Vector2 smoothing { get; set; }

    /// <summary>Leads the rocket until its first orbit.</summary>
    public bool intro { get; set; }

    /// <summary>A cutscene may carry the camera into a zoom area, or out of one.</summary>
    protected override bool HearsContactsWhenDisabled => true;

    /// <summary>
    /// While disabled, the camera misses these events, so rotating and transport keep their last
    /// values; zoom areas still change the size and the lock.
    /// </summary>
    protected override void OnEnable()
    {
        EventManager.OnInfluenceEvent += moveCamera;
        EventManager.OnStopInfluenceEvent += stopInfluence;
        EventManager.OnRocketTransportStart += StartTransport;
        EventManager.OnRocketTransportEnd += StopTransport;
        EventManager.OnCameraShake += CameraShake;
    }

    protected override void OnDisable()
    {
        EventManager.OnInfluenceEvent -= moveCamera;
        EventManager.OnStopInfluenceEvent -= stopInfluence;
        EventManager.OnRocketTransportStart -= StartTransport;
        EventManager.OnRocketTransportEnd -= StopTransport;
        EventManager.OnCameraShake -= CameraShake;
    }

    protected override void OnStart()
    {
        playerCharacterController = PlayerCharacterController.InScene;
        desiredPosition = playerCharacterController.Object.Position.XY();
        mainCamera = Object.Get<Camera>();
        cameraSize = mainCamera.Size;

        var state = GameStateManager.instance;
        int sceneIndex = state.getCurrentSceneIndex();
        // A restart uses the saved place, which is right even if the rocket's own start hook
        // hasn't moved it there yet.
        bool fromTheStart = state.getLastRotatorIDLevel(sceneIndex) is null or ObjectNames.RotatorStart;
        MoveTo(fromTheStart ? desiredPosition : state.getLastRotatorPosLevel(sceneIndex));
    }

    /// <summary>Rests on the rocket, as when the level opens at its start.</summary>
    public void StartOnRocket()
    {
        desiredPosition = playerCharacterController.Object.Position.XY();
        MoveTo(desiredPosition);
    }

    protected override void OnStep()
    {
        if (shakeCamera)
        {
            Shake();
        }
        else if (LockCamera)
        {
            smoothing = Vector2.One;
            // The rates come to 1 / 0.8 = 1.25 per second. The view size stays as it is, because
            // the zoom step is in Follow.
            Approach(LockCameraPos, smoothing / 0.8f);
        }
        else
        {
            Follow();
        }
    }

    protected override void OnContactEnter(Trigger other)
    {
        // A locked camera ignores further areas, so one that it drifts into can't move the lock or
        // announce a boss fight.
        if (LockCamera || other.Object.Tag != Tags.CameraZoomArea)
        {
            return;
        }

        var area = other.Object.Get<CameraZoomOutArea>();
        (cameraSize, LockCamera, LockCameraPos) = (area.CameraSize, area.LockCamera, area.Object.Position.XY());
        if (area.BossFightArea)
        {
            EventManager.RaiseEvent_StartBossFight();
        }
    }

    protected override void OnContactExit(Trigger other)
    {
        if (other.Object.Tag == Tags.CameraZoomArea)
        {
            (cameraSize, LockCamera) = (NormalSize, false);
        }
    }

    private void Follow()
    {
        if (Object.Position.X >= ZoomFromX)
        {
            // At 4 units per second, a change from 9 to 13 takes one second.
            mainCamera.Size = Maths.MoveTowards(mainCamera.Size, cameraSize, 4 * Clock.StepTime);
        }

        var player = playerCharacterController.Object.Position.XY();
        if (transport)
        {
            desiredPosition = player;
            Approach(player, new Vector2(4.5f, 6));
        }
        else if (intro)
        {
            desiredPosition = player;
            Approach(player + new Vector2(2.5f, 0), new Vector2(smoothing.X * 0.5f, 1));
        }
        else
        {
            // In orbit the goal is the stored place of the zone, not the circling rocket, so the
            // view comes to rest; after the release it is the rocket.
            Approach(rotating ? desiredPosition : player, smoothing);
        }
    }

    private void Approach(Vector2 target, Vector2 rates)
    {
        // Closes a share of the remaining gap, so the camera slows as it nears: a rate of 4.5 and
        // a step of 0.02 seconds would close 9 percent per step.
        var (from, share) = (Object.Position, rates * Clock.StepTime);
        MoveTo(new Vector2(Maths.Lerp(from.X, target.X, share.X), Maths.Lerp(from.Y, target.Y, share.Y)));
    }

    private void MoveTo(Vector2 position) => Object.Position = position.WithZ(Object.Position.Z);

    private void Shake()
    {
        if (shakeDuration > 0)
        {
            // Jolts start from the place saved at the request, not from the last jolt, so they
            // don't add up to a drift.
            Object.LocalPosition = originalPos + Chance.InUnitSphere() * shakeAmount;
            shakeDuration -= Clock.StepTime * decreaseFactor;
        }
        else
        {
            // Following brings the camera back from where the last jolt left it.
            (shakeCamera, shakeDuration) = (false, 0);
        }
    }

    private void moveCamera(IPhysicalObjectInfluencer influencer, PhysicalObject body)
    {
        // Leaves rotating as it was, so a rocket that arrives free at such a rotator is still
        // trailed through its orbit.
        if (LockCamera || influencer.Rotator().Tag == Tags.CameraNotFollow)
        {
            return;
        }

        desiredPosition = influencer.Object.Position.XY();
        if (intro)
        {
            intro = false;
            EventManager.RaiseEvent_IntroIsComplete();
        }

        rotating = true;
    }

    private void stopInfluence(SceneObject rotator) => rotating = false;

    /// <summary>A camera that stayed locked would lose the rocket for good.</summary>
    private void StartTransport(SceneObject rotator) => (transport, LockCamera) = (true, false);

    private void StopTransport() => transport = false;

    /// <summary>
    /// A new request replaces the time and strength that are left rather than adding to them.
    /// </summary>
    private void CameraShake(float duration, float amount) =>
        (shakeCamera, shakeDuration, shakeAmount, originalPos) = (true, duration, amount, Object.LocalPosition);
}
