using Apsis.Game.Core;

namespace Apsis.Game.Objects;

/// <summary>
/// On an obstacle's zone: makes its picture quiver and shed a few motes when it throws the rocket back. It makes no sound:
/// the bounce is the bullets' own, and one heard here would keep the next bullet's from being heard.
/// </summary>
public sealed class ObstacleRecoil : Component
{
    private Tween? quiver;

    public required SceneObject Look { get; init; }

    protected override void OnContactEnter(Trigger other)
    {
        if (other.Object.Tag != Tags.Player)
        {
            return;
        }

        Look.Get<ParticleEmitter>().Emit(14);
        if (quiver is not { IsAlive: true })
        {
            quiver = Look.PunchScale(new Vector3(-0.18f, -0.18f, 0), 0.7f, vibrato: 8, elasticity: 0.8f);
        }
    }
}
