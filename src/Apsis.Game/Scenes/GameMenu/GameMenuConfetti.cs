using Apsis.Game.Core;

namespace Apsis.Game.Scenes;

/// <summary>Lets confetti fall when the menu first shows the game as complete.</summary>
public sealed class GameMenuConfetti : Component
{
    private ParticleEmitter TheParticleSystem = null!;

    public void PlayConfetti() => TheParticleSystem.Play();

    protected override void OnEnable() => EventManager.OnGameMenuGameDone += PlayConfetti;

    protected override void OnDisable() => EventManager.OnGameMenuGameDone -= PlayConfetti;

    protected override void OnStart() => TheParticleSystem = Object.Get<ParticleEmitter>();
}
