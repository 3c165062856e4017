using Apsis.Game.Core;
using Apsis.Game.Flight;

namespace Apsis.Game.Objects;

/// <summary>An obstacle's zone: it swings the rocket round and sends it back to the rotator that it left last.</summary>
public abstract class TurnAroundInfluence : Component, IPhysicalInfluence
{
    private PhysicalInfluenceController influencer = null!;

    protected virtual float TurnSeconds => 0.15f;

    protected virtual float turnThrustStrenght => GameSettings.instance.getRocketThrustReverese();

    protected static float thrustStrenght => GameSettings.instance.getRocketThrustHighspeed();

    public void Apply(PhysicalObject body) => Run(TurnAround(body, PathControl.instance.lastRotator));

    protected override void OnStart() => influencer = Object.Get<PhysicalInfluenceController>();

    protected override void OnContactEnter(Trigger other)
    {
        if (other.Object.Tag == Tags.Player && other.Object.Find<PhysicalObject>() is { } body)
        {
            Touched(body);
        }
    }

    protected virtual void Touched(PhysicalObject body)
    {
        // Letting go puts a zone on the aim's layer, where a mere obstacle doesn't belong.
        int layer = Object.Layer;
        GamePlayController.instance.NotifyPathInfluence(influencer, body);
        GamePlayController.instance.NotifyExitPathInfluence(influencer, body);
        Object.Layer = layer;
    }

    private IEnumerable<Wait> TurnAround(PhysicalObject body, IPhysicalObjectInfluencer? lastRotator)
    {
        var rocket = body.Object;
        bool orbitDir = Helper.getCollisionSide(rocket, Object);
        var (started, startAngle, wayBack) = (Clock.Now, rocket.Angle, -rocket.Up);
        for (float t = 0; t < 1;)
        {
            t = (Clock.Now - started) / TurnSeconds;
            float home = (lastRotator is null ? wayBack : lastRotator.Object.Position - rocket.Position).XY().Angle();

            // The nose jumps a quarter turn away from the obstacle at once, and swings through the rest.
            float swing = Maths.LerpAngle(startAngle, orbitDir ? home : home - 180, t);
            body.Steer(swing + (orbitDir ? -90 : 90), t < 1 ? turnThrustStrenght : thrustStrenght);
            yield return Wait.NextFrame;
        }
    }
}
