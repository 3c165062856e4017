using Apsis.Game.Core;
using Apsis.Game.Objects;

namespace Apsis.Content.Prefabs;

/// <summary>A level's lanterns, with their manager, their icons on the screen and the backdrop of their cutscene.</summary>
public sealed class LevelCollectibles
{
    /// <summary>The radius of a collectible's trigger.</summary>
    public const float Radius = 1.2f;

    private static readonly Color[] Backdrops =
        [Color.Hex(0x9a4a86), Color.Hex(0x3a7fa8), Color.Hex(0x7358c4), Color.Hex(0x3c8f86)];

    private readonly SceneObject lanterns;
    private readonly SceneObject display;
    private readonly CollectibleManager manager;

    /// <summary>The main camera must have been placed.</summary>
    public LevelCollectibles(Scene scene, bool intro = false)
    {
        lanterns = scene.Add(ObjectNames.Collectibles);
        manager = scene.Add(ObjectNames.CollectibleManager).Add(new CollectibleManager { intro = intro });
        display = Screen.AddCanvas(scene, "CollectibleDisplay");
        CollectibleLook.AddBackdrop(MainCamera.Of(scene).Object);
    }

    /// <summary>Places the next collectible; ids count from 0 in the order of the calls.</summary>
    /// <param name="backdrop">The colour of its cutscene; without one, each of a level's collectibles gets another.</param>
    public SceneObject Add(Vector2 at, Color? backdrop = null)
    {
        int id = manager.Collectibles.Count;
        var collectible = lanterns.AddChild("Collectible", at);
        var box = collectible.AddChild(CollectibleLook.Lantern());

        // The shield and the butterflies stand apart, because the collectible itself spins.
        collectible.With(new CircleTrigger(Radius), new Collectible
        {
            collectibleId = id,
            VisualObject = box,
            collectibleShield = manager.Object.AddChild(CollectibleLook.Shield(at)),
            collectibleParticles = manager.Object.AddChild(CollectibleLook.Butterflies(at)),
            OverlayColor = backdrop ?? Backdrops[id % Backdrops.Length],
            Preload = new Template(CollectibleLook.LanternBehindCamera),
        });
        manager.Collectibles.Add(collectible);
        manager.UICollectibles.Add(AddIcon(id));
        return collectible;
    }

    private SceneObject AddIcon(int id)
    {
        var icon = display.AddChild("CollectibleIcon", new Vector2(72, Display.Height - 78 - 68 * id)).With(
            new Image("collectible/icon-empty") { DrawLayer = DrawLayers.UI },
            new ActiveUISprite { activeSprite = Sprite.Load("collectible/icon-collected") });
        var burst = manager.Object.AddChild("IconBurst").Add(CollectibleLook.IconBurst());
        icon.AddChild("Feedback").Add(new UICollectibleFeedbackParticles { ShieldParticles = burst });
        return icon;
    }
}
