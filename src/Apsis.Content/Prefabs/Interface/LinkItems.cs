/*
 * Builds menu entries as objects on a canvas. The language and link entries share one private
 * helper and differ only in the component they carry and the action their button runs, while the
 * version entry is a plain label without a button.
 */
using Apsis.Game.Core;

namespace Apsis.Content.Prefabs;

/// <summary>The game menu's entries that are not scenes: a round picture with a word below it. Positions are pixels.</summary>
public static class LinkItems
{
    /// <param name="open">Opens the language panel.</param>
    public static SceneObject AddLanguage(SceneObject canvas, Vector2 at, Action open) =>
        Add(canvas, at, "interface/globe", "settings_language", "Language", new OpenSettingsMenu(), open);

    /// <summary>
    /// The same link object is attached as the component and supplies the click action, so whatever
    /// is set on it applies to the click.
    /// </summary>
    public static SceneObject AddLink(SceneObject canvas, Vector2 at, string key, string english, NavigateToURL link) =>
        Add(canvas, at, "interface/link", key, english, link, link.navigateTo);

    public static SceneObject AddVersion(SceneObject canvas, Vector2 at) =>
        canvas.AddChild("Version", at).With(new Label { Size = 22, Alpha = 0.45f }, new ShowGameVersion());

    private static SceneObject Add(
        SceneObject canvas, Vector2 at, string sprite, string key, string english, LinkItem item, Action click)
    {
        var root = canvas.AddChild(english, at).With(item, new Button { Size = new Vector2(150, 130), Clicked = click });
        root.AddChild("Picture", new Vector2(0, 20)).Add(new Image(sprite));
        // The English word fills the label from the start; the key beside it is what a translation
        // is looked up by.
        root.AddChild("Text", new Vector2(0, -40)).With(new Label { Text = english, Size = 24 }, new LocalizedText { key = key });
        return root;
    }
}
