using Apsis.Game.Core;

namespace Apsis.Content.Prefabs;

/// <summary>What lies over a scene on the screen. Positions are pixels from the bottom left.</summary>
public static class Screen
{
    /// <summary>The warm white of the game's words.</summary>
    public static readonly Color Ink = Color.Hex(0xfff4e0);

    public static SceneObject AddCanvas(Scene scene, string name, Vector2 at = default) =>
        scene.Add(name, at).With(new ScreenCanvas());

    /// <param name="fader">Without one, a <see cref="ScreenFader"/> that begins to clear at once.</param>
    public static SceneObject AddFader(Scene scene, Component? fader = null) =>
        AddCanvas(scene, "ScreenFader")
            .With(new Overlay { Color = Color.Black, DrawLayer = DrawLayers.Fader }, fader ?? new ScreenFader());

    /// <summary>The button in the bottom right corner. A scene may have several, of which it shows one at a time.</summary>
    public static SceneObject AddCornerButton(Scene scene, string name, Image picture, Action clicked) =>
        AddCanvas(scene, name, new Vector2(Display.Width - 72, 72))
            .With(picture, new Button { Size = new Vector2(120), Clicked = clicked });
}
