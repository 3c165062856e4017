namespace Apsis.Game.Scenes;

/// <summary>Slowly pushes its particles away from where they were born, along the emitter's z axis.</summary>
public sealed class NarrativeParticlePivot : Component
{
    public required float endValue { get; init; }

    public required float time { get; init; }

    protected override void OnStart()
    {
        var particles = Object.Get<ParticleEmitter>();
        Tweens.Number(this, 0, endValue, time, value => particles.Pivot = new Vector3(0, 0, value)).WithEase(Ease.InSine);
    }
}
