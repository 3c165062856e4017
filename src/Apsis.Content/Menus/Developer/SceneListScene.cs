/*
 * Lays out a grid of buttons from the build list, each of which asks one shared ListScenes
 * component to load its scene by name, and puts a button for deleting the save below. AddButton
 * also serves other developer scenes, so a change to its size or look shows there too.
 */
using Apsis.Content.Prefabs;
using Apsis.Game.Core;
using Apsis.Game.DevTools;

namespace Apsis.Content.Menus;

/// <summary>For developers: a button for every scene of the build list, and one that deletes the save.</summary>
public static class SceneListScene
{
    public const string Name = "sceneList";

    private const int Columns = 4;

    private static readonly Vector2 Pitch = new(330, 128);

    public static void Build(Scene scene)
    {
        MainCamera.Add(scene);
        scene.AddSky(SkyPalette.Quiet);
        var panel = Screen.AddCanvas(scene, "Scenes", Display.Centre);
        var list = panel.Add(new ListScenes());
        panel.AddChild("Heading", new Vector2(0, 380)).Add(new Label { Text = "Scenes", Size = 64 });
        foreach (var (index, listed) in BuildList.Scenes.Index())
        {
            // Columns are centred about 0 and rows go down from 220. Index 5 is column 1 of row 1:
            // (1 - 1.5) * 330 = -165 and -1 * 128 + 220 = 92.
            var at = new Vector2(index % Columns - (Columns - 1) / 2f, -(index / Columns)) * Pitch + new Vector2(0, 220);
            AddButton(panel, $"{index}  {listed.Name}", at, ColorOf(listed), () => list.loadScene(listed.Name));
        }

        // Made before its button, because it is both the click's target and a component of that
        // button.
        var delete = new ListSceneButtonClicked();
        AddButton(panel, "Delete save", new Vector2(0, -350), Color.Hex(0xf04468), delete.deleteSaveFile).Add(delete);
    }

    internal static SceneObject AddButton(SceneObject canvas, string text, Vector2 at, Color color, Action click) =>
        canvas.AddChild(text, at).With(
            new Image("interface/language-button") { Color = color },
            new Label { Text = text, Size = 34 },
            new Button { Size = new Vector2(280, 88), Clicked = click });

    private static Color ColorOf(SceneDefinition scene) => Color.Hex(SceneTypes.Of(scene.Path) switch
    {
        SceneTypes.Level => 0x38a098,
        SceneTypes.Narrative => 0xb060b0,
        _ => 0x6868a4,
    });
}
