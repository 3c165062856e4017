/*
 * Sets up the boot scene and hands its parts to one script. The notice's picture and text start at
 * zero alpha and the curtain starts clear, so they stay unseen until something raises them. The
 * language panel reports back to that script through a callback.
 */
using Apsis.Content.Prefabs;
using Apsis.Game.Core;

namespace Apsis.Content.Menus;

/// <summary>The first scene: the language panel on a first start, and the headphones notice.</summary>
public static class BootScene
{
    public static void Build(Scene scene)
    {
        MainCamera.Add(scene);
        // The copy leaves the intro's own palette as it is.
        scene.AddSky(SkyPalette.Intro with { FarTint = null, Rocks = [] });
        scene.AddLandmark(Landmark.Intro.HomeWorld, cameraAt: Vector2.Zero, offset: new(-14.5f, -11.5f));
        scene.AddLandmark(Landmark.Intro.RingedPlanet, cameraAt: Vector2.Zero, offset: new(12.8f, 6.8f), scale: 0.45f);
        Soundtrack.Boot(scene);
        scene.Add(nameof(LocalizationManager)).Add(new LocalizationManager());
        HoldSpots.Add<DeleteSave>(scene, ObjectNames.DeleteSaveController, new DeleteSaveController());

        var curtain = Screen.AddCanvas(scene, "Curtain").Add(new Overlay { Color = Color.Clear });
        var notice = Screen.AddCanvas(scene, "Notice", Display.Centre);
        var picture = notice.AddChild("Headphones", new Vector2(0, 80)).Add(new Image("boot/headphones") { Alpha = 0 });
        var text = notice.AddChild("Text", new Vector2(0, -210)).Add(new Label { Size = 52, Alpha = 0 });

        // Panel and script need each other, so the object comes first, then the panel, then the
        // script that takes the panel. The callback looks the script up only when it runs, by
        // which time it must have been added.
        var director = scene.Add(nameof(LoadGameScript));
        var panel = SettingsPanel.Add(scene, done: () => director.Get<LoadGameScript>().LanguageConfirmed(), shade: 0);
        director.Add(new LoadGameScript
        {
            headPhones = picture,
            TheText = text,
            Curtain = curtain,
            tSettingsMenuCanvasLoadGame = panel.Object,
        });
    }
}
