using Apsis.Game.Core;

namespace Apsis.Content.Prefabs;

/// <summary>What lies over a scene on the screen. Positions are pixels from the bottom left.</summary>
public static class Screen
{
    /// <summary>The draw order of the language panel, which lies over the rest of the interface.</summary>
    public const int PanelOrder = 500;

    public const int FaderOrder = 1000;

    public static SceneObject AddCanvas(Scene scene, string name, Vector2 at = default) => scene.Add(name, at).With(new ScreenCanvas());

    /// <param name="fader">Without one, a <see cref="ScreenFader"/> that begins to clear at once.</param>
    public static SceneObject AddFader(Scene scene, Fader? fader = null) =>
        AddCanvas(scene, "ScreenFader").With(new Overlay { Color = Color.Black, Order = FaderOrder }, fader ?? new ScreenFader());
}
