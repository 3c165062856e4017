using Apsis.Game.Core;
using Apsis.Game.Flight;

namespace Apsis.Game.Objects;

/// <summary>The pull inside a shell: it winds a bomb in to the centre and reports the explosion.</summary>
public sealed class PhysicalInfluence_Rupturable_Rotator : Component, IPhysicalInfluence
{
    private const float thrustStrenght = 5;
    private const float FuseDistance = 0.4f;

    /// <summary>Degrees off the tangent. The wrong sign leads outwards for one step, and is then turned over.</summary>
    private float easeInOffset = 25;
    private bool collisionDir;

    public void Apply(PhysicalObject body)
    {
        var bomb = body.Object;
        var toCentre = (Object.Position - bomb.Position).XY();
        if (!collisionDir && Helper.getDirectionAngle(Object, bomb) >= 90)
        {
            easeInOffset = -easeInOffset;
        }

        body.FlyAhead(thrustStrenght);
        body.setRotation(Helper.getRotation(toCentre.Normalized(), Helper.getOffset(collisionDir)) + easeInOffset, Vector3.UnitZ);
        if (toCentre.Length() < FuseDistance)
        {
            GamePlayController.instance.Notify_RupturableExplosion(Object, body);
            GamePlayController.instance.Notify_BombExploded(Object, body);
        }
    }

    protected override void OnContactEnter(Trigger other)
    {
        if (BombOf(other) is { } bomb)
        {
            collisionDir = Helper.getCollisionSide(Stage.Get(ObjectNames.Rocket), Object);
            GamePlayController.instance.NotifyEnterPathInfluence(Object.Get<PhysicalInfluenceController>(), bomb);
        }
    }

    protected override void OnContactStay(Trigger other)
    {
        if (BombOf(other) is { } bomb)
        {
            Apply(bomb);
        }
    }

    private static PhysicalObject? BombOf(Trigger other) =>
        other.Object.Tag == Tags.Bomb ? other.Object.Find<PhysicalObject>() : null;
}
