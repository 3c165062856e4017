using Apsis.Game.Core;

namespace Apsis.Content.Prefabs;

/// <summary>What lies over a scene on the screen. Positions are pixels from the bottom left.</summary>
public static class Screen
{
    public static SceneObject AddCanvas(Scene scene, string name, Vector2 at = default) =>
        scene.Add(name, at).With(new ScreenCanvas());

    /// <param name="fader">Without one, a <see cref="ScreenFader"/> that begins to clear at once.</param>
    public static SceneObject AddFader(Scene scene, Fader? fader = null) =>
        AddCanvas(scene, "ScreenFader").With(new Overlay { Color = Color.Black, DrawLayer = DrawLayers.Fader }, fader ?? new ScreenFader());
}
