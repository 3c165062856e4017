using Apsis.Game.Core;
using Apsis.Game.Scenes;

namespace Apsis.Content.Stories;

/// <summary>The pieces that a story's picture is built from. They are drawn behind its characters, by order.</summary>
public static class Props
{
    public static SceneObject AddProp(
        this SceneObject parent, string sprite, int order, Vector2 at = default, float scale = 1, Color? tint = null)
    {
        var view = new SpriteView(sprite) { DrawLayer = DrawLayers.Scenery, Order = order, Color = tint ?? Color.White };
        return parent.AddChild(sprite[(sprite.LastIndexOf('/') + 1)..], at).With(view).Scaled(scale);
    }

    public static SceneObject Scaled(this SceneObject o, float scale)
    {
        o.LocalScale = new Vector3(scale);
        return o;
    }

    public static SceneObject Mirrored(this SceneObject o, bool mirrored = true)
    {
        o.LocalScale *= new Vector3(mirrored ? -1 : 1, 1, 1);
        return o;
    }

    public static SceneObject Turned(this SceneObject o, float angle)
    {
        o.LocalAngle = angle;
        return o;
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

    /// <summary>Specks of light that come and go.</summary>
    public static ParticleEmitter Glitter(
        Color color, float size, float rate, float lifetime, EmitterShape shape, float speed = 0.2f) =>
        new("common/spark")
        {
            Shape = shape,
            Rate = rate,
            StartSpeed = speed,
            SpeedVariation = 0.7f,
            StartLifetime = lifetime,
            LifetimeVariation = 0.4f,
            StartSize = size,
            SizeVariation = 0.6f,
            Color = color,
            ColorOverLife = Gradient.FadeInAndOut,
        };

    /// <summary>Scatters still stars evenly over a rectangle about the object, the same ones every time.</summary>
    public static SceneObject AddStars(this SceneObject parent, int order, Vector2 at, Vector2 size, int count, float starSize)
    {
        var stars = parent.AddChild("Stars", at);
        var scatter = new Random(count);
        for (int i = 0; i < count; i++)
        {
            var spot = new Vector2((i + scatter.NextSingle()) / count, scatter.NextSingle());

            // The lowest are lost in the glow of the horizon.
            var tint = Color.White.WithAlpha(Maths.Lerp(0.15f, 0.85f, 2.5f * spot.Y));
            float scale = starSize * Maths.Lerp(0.4f, 1, scatter.NextSingle());
            var (sprite, enlarged) = i % 7 == 0 ? ("common/spark", 4) : ("scenery/sky/star", 1);
            stars.AddProp(sprite, order, (spot - new Vector2(0.5f)) * size, enlarged * scale, tint);
        }

        return stars;
    }
}
