using Apsis.Game.Core;

namespace Apsis.Game.Objects;

/// <summary>Burns the obstacle that is its parent. Nothing is saved: on the next visit it has grown back.</summary>
public sealed class Burnable : Component
{
    public required SceneObject shockwave { get; init; }

    public required SceneObject physicalInfluence_Burnable { get; init; }

    public required SceneObject burnableSprite { get; init; }

    public required SceneObject burnableExplosion { get; init; }

    protected override void OnAwake()
    {
        if (!Enabled)
        {
            Object.Parent!.Destroy();
        }
    }

    protected override void OnEnable() => EventManager.onFireHitBurnable += burn;

    protected override void OnDisable() => EventManager.onFireHitBurnable -= burn;

    private void burn(SceneObject influencer)
    {
        // A smouldering zone can be hit once more.
        if (influencer != Object.Parent || burnableExplosion.IsActiveSelf)
        {
            return;
        }

        shockwave.Get<BurnableShockwave>().doShockwave();
        physicalInfluence_Burnable.Get<PhysicalInfluence_Burnable>().BurnOut();
        burnableSprite.Get<SpriteView>().Enabled = false;
        burnableExplosion.SetActive(true);
    }
}
