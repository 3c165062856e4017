namespace Apsis.Game.Core;

/// <summary>The end of a shield, which is a sprite with a particle emitter.</summary>
public static class ShieldBurst
{
    /// <summary>It scatters sparks, swells and fades.</summary>
    public static void BurstShield(this SceneObject shield)
    {
        shield.Get<ParticleEmitter>().Burst(speed: 2, lifetime: 2);
        shield.ScaleTo(1.5f, 0.5f);
        shield.Get<SpriteView>().FadeTo(0, 0.5f);
    }
}
