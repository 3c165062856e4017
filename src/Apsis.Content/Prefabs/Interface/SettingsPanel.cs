using Apsis.Game.Core;

namespace Apsis.Content.Prefabs;

/// <summary>The language panel, closed until its handler opens it.</summary>
public static class SettingsPanel
{
    private static readonly Vector2 ButtonSize = new(280, 88);
    private static readonly Vector2 Pitch = new(310, 122);

    /// <summary>Each language under its own name, so that it can be found by someone who reads no other.</summary>
    private static readonly (string Code, string Name)[][] Rows =
    [
        [("en-US", "English"), ("fr-FR", "Français"), ("es-ES", "Español"), ("de-DE", "Deutsch")],
        [("it-IT", "Italiano"), ("pt-BR", "Português"), ("nl-NL", "Nederlands"), ("sv-SE", "Svenska")],
        [("ru-RU", "Русский"), ("zh-CN", "简体中文"), ("ja-JP", "日本語")],
    ];

    /// <summary>Add it after the scene's buttons, so that it shields them while it is open.</summary>
    /// <param name="done">What the done button does. Without it, the button closes the panel.</param>
    /// <param name="shade">How much the scene behind is darkened, from 0 to 1.</param>
    public static SettingMenuHandler Add(Scene scene, Action? done = null, float shade = 0.5f)
    {
        var canvas = Screen.AddCanvas(scene, "SettingsMenuCanvas");
        var panel = canvas.AddChild("Panel", Display.Centre);
        panel.SetActive(false);
        canvas.Add(new SoundSource { Clip = SoundClip.Load("click"), Group = Mix.Interface });
        var handler = canvas.Add(new SettingMenuHandler { tPanel = panel });

        if (shade > 0)
        {
            panel.With(
                new Image { Size = Display.Size, Color = Color.Black.WithAlpha(shade), DrawLayer = DrawLayers.Panel },
                new Button { Size = Display.Size });
        }

        panel.Add(new Image("interface/language-panel") { DrawLayer = DrawLayers.Panel });
        panel.AddChild("Heading", new Vector2(0, 196)).With(
            new Label { Text = "Language", Size = 46, DrawLayer = DrawLayers.Panel },
            new LocalizedText { key = "settings_language", changeFont = true });

        for (int row = 0; row < Rows.Length; row++)
        {
            for (int column = 0; column < Rows[row].Length; column++)
            {
                var at = new Vector2(column - (Rows[row].Length - 1) / 2f, -row) * Pitch + new Vector2(0, 78);
                AddLanguage(panel, at, Rows[row][column], handler);
            }
        }

        Action confirm = handler.playGUISound;
        panel.AddChild(ObjectNames.SettingsDoneButton, new Vector2(0, -352)).With(
            new Image("interface/done-button") { Color = Color.Hex(0xff4c8c), DrawLayer = DrawLayers.Panel },
            new Button { Size = new Vector2(150), Clicked = confirm + (done ?? handler.CloseSettingsMenu) },
            new SettingMenuDoneButton());
        return handler;
    }

    private static void AddLanguage(SceneObject panel, Vector2 at, (string Code, string Name) language, SettingMenuHandler handler)
    {
        var selector = new UIButtonLanguageSelector { languageCode = language.Code };
        var button = panel.AddChild(language.Code, at).With(
            new Image("interface/language-button") { Color = Color.Hex(0x6868a4), DrawLayer = DrawLayers.Panel },
            new Button { Size = ButtonSize, Clicked = Choose },
            selector);
        button.AddChild("Label").With(
            new Label { Text = language.Name, Language = language.Code, Size = 36, DrawLayer = DrawLayers.Panel },
            new UIButtonTextChangeColor());

        void Choose()
        {
            handler.SetLanguage(language.Code);
            selector.SetActive();
        }
    }
}
