/*
 * Checks the number and movement of an emitter's particles, first in a steady stream and then
 * after a burst.
 */
namespace Apsis.Platform.Tests;

public sealed class ParticleEmitterTests
{
    [Fact]
    public void TheRateHoldsAndABurstKeepsToItsLimitAndEndsTheStream()
    {
        var emitter = new ParticleEmitter("common/glow") { Rate = 45, StartLifetime = 2 };
        using var game = HeadlessGame.Of(scene => scene.Add("a").With(emitter));
        game.Wait(5);
        // 45 particles a second that live 2 seconds settle at 90.
        Assert.InRange(emitter.Particles.Length, 89, 91);

        emitter.Burst(speed: 2, lifetime: 1);
        // The particles of the stream count towards the limit of 200.
        Assert.Equal(200, emitter.Particles.Length);
        game.Wait(0.5f);
        Assert.Equal(1, emitter.Particles[^1].Position.Length(), 0.01f);
        // By now 2.5 seconds have passed since the burst, longer than any lifetime here, so a
        // stream still running would show.
        game.Wait(2);
        Assert.Equal(0, emitter.Particles.Length);
    }
}
