using Apsis.Content.Prefabs;
using Apsis.Game.Core;
using Apsis.Game.Scenes;

namespace Apsis.Content.Stories;

/// <summary>The stars and specks of light in a story's picture.</summary>
public static class Lights
{
    /// <summary>A four-pointed star in its own glow, as large as its object is scaled.</summary>
    public static SceneObject AddStar(this SceneObject parent, Vector2 at, Color color)
    {
        var star = parent.AddChild("Star", at);
        star.AddProp("common/glow", scale: 3.2f, tint: color.WithAlpha(0.55f));
        var spark = star.AddProp("common/spark", tint: Color.Lerp(color, Color.White, 0.6f));
        spark.Animated(time => spark.Scaled(1 + 0.14f * MathF.Sin(1.7f * time + 3 * at.X)));
        return star;
    }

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

    /// <param name="heading">Degrees counter-clockwise from straight up.</param>
    public static void AddFallingStar(this SceneObject parent, int startTime, Vector2 from, float heading, float speed)
    {
        var star = parent.AddChild("Falling Star", from);
        star.LocalAngle = heading;
        star.AddProp("common/spark", scale: speed / 25);
        star.With(
            new Trail
            {
                Duration = 0.7f,
                StartWidth = speed / 160,
                Color = Color.Hex(0xfff0d0, 0.8f),
                DrawLayer = DrawLayers.Scenery,
            },
            new NarrativeFallingStar { startTime = startTime, speed = speed, rotationSpeed = heading > 0 ? 0.6f : -0.6f });
    }

    /// <summary>Specks of light that are born all over a box and drift slowly.</summary>
    public static SceneObject AddMotes(this SceneObject parent, Vector2 at, Vector2 box, Color color, float size, float rate) =>
        parent.AddChild("Motes", at).With(new ParticleEmitter("common/glow")
        {
            Shape = new EmitterShape { Box = box, Spread = 140 },
            Rate = rate,
            StartSpeed = size,
            SpeedVariation = 0.6f,
            StartLifetime = 5,
            StartSize = size,
            SizeVariation = 0.6f,
            Color = color,
            ColorOverLife = Gradient.FadeInAndOut,
            DrawLayer = DrawLayers.Background,
        });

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
}
