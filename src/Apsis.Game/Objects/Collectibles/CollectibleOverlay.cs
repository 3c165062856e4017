/*
 * Runs the backdrop of a cutscene in two stages. FadeInOverlay starts the stars and the colour at
 * once and, two seconds later, showMagicParticles adds the blocker and the magic at the
 * collectible; FadeOutOverlay ends all of them. OnStart must have run first, since it looks up the
 * parts that both calls use.
 */
namespace Apsis.Game.Objects;

/// <summary>The coloured backdrop that hides the level during a collectible's cutscene.</summary>
public sealed class CollectibleOverlay : Component
{
    private SpriteView TheSpriteRenderer = null!;
    private ParticleEmitter TheStarsParticleSystem = null!;
    private ParticleEmitter TheMagicParticleSystem = null!;
    private SpriteView StarBLockerSpriteRenderer = null!;
    private SceneObject theCollectible = null!;

    private SceneObject TheMagics => TheMagicParticleSystem.Object;

    public void FadeInOverlay(Color color, SceneObject collectible)
    {
        // Kept for showMagicParticles, which reads the position only when it runs, so the magic
        // appears where the collectible is by then.
        theCollectible = collectible;
        TheStarsParticleSystem.Play();
        CallAfter(2, showMagicParticles);
        TheSpriteRenderer.Color = color.WithAlpha(0);
        TheSpriteRenderer.FadeTo(1, 1);
    }

    public void FadeOutOverlay()
    {
        StarBLockerSpriteRenderer.Alpha = 0;
        TheStarsParticleSystem.Stop();
        TheMagicParticleSystem.Stop();
        TheSpriteRenderer.FadeTo(0, 1);
    }

    protected override void OnStart()
    {
        TheSpriteRenderer = Object.Get<SpriteView>();
        // The parts are found by position among the children, so reordering those children would
        // mix up the roles.
        TheStarsParticleSystem = Object.Children[0].Get<ParticleEmitter>();
        TheMagicParticleSystem = Object.Children[1].Get<ParticleEmitter>();
        StarBLockerSpriteRenderer = Object.Children[2].Get<SpriteView>();
        (TheSpriteRenderer.Enabled, TheSpriteRenderer.Alpha) = (true, 0);
        (StarBLockerSpriteRenderer.Enabled, StarBLockerSpriteRenderer.Alpha) = (true, 0);
    }

    private void showMagicParticles()
    {
        StarBLockerSpriteRenderer.FadeTo(1, 1);
        TheMagics.Position = theCollectible.Position;
        TheMagicParticleSystem.Play();
    }
}
