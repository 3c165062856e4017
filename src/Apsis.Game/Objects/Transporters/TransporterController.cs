/*
 * Carries the rocket from the transport event to its entry into the end rotator's influence.
 * BeginTransport accepts only an event for its own object, notes the end, heading and distance,
 * and sets the flags that OnFrame works by. OnFrame then steers the turn, enlarges the rocket, and
 * later announces the descent and spins the model, once each per transport. EndTransport clears
 * the flags and raises the closing event. Apart from the flight, the class reports progress on the
 * first use and bars connector lines that would run along its track.
 */
using Apsis.Game.Core;
using Apsis.Game.Flight;
using Apsis.Game.Puzzles;

namespace Apsis.Game.Objects;

/// <summary>On a transporter's root: swings the rocket round in a wide turn and carries it to a far rotator.</summary>
public sealed class TransporterController : Component
{
    /// <summary>Seconds before the arrival at which the rocket begins to come down.</summary>
    private const float DescentTime = 1.6f;

    /// <summary>
    /// Rotators nearer to the start than this count as able to aim at it.
    /// </summary>
    private const float LongestHop = 16;

    private PhysicalObject? physicalObject;
    private SceneObject rocket = null!;
    private SceneObject rocketCylinder = null!;
    private Vector2 endPos;
    private float startAngle;
    private float newAngle;
    private float orgDistance;
    private float timeStartedLerping;
    private bool transporting;
    /// <summary>
    /// Turn clears this flag itself when its time is up, while the other flags last until
    /// EndTransport.
    /// </summary>
    private bool turnRocket;
    private bool StartScaleInitiated;
    private bool EndScaleInitiated;
    private bool rotationStarted;
    private int mySaveID;

    public required SceneObject transporterStart { get; init; }

    public required SceneObject transporterEnd { get; init; }

    /// <summary>
    /// Straight distance to the end with depth left out. It reads endPos, so it means something
    /// only once BeginTransport has set that.
    /// </summary>
    private float Distance => Vector2.Distance(rocket.Position.XY(), endPos);

    protected override void OnAwake() => mySaveID = Helper.GetSaveId(Object);

    protected override void OnEnable()
    {
        EventManager.OnRocketTransportStart += BeginTransport;
        EventManager.OnEnterInfluenceEvent += EndTransport;
        EventManager.OnReportBannedPositions += ReportBannedPositions;
    }

    protected override void OnDisable()
    {
        EventManager.OnRocketTransportStart -= BeginTransport;
        EventManager.OnEnterInfluenceEvent -= EndTransport;
        EventManager.OnReportBannedPositions -= ReportBannedPositions;
    }

    protected override void OnStart()
    {
        // Without a player this stays null and BeginTransport refuses to start, so OnFrame doesn't
        // get as far as using it.
        physicalObject = Stage.Find<PlayerCharacterController>()?.Object.Find<PhysicalObject>();
        if (physicalObject is not null)
        {
            rocket = physicalObject.Object;
            rocketCylinder = rocket.GetChild(ObjectNames.RocketModel);
        }
    }

    protected override void OnFrame()
    {
        if (!transporting)
        {
            return;
        }

        float speed = physicalObject!.getHighSpeedThrustStrenght();
        if (turnRocket)
        {
            Turn(physicalObject, speed);
        }

        if (!StartScaleInitiated)
        {
            StartScaleInitiated = true;
            rocket.ScaleTo(2, 2);
        }

        // Distance over speed gives the seconds left at the present pace: at speed 20 the descent
        // begins within 32 units of the end.
        if (!EndScaleInitiated && Distance / speed < DescentTime)
        {
            EndScaleInitiated = true;
            rocket.ScaleTo(1, 2);
            EventManager.RaiseEvent_RocketTransportStartDescent();
        }

        // With 100 units at the start, the spin begins once 70 or fewer are left.
        if (!rotationStarted && Distance <= 0.7f * orgDistance)
        {
            rotationStarted = true;
            rocketCylinder.RotateTo(rocketCylinder.LocalRotation.Z + 360, 2, RotateMode.LocalAxisAdd);
        }
    }

    /// <summary>
    /// Blends from the heading at the start to the bearing of the end, which is measured anew each
    /// frame because the rocket moves meanwhile. If newAngle is 170 and the bearing comes out as
    /// -175, the difference of 15 makes it 185, and the blend goes on the same way round.
    /// </summary>
    private void Turn(PhysicalObject body, float speed)
    {
        // The turn lasts as long as flying half the starting distance would: 100 units at speed 20
        // give 2.5 seconds.
        float timeTakenDuringLerp = 0.5f * orgDistance / speed;
        float t = (Clock.Now - timeStartedLerping) / timeTakenDuringLerp;

        // The heading for the end is followed without wrapping: a turn that grows past a half circle must not change sides.
        newAngle += Maths.DeltaAngle(newAngle, (endPos - rocket.Position.XY()).Angle() - 90);
        body.Steer(Maths.Lerp(startAngle, newAngle, t), speed);
        // The frame that passes 1 still steers; after it this class leaves the heading alone.
        turnRocket = t <= 1;
    }

    private void BeginTransport(SceneObject rotator)
    {
        if (rotator != Object || physicalObject is null)
        {
            return;
        }

        // Must come before orgDistance is taken, since Distance measures to this point.
        endPos = transporterEnd.Position.XY();
        // Both angles begin at the present heading, so the first correction in Turn picks the
        // shorter way round.
        startAngle = newAngle = rocket.Angle;
        (orgDistance, timeStartedLerping) = (Distance, Clock.Now);
        transporting = turnRocket = true;
        EventManager.RaiseEvent_HiddenRotatorIsVisible(rocket, transporterEnd);

        // The saved status lets progress be reported for the first ride only.
        if (!GameStateManager.instance.getBasicStatusState(mySaveID))
        {
            ReportProgress();
            GameStateManager.instance.setBasicStatus(mySaveID, true);
        }
    }

    private void ReportProgress()
    {
        bool isReturn = Object.Name.Contains(ObjectNames.ReturnMark);
        // A return counts as -1 and the boss transporter as 4; otherwise the name's last character
        // is the number, so a name ending in 2 gives 2. The return mark is tested first and wins
        // if a name has both.
        int levelpart = isReturn ? -1
            : Object.Name.Contains(ObjectNames.BossTransporterMark) ? 4
            : Helper.IntParseFast(Object.Name[^1..]);
        if (!isReturn)
        {
            Log.Info($"{levelpart}");
        }

        Analytics.Send("Levelprogression", ("levelnumber", Stage.BuildIndex), ("levelpart", levelpart));
    }

    /// <summary>Several transporters may share an end, and only the one that carries the rocket may finish the transport.</summary>
    private void EndTransport(IPhysicalObjectInfluencer influencer, PhysicalObject body)
    {
        if (transporting && GamePlayController.instance.IsTransporting && influencer.Rotator() == transporterEnd)
        {
            // Clearing these lets the next ride scale, descend and spin again. They are cleared
            // before the event, so its listeners run with the transport already over here.
            transporting = StartScaleInitiated = EndScaleInitiated = rotationStarted = false;
            EventManager.RaiseEvent_RocketTransportEnd();
        }
    }

    /// <summary>
    /// A line starts at the last rotator orbited, so the track is barred from each one that can aim at the start.
    /// </summary>
    private void ReportBannedPositions()
    {
        var connectors = Stage.Get(ObjectNames.ConnectorManager).Get<ConnectorController>();
        var places = Stage.Current.All<RotatorController>().Select(rotator => rotator.Object.Position);
        // Measured in three dimensions, unlike Distance, so a difference in depth counts too.
        foreach (var place in places.Where(place => Vector3.Distance(place, transporterStart.Position) < LongestHop))
        {
            connectors.AddToBannedConnectorList(place, transporterEnd.Position);
        }
    }
}
