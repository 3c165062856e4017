using Apsis.Content.Prefabs;
using Apsis.Game.Core;
using Apsis.Game.Scenes;

namespace Apsis.Content.Stories;

/// <summary>The pieces that a story's picture is built from. They are drawn by order, and then as they were added.</summary>
public static class Props
{
    /// <param name="layer">Without one, the prop is scenery, which stands behind the characters.</param>
    public static SceneObject AddProp(
        this SceneObject parent,
        string sprite,
        int order = 0,
        Vector2 at = default,
        float scale = 1,
        Color? tint = null,
        DrawLayer? layer = null)
    {
        var view = new SpriteView(sprite) { DrawLayer = layer ?? DrawLayers.Scenery, Order = order, Color = tint ?? Color.White };
        return parent.AddChild(sprite[(sprite.LastIndexOf('/') + 1)..], at).With(view).Scaled(scale);
    }

    /// <summary>Sends a whole character back among the props, where the air tints it.</summary>
    public static SceneObject AmongProps(this SceneObject o, int order, Color tint)
    {
        foreach (var visual in o.AllInChildren<Visual>().OrderBy(v => v.DrawLayer.Rank).ThenBy(v => v.Order).ToList())
        {
            (visual.DrawLayer, visual.Order, visual.Color) = (DrawLayers.Scenery, order++, visual.Color * tint);
        }

        return o;
    }

    /// <summary>A layer that follows a share of the camera's movement. It stands as placed when the camera is at a point.</summary>
    public static SceneObject AddPlane(this Scene scene, string name, Vector2 at, Vector2 share, Vector2 cameraAt) =>
        scene.Add(name, at).With(new ParallaxLayer { speedX = share.X, speedY = share.Y, PlacedForCameraAt = cameraAt });
}
