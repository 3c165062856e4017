using Apsis.Game.Core;

namespace Apsis.Game.Scenes;

/// <summary>A large bubble that floats in from an edge of the view and pops on the rocket.</summary>
public sealed class Bubbles : EdgeEmitter
{
    private SceneObject bubblePopParticle = null!;

    protected override float Clearance => 0.1f;

    protected override void OnStart()
    {
        bubblePopParticle = Stage.Get(ObjectNames.BubblePop);
        base.OnStart();
        TheParticleSystem.Hit += Pop;
    }

    protected override float NextSize() => 2;

    private void Pop(Trigger other, Vector3 bubblePosition)
    {
        if (other.Object.Name != ObjectNames.Rocket)
        {
            return;
        }

        bubblePopParticle.Position = bubblePosition;
        bubblePopParticle.Get<ParticleEmitter>().Play();
        Replace();
    }
}
