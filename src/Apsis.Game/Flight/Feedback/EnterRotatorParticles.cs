/*
 * Moves its own object to the rocket and plays the emitter there each time an orbit ends,
 * listening only while it is enabled.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Flight;

/// <summary>Leaves a puff of sparks where the rocket lets go of an orbit.</summary>
public sealed class EnterRotatorParticles : Component
{
    private ParticleEmitter particlesSystem = null!;
    private PlayerCharacterController playerCharacterController = null!;

    protected override void OnEnable() => EventManager.OnStopInfluenceEvent += ShowParticles;

    protected override void OnDisable() => EventManager.OnStopInfluenceEvent -= ShowParticles;

    protected override void OnStart()
    {
        particlesSystem = Object.Get<ParticleEmitter>();
        playerCharacterController = PlayerCharacterController.InScene;
    }

    private void ShowParticles(SceneObject rotator)
    {
        // The puff belongs at the rocket, so the rotator that the event hands over is not used.
        Object.Position = playerCharacterController.Object.Position.WithZ(0);
        particlesSystem.Play();
    }
}
