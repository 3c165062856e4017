using Apsis.Game.Core;

namespace Apsis.Game.Objects;

/// <summary>Lets a collectible's butterflies out, and reports when they have had their time.</summary>
public sealed class ParticleFollower : Component
{
    private ParticleEmitter myParticleSystem = null!;

    public void playParticles()
    {
        myParticleSystem.Play();
        CallAfter(6, RaiseEvent);
    }

    protected override void OnStart() => myParticleSystem = Object.Get<ParticleEmitter>();

    private void RaiseEvent()
    {
        myParticleSystem.Stop();
        EventManager.RaiseEvent_CollectibleCutsceneComplete(Object.Parent!);
    }
}
