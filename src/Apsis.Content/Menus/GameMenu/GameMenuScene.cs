/*
 * Assembles the game menu in layers: camera and sky first, then the constellation of scene
 * buttons, and last the interface with its title, links and settings. The camera made at the start
 * is handed on, since the constellation turns pixels into world positions with it and the confetti
 * takes its width and height from the view.
 */
using Apsis.Content.Prefabs;
using Apsis.Game.Core;
using Apsis.Game.DevTools;
using Apsis.Game.Scenes;

namespace Apsis.Content.Menus;

/// <summary>The game menu: the constellation of the scenes opened so far, under the title.</summary>
public static class GameMenuScene
{
    private const string FontLicence = "https://openfontlicense.org/";

    public static void Build(Scene scene)
    {
        var camera = MainCamera.Add(scene, size: Constellation.ViewSize);
        // The copy made by "with" drops the far tint, rocks and dust for this scene and leaves the
        // shared Intro palette as it is.
        scene.AddSky(SkyPalette.Intro with { FarTint = null, Rocks = [], Dust = null });
        scene.AddLandmark(Landmark.Intro.HomeWorld, cameraAt: Vector2.Zero, offset: new(-4.25f, -2.8f), scale: 0.22f);
        scene.AddLandmark(Landmark.Intro.RingedPlanet, cameraAt: Vector2.Zero, offset: new(3.75f, -0.5f), scale: 0.08f);
        Soundtrack.Menu(scene);
        Screen.AddFader(scene);
        HoldSpots.Add<GameMenuUnlockGame>(scene, ObjectNames.UnlockGameController, new UnlockGameController());
        Constellation.Add(scene, camera);
        AddConfetti(scene, camera.ViewSize);

        // No origin is given here, so children are placed in pixels of the whole screen, not from
        // its centre.
        var canvas = Screen.AddCanvas(scene, "Interface");
        var title = canvas.AddChild("Title", new Vector2(Display.Centre.X, 962));
        title.With(new Image("logo/wordmark"), new MenuGameName()).Scaled(0.5f);
        var link = new NavigateToURL { URL = FontLicence };
        // The handler is looked up at the press, not now, so it need not exist yet while the
        // button is being built.
        LinkItems.AddLanguage(canvas, new Vector2(1572, 96), () => Stage.Find<SettingMenuHandler>()!.OpenSettingsMenu());
        LinkItems.AddLink(canvas, new Vector2(1772, 96), "menu_font_licence", "Font licence", link);
        LinkItems.AddVersion(canvas, new Vector2(Display.Centre.X, 34));
        SettingsPanel.Add(scene, shade: 0.7f);
    }

    /// <summary>It is all let go at once from a tall box above the view, and so keeps coming for a while.</summary>
    private static void AddConfetti(Scene scene, Vector2 view)
    {
        const float boxHeight = 7;
        var colours = new Gradient(
            (0, Color.Hex(0xff6c9c)), (0.3f, Color.Hex(0xffd860)), (0.55f, Color.Hex(0x70e8a8)),
            (0.8f, Color.Hex(0x68c8ff)), (1, Color.Hex(0xd8a0ff)));
        // Half the view plus half the box puts the box's lower edge 0.1 above the view. For a view
        // 4.9 high the middle is at 5.95 + 0.1 = 6.05 and the edge at 2.55, over a top of 2.45.
        // PlaysOnEnable is off, so the burst waits until something plays the emitter.
        scene.Add("Confetti", new Vector2(0, (view.Y + boxHeight) / 2 + 0.1f)).With(
            new ParticleEmitter("menu/confetti")
            {
                DrawLayer = DrawLayers.UI,
                Order = 50,
                PlaysOnEnable = false,
                EmitOnPlay = 600,
                Shape = new EmitterShape { Box = new Vector2(view.X + 2, boxHeight), Direction = -90, Spread = 40 },
                Palette = colours,
                StartSpeed = 1.6f,
                SpeedVariation = 0.5f,
                StartLifetime = 17,
                StartSize = 0.13f,
                SizeVariation = 0.5f,
                AngleVariation = 180,
                MaxSpin = 260,
            },
            new GameMenuConfetti());
    }
}
