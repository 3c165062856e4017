using Apsis.Content.Prefabs;
using Apsis.Game.Core;

namespace Apsis.Content.Menus;

/// <summary>The first scene: the language panel on a first start, and the headphones notice.</summary>
public static class BootScene
{
    public static void Build(Scene scene)
    {
        MainCamera.Add(scene);
        scene.AddSky(SkyPalette.Intro with { Islets = [], Rocks = [] });
        Soundtrack.Boot(scene);
        scene.Add(nameof(LocalizationManager)).Add(new LocalizationManager());
        HoldSpots.Add<DeleteSave>(scene, ObjectNames.DeleteSaveController, new DeleteSaveController());

        var notice = Screen.AddCanvas(scene, "Notice", Display.Centre);
        var picture = notice.AddChild("Headphones", new Vector2(0, 80)).Add(new Image("boot/headphones") { Alpha = 0 });
        var text = notice.AddChild("Text", new Vector2(0, -210)).Add(new Label { Size = 52, Alpha = 0 });

        var director = scene.Add(nameof(LoadGameScript));
        var panel = SettingsPanel.Add(scene, done: () => director.Get<LoadGameScript>().LanguageConfirmed(), shade: 0);
        director.Add(new LoadGameScript { headPhones = picture, TheText = text, tSettingsMenuCanvasLoadGame = panel.Object });
    }
}
