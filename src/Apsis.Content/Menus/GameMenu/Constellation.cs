using Apsis.Content.Prefabs;
using Apsis.Game.Core;
using Apsis.Game.Scenes;

namespace Apsis.Content.Menus;

/// <summary>The game menu's buttons, lines, icons and marker. When all ten stars are lit, they draw a butterfly.</summary>
internal static class Constellation
{
    /// <summary>Close enough for the marker's orbit to clear a button.</summary>
    public const float ViewSize = 2.45f;

    private const int AboveLines = MenuLineRender.Order + 5;

    /// <summary>The scale at which a sprite's units are pixels.</summary>
    private const float PixelScale = Sprite.UnitsPerWorldUnit * 2 * ViewSize / Display.Height;

    /// <summary>Where the butterfly's wings meet, on the screen.</summary>
    private static readonly Vector2 Middle = new(960, 520);

    /// <summary>In the order of their scenes: round the left wings, over the head, round the right wings and to the tail.</summary>
    private static readonly Star[] Stars =
    [
        new("warp-hole", new(-420, -320)),
        new("ember", new(-490, -50), Collectibles: 2, IconsTowards: -4),
        new("trees", new(-730, 310)),
        new("dusk", new(-350, 270), Collectibles: 3, IconsTowards: -105),
        new("runner", new(0, 85)),
        new("tide", new(350, 270), Collectibles: 4, IconsTowards: -75),
        new("fish", new(730, 310)),
        new("forge", new(490, -50), Collectibles: 4, IconsTowards: 184),
        new("fall", new(420, -320)),
        new("outro", new(0, -200), IsLarge: true),
    ];

    public static void Add(Scene scene, Camera camera)
    {
        var figure = scene.Add("Figure");
        var triggers = scene.Add(ObjectNames.GameMenuTriggers);
        var buttons = triggers.AddChild(ObjectNames.MenuItems);
        var icons = Screen.AddCanvas(scene, "Collectibles")
            .With(new SceneMenuCollectiblesLayout { MenuTriggers = buttons.Children });
        AddWings(figure, camera.ScreenToWorld(Middle));
        foreach (var (index, star) in Stars.Index())
        {
            var at = camera.ScreenToWorld(star.OnScreen);
            AddSleepingStar(figure, at);
            AddButton(buttons, star, at, MenuLayout.FirstScene + index);
            AddIcons(icons.AddChild($"Icons of {star.Emblem}", star.OnScreen), star, MenuLayout.FirstScene + index);
        }

        var line = new Template(() => new SceneObject("MenuLine").With(
            new LineStrip { Sprite = Sprite.Load("menu/line") }, new MenuLineRender()));
        var wave = new Template(() => new SceneObject("Wave").With(
            new LineStrip { Sprite = Sprite.Load("menu/wave") }, new DrawCircle()));
        triggers.With(new MenuItemDrawLine { connector = line }, new DrawLineManager(), new MenuCircleManager { circle = wave });
        AddMarker(scene);
    }

    private static void AddWings(SceneObject figure, Vector2 at)
    {
        foreach (int side in (int[])[-1, 1])
        {
            var wings = figure.AddChild("Wings", at);
            wings.LocalScale = new Vector3(side, 1, 1) * PixelScale;
            wings.Add(new SpriteView("menu/figure") { Color = Color.Hex(0xb8b0ff, 0.26f), DrawLayer = DrawLayers.Scenery });
        }
    }

    /// <summary>What is left to see where a button has not been earned.</summary>
    private static void AddSleepingStar(SceneObject figure, Vector2 at)
    {
        var star = figure.AddChild("Sleeping star", at).Scaled(0.42f);
        star.Add(new SpriteView("common/glow") { Color = Color.Hex(0xb8b0ff, 0.35f), DrawLayer = DrawLayers.Background });
        var spark = star.AddChild("Spark").Scaled(0.4f);
        spark.Add(new SpriteView("common/spark") { Color = Color.Hex(0xdfe6ff, 0.8f), DrawLayer = DrawLayers.Background });
    }

    /// <summary>The button stands in the world, where the marker can circle it; only its anchor is in pixels.</summary>
    private static void AddButton(SceneObject buttons, Star star, Vector2 at, int sceneIndex)
    {
        var trigger = new GameMenuItemTrigger { scene = sceneIndex };
        var button = buttons.AddChild(star.Emblem, at).With(
            trigger, new Button { Size = new Vector2(0.75f), Clicked = trigger.GoToScene });
        button.AddChild("Anchor").Position = star.OnScreen.WithZ(0);
        var emblem = button.AddChild(ObjectNames.MenuItemButton).AddChild("Emblem")
            .Scaled(PixelScale * (star.IsLarge || star.Collectibles > 0 ? 1.04f : 0.88f));
        emblem.Add(new SpriteView($"menu/{star.Emblem}") { DrawLayer = DrawLayers.UI, Order = AboveLines });
    }

    /// <summary>On an arc outside the marker's orbit.</summary>
    private static void AddIcons(SceneObject group, Star star, int sceneIndex)
    {
        const float radius = 146, degreesApart = 19;
        for (int id = 0; id < star.Collectibles; id++)
        {
            float angle = star.IconsTowards + degreesApart * (id - (star.Collectibles - 1) / 2f);
            group.AddChild("Icon", Maths.Direction(angle) * radius).With(
                new Image("collectible/icon-empty") { Size = new Vector2(54) },
                new SceneMenuCollectibles
                {
                    SceneIndex = sceneIndex,
                    CollectibleIndex = id,
                    ActiveSprite = Sprite.Load("collectible/icon-collected"),
                });
        }
    }

    /// <summary>Where no button answers for the furthest scene reached, the marker rests at the butterfly's heart.</summary>
    private static void AddMarker(Scene scene)
    {
        var rocket = scene.Add("Marker").With(new ActiveLevelIndicator()).AddChild(ObjectNames.RocketModel);
        (rocket.LocalScale, rocket.LocalAngle) = (new Vector3(0.17f), -90);
        RocketModel.AddTo(rocket);
        rocket.Add(new Trail { Duration = 2.4f, StartWidth = 0.035f, Color = Color.Hex(0xffd8a0, 0.7f), Order = -5 });
        foreach (var part in rocket.AllInChildren<Visual>())
        {
            // Particles keep their size whatever the model's scale, and would bury it.
            part.Enabled = part is not ParticleEmitter;
            (part.DrawLayer, part.Order) = (DrawLayers.UI, part.Order + AboveLines + 10);
        }
    }

    /// <param name="At">Pixels from the butterfly's middle.</param>
    /// <param name="IconsTowards">The direction, in degrees, in which no line is in the way of the icons.</param>
    private sealed record Star(string Emblem, Vector2 At, int Collectibles = 0, float IconsTowards = 0, bool IsLarge = false)
    {
        public Vector2 OnScreen => Middle + At;
    }
}
