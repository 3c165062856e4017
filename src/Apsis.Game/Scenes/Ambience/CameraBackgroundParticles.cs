/*
 * Alternates two methods that book each other: setPositionAndPlay moves the object and plays its
 * emitter for two seconds, then stopParticle halts it for two.
 */
namespace Apsis.Game.Scenes;

/// <summary>Plays its particles at a new spot of the screen every four seconds.</summary>
public sealed class CameraBackgroundParticles : Component
{
    private const float Overhang = 2;
    private const float Depth = 16;

    private Camera MainCamera = null!;
    private ParticleEmitter TheParticleSystem = null!;

    protected override void OnStart()
    {
        MainCamera = Camera.Main;
        TheParticleSystem = Object.Get<ParticleEmitter>();
        CallAfter(1, setPositionAndPlay);
    }

    private void setPositionAndPlay()
    {
        TheParticleSystem.Stop();
        // These are screen coordinates, so the overhang lets the spot fall up to 2 pixels past
        // either edge; Depth becomes the z of the screen point.
        float x = Chance.Between(-Overhang, Display.Width + Overhang);
        float y = Chance.Between(-Overhang, Display.Height + Overhang);
        Object.Position = MainCamera.ScreenToWorld(new Vector3(x, y, Depth));
        TheParticleSystem.Play();
        CallAfter(2, stopParticle);
    }

    private void stopParticle()
    {
        TheParticleSystem.Stop();
        CallAfter(2, setPositionAndPlay);
    }
}
