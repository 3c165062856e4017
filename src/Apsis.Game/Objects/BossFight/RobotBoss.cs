using Apsis.Game.Core;

namespace Apsis.Game.Objects;

/// <summary>The boss's body, which swallows the bullets that strike it.</summary>
public sealed class RobotBoss : Component
{
    public static void BulletCollided(SceneObject bullet)
    {
        EventManager.RaiseEvent_BulletHitTarget(bullet);
        EventManager.RaiseEvent_BulletHitRobot();
    }

    protected override void OnContactEnter(Trigger other)
    {
        if (other.Object.Tag == Tags.RotatorBullet)
        {
            BulletCollided(other.Object);
        }
    }
}
