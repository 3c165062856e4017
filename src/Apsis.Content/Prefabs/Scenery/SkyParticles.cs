/*
 * Adds the particle emitters of a sky. `Sky.AddSky` calls `Add` with the camera's "Sky" object and
 * the "Stars" root; `Add` places twinkles for every palette, dust if the palette has colours for
 * it, and then what the weather asks for. Most helpers pair a `ParticleEmitter`, which holds the
 * look, with a component beside it. `AddAirBubbles` stands apart: it hangs bubbles on any object
 * that is handed to it.
 */
using Apsis.Game.Core;
using Apsis.Game.Scenes;

namespace Apsis.Content.Prefabs;

/// <summary>The moving part of a <see cref="Sky"/>: twinkles, dust clouds and its <see cref="SkyWeather"/>.</summary>
public static class SkyParticles
{
    /// <summary>
    /// Used for sorting alone. It gives order -10: in front of rocks at -72 and landmarks at their
    /// own depths, but behind what is sorted at depth 0.
    /// </summary>
    private const float NearDepth = 0.1f;

    /// <summary>Makes an object, such as the rocket, let go of small bubbles now and then.</summary>
    public static void AddAirBubbles(this SceneObject owner) =>
        owner.AddChild("AirBubbles").With(
            new ParticleEmitter("common/bubble")
            {
                StartSpeed = 0.4f,
                StartLifetime = 4,
                GravityModifier = -0.05f,
                ColorOverLife = Gradient.FadeOut,
            }.AtDepth(0),
            new AirBubbleController());

    /// <param name="view">Travels and scales with the camera.</param>
    /// <param name="world">Stands still.</param>
    internal static void Add(SceneObject view, SceneObject world, SkyPalette palette)
    {
        AddTwinkles(view, palette.Starlight);
        if (palette.Dust is { } dust)
        {
            AddDust(view, dust);
        }

        // `None` matches no case, so such a sky keeps only its twinkles and any dust.
        switch (palette.Weather)
        {
            case SkyWeather.ShootingStars:
                AddShootingStars(view, palette.Starlight);
                break;
            case SkyWeather.Petals:
                // Headings run counter-clockwise from the right, so 215 is down and to the left.
                // The edges named must be those the pieces come from, here the top and the right.
                AddDebris(view, "scenery/sky/petal", Color.Hex(0xe888a8, 0.45f), heading: 215, "top", "right");
                break;
            case SkyWeather.Embers:
                // 60 degrees is up and to the right, hence the bottom and left edges.
                AddDebris(view, "scenery/sky/debris", Color.Hex(0x8c4034, 0.6f), heading: 60, "bottom", "left");
                AddRisingMotes(view, "common/glow", Color.Hex(0xff9840, 0.6f), size: 0.3f);
                break;
            case SkyWeather.Bubbles:
                // The only weather that needs `world`, for the burst that must not travel with the
                // camera.
                AddBubbles(view, world, palette.Starlight);
                AddRisingMotes(view, "common/bubble", palette.Starlight.WithAlpha(0.35f), size: 0.32f);
                break;
        }
    }

    /// <summary>
    /// `PlaysOnEnable` is off, so enabling the object doesn't start the emitter. Once it runs, a
    /// rate of 2 and a lifetime of 1.9 keep about four sparks alive.
    /// </summary>
    private static void AddTwinkles(SceneObject view, Color color) =>
        view.AddChild("Twinkles").With(
            new ParticleEmitter("common/spark")
            {
                InWorldSpace = false,
                PlaysOnEnable = false,
                Shape = new EmitterShape { Radius = 4 },
                Rate = 2,
                StartSpeed = 0,
                StartLifetime = 1.9f,
                StartSize = 0.34f,
                SizeVariation = 0.5f,
                Color = color.WithAlpha(0.6f),
                ColorOverLife = Gradient.FadeInAndOut,
            }.AtDepth(0.9f),
            new CameraBackgroundParticles(),
            new ClearOfText());

    /// <summary>
    /// Sets `Alpha` but no colour or rate: the level set goes to `CameraLargeDebris` instead. At
    /// speed 0.25 for 11.5 a puff drifts about 3 units, less than its own size of 7.
    /// </summary>
    private static void AddDust(SceneObject view, LevelSet colors) =>
        view.AddChild("Dust").With(
            new ParticleEmitter("common/puff")
            {
                Shape = new EmitterShape { Box = StandardView.Extent },
                StartSpeed = 0.25f,
                StartLifetime = 11.5f,
                StartSize = 7,
                MaxSpin = 5,
                Alpha = 0.14f,
                ColorOverLife = Gradient.FadeInAndOut,
            }.AtDepth(NearDepth),
            new CameraLargeDebris { levelSet = colors });

    /// <summary>
    /// Rate 0.11 means one star about every 9 time units, each living 1.1, so the sky is mostly
    /// without one. At speed 8 it crosses roughly 9 units.
    /// </summary>
    private static void AddShootingStars(SceneObject view, Color color) =>
        view.AddChild("ShootingStars", new Vector2(3, 5)).With(
            new ParticleEmitter("scenery/sky/shooting-star")
            {
                InWorldSpace = false,

                // The sprite is drawn falling at this angle.
                Shape = new EmitterShape { Box = new Vector2(26, 8), Direction = 200, Spread = 0 },
                Rate = 0.11f,
                StartSpeed = 8,
                StartLifetime = 1.1f,
                StartSize = 2.6f,
                SizeVariation = 0.4f,
                Color = color.WithAlpha(0.5f),
                ColorOverLife = Gradient.FadeInAndOut,
            }.AtDepth(0.9f),
            new ClearOfText());

    /// <summary>
    /// The box is 1.4 times the view, so motes also start beyond its edges and the field doesn't
    /// end visibly at the border. Rate 7 and lifetime 6 keep about 42 alive.
    /// </summary>
    private static void AddRisingMotes(SceneObject view, string sprite, Color color, float size) =>
        view.AddChild("Motes").With(
            new ParticleEmitter(sprite)
            {
                Shape = new EmitterShape { Box = StandardView.Extent * 1.4f, Spread = 40 },
                Rate = 7,
                StartSpeed = 0.9f,
                SpeedVariation = 0.6f,
                StartLifetime = 6,
                StartSize = size,
                SizeVariation = 0.65f,
                Color = color,
                ColorOverLife = Gradient.FadeInAndOut,
            }.AtDepth(NearDepth),
            new ClearOfText());

    private static void AddDebris(SceneObject view, string sprite, Color color, float heading, params string[] edges)
    {
        const int piecesPerEdge = 5;
        // Repeats each edge name five times, so two edges make ten objects with an emitter each.
        foreach (string edge in edges.SelectMany(edge => Enumerable.Repeat(edge, piecesPerEdge)))
        {
            // The edge reaches the object only through its name, such as "top-debris", so keep
            // that form. `Drifter` sets an endless lifetime and no rate, which leaves both ends of
            // a piece's life to the component beside it.
            view.AddChild($"{edge}-debris").With(
                Drifter(sprite, color, new EmitterShape { Direction = heading, Spread = 40 }, maxSpin: 70),
                new CameraDebris { minParticleSize = 0.18f, maxParticleSize = 0.36f });
        }
    }

    private static void AddBubbles(SceneObject view, SceneObject world, Color color)
    {
        // One emitter for the whole scene, silent until it is played; each play lets go of 16
        // bubbles from a thin ring, which drag then slows. Depth 0 puts them in front of the
        // drifting ones.
        world.AddChild(ObjectNames.BubblePop).Add(
            new ParticleEmitter("common/bubble")
            {
                PlaysOnEnable = false,
                EmitOnPlay = 16,
                Shape = new EmitterShape { Radius = 1, Thickness = 0.2f },
                StartSpeed = 2,
                SpeedVariation = 0.6f,
                Drag = 2,
                StartSize = 0.28f,
                SizeVariation = 0.6f,
                Color = color.WithAlpha(0.7f),
                ColorOverLife = Gradient.FadeOut,
            }.AtDepth(0));

        (string Edge, EmitterShape Shape)[] sources =
        [
            ("bottom", new() { Box = new Vector2(28, 0), Direction = 90, Spread = 30 }),
            ("left", new() { Box = new Vector2(0, 14), Direction = 30, Spread = 30 }),
            ("right", new() { Box = new Vector2(0, 14), Direction = 150, Spread = 30 }),
        ];
        foreach (var (edge, shape) in sources)
        {
            view.AddChild($"{edge}-bubble")
                .With(Drifter("common/bubble", color.WithAlpha(0.22f), shape, maxSpin: 0), new Bubbles());
        }
    }

    /// <summary>An emitter whose particle lives until it has left the view.</summary>
    private static ParticleEmitter Drifter(string sprite, Color color, EmitterShape shape, float maxSpin) =>
        new ParticleEmitter(sprite)
        {
            Shape = shape,
            StartSpeed = 1.3f,
            SpeedVariation = 0.5f,
            StartLifetime = float.PositiveInfinity,
            MaxSpin = maxSpin,
            Color = color,
        }.AtDepth(NearDepth);
}
