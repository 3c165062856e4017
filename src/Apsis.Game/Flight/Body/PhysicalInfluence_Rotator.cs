/*
 * Catches the rocket in a trigger zone and steers it onto a circle. The contact handlers only
 * remember the body and the side it came from and report to GamePlayController; the steering is
 * done in Apply, as an entry in an influence list. Apply goes through three phases, chosen by the
 * angle between zone and body: turn towards the tangent, fly straight on, then follow the circle
 * until the rocket leaves.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Flight;

/// <summary>A rotator's zone: it eases the rocket towards the tangent and then holds it on a circle round its own object.</summary>
public sealed class PhysicalInfluence_Rotator : Component, IPhysicalInfluence
{
    public const float ZoneRadius = 1.85f;

    /// <summary>A moving rotator widens its zone while it holds the rocket, so as not to slip out from under it.</summary>
    private const float activeRotatorRadius = 4;

    private float rotatorRadius = ZoneRadius;
    private PhysicalInfluenceController influencer = null!;
    private PhysicalObject? physicalObj;
    private bool enterOrbitDone;

    /// <summary>True when the last entry had the centre on its left, and so circles counter-clockwise.</summary>
    public bool orbitDir { get; private set; }

    /// <summary>
    /// Sets the circle to aim for, and the size to which a moving rotator's trigger returns; the
    /// trigger itself is not resized here.
    /// </summary>
    public void setRotatorRadius(float radius) => rotatorRadius = radius;

    public void Apply(PhysicalObject body)
    {
        // This call also stores the speed in the body, where getPercentOfMaxSpeed reads it.
        float thrustStrenght = body.getOrbitThrustStrenght();
        float physicalObjectAngle = Helper.getDirectionAngle(Object, body.Object);
        var vector = (Object.Position - body.Object.Position).XY();
        float targetAngle = Helper.getRotation(vector.Normalized(), Helper.getOffset(orbitDir));

        // Once true it stays so until the exit, so a later angle below 90 cannot bring back the
        // easing in.
        enterOrbitDone |= physicalObjectAngle >= 90;
        if (enterOrbitDone)
        {
            // No division by the radius here: the goal shrinks it through 0.
            float easeInOffset = thrustStrenght * (1 + 2 * (vector.Length() - rotatorRadius));
            // The offset corrects the distance and is mirrored for the other direction. With
            // thrust 2 and radius 1.85, a distance of 1.95 gives 2 * 1.2 = 2.4; on the circle it
            // is 2, at 0.5 inside it is 0, and further in it changes sign.
            body.Steer(targetAngle + (orbitDir ? easeInOffset : -easeInOffset), thrustStrenght);
        }
        else if (physicalObjectAngle < 55)
        {
            body.Steer(Maths.LerpAngle(body.Object.Angle, targetAngle, thrustStrenght * 0.5f * Clock.StepTime), thrustStrenght);
        }
        else
        {
            body.FlyAhead(thrustStrenght);
        }
    }

    protected override void OnAwake() => influencer = Object.Get<PhysicalInfluenceController>();

    protected override void OnEnable() => EventManager.OnStopInfluenceEvent += stopInfluence;

    protected override void OnDisable() => EventManager.OnStopInfluenceEvent -= stopInfluence;

    protected override void OnContactEnter(Trigger other)
    {
        if (other.Object.Tag != Tags.Player)
        {
            return;
        }

        ResizeIfMoving(activeRotatorRadius);
        physicalObj = other.Object.Find<PhysicalObject>();
        if (physicalObj is null)
        {
            return;
        }

        // The side is settled before GamePlayController hears of the entry, because Apply needs it
        // for the tangent.
        orbitDir = Helper.getCollisionSide(other.Object, Object);
        if (Object.Tag == Tags.Transporter)
        {
            GamePlayController.instance.TransportRocket(influencer.Rotator());
        }
        else
        {
            GamePlayController.instance.NotifyEnterPathInfluence(influencer, physicalObj);
        }
    }

    protected override void OnContactStay(Trigger other)
    {
        if (other.Object.Tag == Tags.Player && Object.Tag != Tags.Transporter && physicalObj is not null)
        {
            GamePlayController.instance.NotifyPathInfluence(influencer, physicalObj);
        }
    }

    protected override void OnContactExit(Trigger other)
    {
        if (other.Object.Tag != Tags.Player)
        {
            return;
        }

        // Without this reset the next entry would skip the easing in.
        enterOrbitDone = false;
        PathControl.instance.lastRotator = influencer;
        if (physicalObj is not null)
        {
            GamePlayController.instance.NotifyExitPathInfluence(influencer, physicalObj);
        }
    }

    /// <summary>
    /// The event's rotator is not compared with this one: each enabled zone on a moving rotator
    /// returns to its own radius.
    /// </summary>
    private void stopInfluence(SceneObject rotator) => ResizeIfMoving(rotatorRadius);

    private void ResizeIfMoving(float radius)
    {
        if (Object.Tag == Tags.MovingRotator)
        {
            Object.Get<CircleTrigger>().Radius = radius;
        }
    }
}
