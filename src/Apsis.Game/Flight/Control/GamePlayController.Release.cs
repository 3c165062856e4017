using Apsis.Game.Core;

namespace Apsis.Game.Flight;

// The release from an orbit: straight ahead when the front ray has the target, or swinging round to it when a side ray has.
public sealed partial class GamePlayController
{
    private bool homingMode;
    private Vector2 adjustedEndPoint;
    private float startAngle;
    private float orgDistance;
    private float _timeStartedLerping;
    private bool orbitDir;

    /// <summary>The zone at which the rocket was released, until that or anything else steers it again.</summary>
    public Trigger? FlightTarget { get; private set; }

    /// <summary>A press: lets go of the orbit if the rocket aims at something at this moment.</summary>
    public void NotifyInputUp()
    {
        var path = PathControl.instance;
        if (!influence || !path.isUnderInfluence())
        {
            return;
        }

        playerCharacterController.TestRotatorHit();
        if (!path.willHitPathInfluencor)
        {
            return;
        }

        FlightTarget = path.activeHomingObject.Trigger;
        path.StopPathInfluence();
        EventManager.RaiseEvent_StopInfluence(activeRotator);
        if (path.playerCharacterMovementMode == PathControl.HomingRelease)
        {
            StartHoming(path.activeHomingObject);
        }
        else if (path.playerCharacterMovementMode == PathControl.StraightRelease)
        {
            thePhysicalObject.FlyAhead(thePhysicalObject.getHighSpeedThrustStrenght());
            rocketCylinder.RotateTo(180 + rocketCylinder.Rotation.Z, 0.5f, RotateMode.LocalAxisAdd);
        }
    }

    protected override void OnFrame()
    {
        if (!homingMode || isLevelEnded)
        {
            return;
        }

        var rocket = thePhysicalObject.Object;
        float thrust = thePhysicalObject.getHighSpeedThrustStrenght();
        float timeTakenDuringLerp = orgDistance / thrust * 0.25f;
        float t = (Clock.Now - _timeStartedLerping) / timeTakenDuringLerp;
        float offCourse = Helper.getDirectionAnglePosition(adjustedEndPoint, rocket.Position.XY(), rocket);
        float newAngle = rocket.Angle + (orbitDir ? offCourse : -offCourse);
        thePhysicalObject.Steer(Maths.LerpAngle(startAngle, newAngle, t), thrust);
        homingMode = t < 1;
    }

    private void StartHoming(RayHit hit)
    {
        var rocket = thePhysicalObject.Object;
        adjustedEndPoint = hit.Point;
        startAngle = rocket.Angle;
        orgDistance = Vector2.Distance(rocket.Position.XY(), adjustedEndPoint);
        orbitDir = Helper.getCollisionSide(rocket, hit.Trigger.Object);
        _timeStartedLerping = Clock.Now;
        homingMode = true;
    }
}
