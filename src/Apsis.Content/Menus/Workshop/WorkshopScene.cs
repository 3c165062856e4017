/*
 * Builds a level that can be flown through as an exhibition. The usual parts of a level come
 * first, then one gallery is passed from method to method, each adding showcases where the last
 * one stopped. The playground is joined to the end of that aisle, so it has to come after them.
 * The order of these calls therefore decides where things stand.
 */
using Apsis.Content.Levels;
using Apsis.Content.Prefabs;
using Apsis.Game.Core;
using Apsis.Game.DevTools;
using Apsis.Game.Flight;
using Apsis.Game.Objects;
using Apsis.Game.Puzzles;

namespace Apsis.Content.Menus;

/// <summary>For developers: an exhibition of every component that no scene of the game has a use for.</summary>
public static class WorkshopScene
{
    public static void Build(Scene scene)
    {
        scene.Add(nameof(ScratchRecords)).Add(new ScratchRecords());
        var level = new Level(scene);
        scene.AddSky(SkyPalette.Quiet);
        var sound = Soundtrack.Level(scene, LevelSound.Dusk);
        Screen.AddFader(scene, new CustomScreenFader { fadeInTime = 1.5f });
        ColorPanel.Add(scene);
        AddWayOut(scene);
        AddSigns(level);

        var gallery = new Gallery(level);
        // Goes first because its opening exhibit only fits the gallery's first showcase.
        ShapeExhibits.Add(gallery);
        MotionExhibits.Add(gallery);
        AddTools(gallery, sound.Get<MasterMixerManager>());
        // End depends on how many showcases exist, so it is read last. The 19 added above fill (19
        // + 1) / 2 = 10 columns, which puts the entrance at 10 * 8 = 80 along the aisle.
        AddPlayground(gallery.Aisle, gallery.End);
    }

    private static void AddWayOut(Scene scene)
    {
        var canvas = Screen.AddCanvas(scene, "Way out");
        var list = canvas.Add(new ListScenes());
        // At half scale the 280 by 88 button covers 140 by 44 pixels, so it spans 1760 to 1900
        // across and 12 to 56 up.
        SceneListScene.AddButton(canvas, "Scenes", new Vector2(1830, 34), Color.Hex(0x6868a4),
            () => list.loadScene(SceneListScene.Name)).Scaled(0.5f);
    }

    /// <summary>
    /// Two signs that put themselves at the edge of the view: one where the view starts, and one that goes along.
    /// </summary>
    private static void AddSigns(Level level)
    {
        level.Scene.Add("Corner sign").With(
            new Label { Text = nameof(PlaceRelativeToScreenEdge), Size = 0.3f, Align = TextAlign.Left, Alpha = 0.6f },
            new PlaceRelativeToScreenEdge { offsetX = 0.4f, offsetY = -0.4f });
        // As a child of the camera it moves with the view, and its caption follows as a child in
        // turn.
        var edge = level.Camera.Object.AddChild("Edge sign").With(new PlaceRelativeToCameraVertical());
        Gallery.Caption(edge, nameof(PlaceRelativeToCameraVertical), new Vector2(0, 0.45f), size: 0.3f).Alpha = 0.6f;
    }

    private static void AddTools(Gallery gallery, MasterMixerManager mixer)
    {
        var sliders = gallery.Showcase(nameof(AdjustSpriteColor), "drag to tune the sky");
        // No action is passed: this just keeps a drag on the sliders from releasing the rocket.
        Gallery.TakePresses(sliders);
        // The sliders are laid out in pixels, so 60 of them become one world unit: a bar 130 wide
        // comes to about 2.2. Nothing switches the groups off here, unlike on the panel's own
        // canvas.
        sliders.LocalScale = new Vector3(1 / 60f);
        ColorPanel.AddGroups(sliders);

        var model = gallery.Showcase($"{nameof(rotate3DObject)}, {nameof(test3DModelInput)}", "press the rocket to destroy it");
        Gallery.TakePresses(model);
        model.LocalScale = new Vector3(2);
        model.With(new SpriteView("rocket/hull"), new rotate3DObject());
        var volume = model.AddChild("Touch volume").With(new TouchVolume { Size = Vector3.One }, new test3DModelInput());
        // TakePresses tags only the showcase, so the volume needs the tag itself.
        volume.Tag = Tags.IngameTouchObject;

        var tether = gallery.Showcase(nameof(RocketLineRenderScript));
        tether.With(
            new SpriteView("common/ring"),
            new LineStrip { StartWidth = 0.03f, EndWidth = 0.03f, StartColor = Color.White.WithAlpha(0), Alpha = 0.5f },
            new RocketLineRenderScript { hitTestObject = tether });

        var spark = new Template(() => new SceneObject("Spark").With(new SpriteView("common/spark")));
        var backstage = gallery.Showcase("At work unseen", "the first two write to the log").With(
            new TestController(),
            new testAudioSnapshot { tAudioMixer = mixer, tMixerGroup = Mix.Music, tSnapshot = Mix.Default },
            new RocketPreloader { Preloaded = spark },
            new BoosterMultiplierManager { BoosterIndicator = spark });
        // Has to follow the With above, since it lists the components that the exhibit has at this
        // moment, one to a line.
        Gallery.Caption(backstage, string.Join('\n', backstage.Components.Select(part => part.GetType().Name)), Vector2.Zero);
    }

    /// <summary>What has to be flown into comes after the last showcase.</summary>
    private static void AddPlayground(Section aisle, Spot entrance)
    {
        // The yard's origin is the aisle's first free place, so the gate at (0, 0) continues the
        // row of rotators and the other positions count from it.
        var yard = aisle.Level.Section(aisle.ToWorld(entrance));
        var gate = yard.Rotator((0, 0), ColorGroup.Color2);
        // Made before the picture at x = 11, which takes them as its timed objects and stands
        // midway between them.
        SceneObject[] timed = [yard.Rotator((7, 4), ColorGroup.Color4), yard.Rotator((15, 4), ColorGroup.Color4)];
        Name(gate, nameof(EnableRotator));
        Name(yard.SimpleHiddenRotator((7, -4), ColorGroup.Color3, onEntering: gate), nameof(RotatorSimpleHidden));
        Name(yard.TimedPicture((11, 3.5), Butterfly.Picture, seconds: 10, timed), nameof(PickupUnlockManager));
        Name(yard.Rotator((22, 0), ColorGroup.Color6).With(new RotatorRailMover()), $"{nameof(RotatorRailMover)}: locked");

        // Comes before its rotator, which is added through the section below the arena.
        var arena = yard.Place("Arena", (15, -4)).With(new BossController { timeToWarning = 3, timeToFireAWay = 1 });
        yard.Below(arena).Rotator((15, -4), ColorGroup.Color5).AddChild("Lookout").Add(new RotatorBossItem());
        Name(arena, $"{nameof(BossController)}, {nameof(RotatorBossItem)}: stay, and read the log");

        // The caption is a child of what it names, so it goes along if that moves.
        static void Name(SceneObject exhibit, string text) => Gallery.Caption(exhibit, text, new Vector2(0, -2.4f));
    }
}
