/*
 * Emits one or two particles after 5 to 10 seconds, then again every 10 to 20, since EmitParticle
 * books its own next call.
 */
namespace Apsis.Game.Scenes;

/// <summary>Lets go of a small bubble or two now and then.</summary>
public sealed class AirBubbleController : Component
{
    private ParticleEmitter TheParticleSystem = null!;

    protected override void OnStart()
    {
        TheParticleSystem = Object.Get<ParticleEmitter>();
        CallAfter(Chance.Between(5, 10), EmitParticle);
    }

    private void EmitParticle()
    {
        // The upper bound is exclusive, so this gives 1 or 2.
        int count = Chance.Whole(1, 3);
        TheParticleSystem.Clear();
        TheParticleSystem.MaxParticles = count;
        TheParticleSystem.StartSize = Chance.Between(0.1f, 0.24f);
        TheParticleSystem.Emit(count);
        CallAfter(Chance.Between(10, 20), EmitParticle);
    }
}
