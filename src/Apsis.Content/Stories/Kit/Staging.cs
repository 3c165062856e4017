using Apsis.Content.Prefabs;
using Apsis.Game.Core;
using Apsis.Game.Scenes;

namespace Apsis.Content.Stories;

/// <summary>Keys a story's pictures to its clock. Those of one layer are painted in the order in which they are added.</summary>
public static class Staging
{
    /// <param name="layer">Without one, the picture is scenery.</param>
    public static SpriteView AddPicture(
        this SceneObject parent, string sprite, Vector2 at = default, float scale = 1, Color? tint = null, DrawLayer? layer = null)
    {
        var picture = parent.AddProp(sprite, order: 0, at, scale, tint).Get<SpriteView>();
        picture.DrawLayer = layer ?? picture.DrawLayer;
        return picture;
    }

    /// <param name="noseFirst">Turns the object's up direction along the route.</param>
    public static SceneObject Follow(this SceneObject o, Route route, bool noseFirst = false) => o.Animated(time =>
    {
        o.LocalPosition = route.At(time).WithZ(0);
        if (noseFirst)
        {
            o.LocalAngle = route.HeadingAt(time);
        }
    });

    public static SceneObject Resize(this SceneObject o, Track scale) => o.Animated(time => o.Scaled(scale.At(time)));

    /// <summary>A picture that has faded away is not drawn at all.</summary>
    public static T Fade<T>(this T visual, Track alpha)
        where T : Visual
    {
        visual.Object.Animated(time =>
        {
            visual.Alpha = alpha.At(time);
            visual.Enabled = visual.Alpha > 0;
        });
        return visual;
    }

    /// <summary>A four-pointed star in its own glow, as large as its object is scaled.</summary>
    public static SceneObject AddStar(this SceneObject parent, Vector2 at, Color color)
    {
        var star = parent.AddChild("Star", at);
        star.AddPicture("common/glow", scale: 3.2f, tint: color.WithAlpha(0.55f));
        var spark = star.AddPicture("common/spark", tint: Color.Lerp(color, Color.White, 0.6f)).Object;
        spark.Animated(time => spark.Scaled(1 + 0.14f * MathF.Sin(1.7f * time + 3 * at.X)));
        return star;
    }

    /// <summary>Specks of light that are born all over a box and drift slowly.</summary>
    public static ParticleEmitter AddMotes(this SceneObject parent, Vector2 at, Vector2 box, Color color, float size, float rate) =>
        parent.AddChild("Motes", at).Add(new ParticleEmitter("common/glow")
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

    /// <param name="heading">Degrees counter-clockwise from straight up.</param>
    public static void AddFallingStar(this SceneObject parent, int startTime, Vector2 from, float heading, float speed)
    {
        var star = parent.AddChild("Falling Star", from);
        star.LocalAngle = heading;
        star.AddPicture("common/spark", scale: speed / 25);
        star.With(
            new Trail { Duration = 0.7f, StartWidth = speed / 160, Color = Color.Hex(0xfff0d0, 0.8f), DrawLayer = DrawLayers.Scenery },
            new NarrativeFallingStar { startTime = startTime, speed = speed, rotationSpeed = heading > 0 ? 0.6f : -0.6f });
    }
}
