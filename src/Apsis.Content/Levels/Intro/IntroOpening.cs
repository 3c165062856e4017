using Apsis.Content.Prefabs;
using Apsis.Game.Core;
using Apsis.Game.Scenes;

namespace Apsis.Content.Levels;

/// <summary>
/// The shots before play: the game's name over the garden left behind, then the rocket close up, following its light.
/// </summary>
internal static class IntroOpening
{
    private const float WorldRadius = 36;

    /// <summary>What stands on the garden's world, by degrees left of its top.</summary>
    private static readonly (string Sprite, float Angle, float Scale)[] Garden =
    [
        ("dry-flowers", 19, 0.7f), ("bare-tree", 14, -0.75f), ("dry-flowers", 10, -0.5f), ("glasshouse", 4.5f, 0.9f),
        ("dry-flowers", -0.5f, 0.55f), ("dry-flowers", -6, -0.8f), ("dry-flowers", -8.5f, 0.5f), ("bare-tree", -14.5f, 1),
        ("dry-flowers", -20, 0.6f), ("bare-tree", -25, -0.6f), ("dry-flowers", -29, -0.7f),
    ];

    public static void Add(Level level)
    {
        var scene = level.Scene;
        (level.Rocket.Position, level.Rocket.Angle) = (new Vector3(-240, -19, 0), -90);

        // Until the close-up ends, the rocket is drawn by a camera of its own, which can zoom while the sky stays far away.
        level.Camera.LayerMask &= ~Layers.Mask(Layers.Rocket);
        scene.Add(ObjectNames.IntroCamera).Add(new Camera { Size = 11, Order = 1, LayerMask = Layers.Mask(Layers.Rocket) });
        Screen.AddFader(scene, new IntroScreenFader());

        AddGameName(level.Camera.Object);
        AddGuide(scene, level.Rocket);
        AddPassingLine(level.Section(), (-106, -14.6), from: 16, "intro_approach_1", "Far away, where the stars are sleeping,");
        AddPassingLine(level.Section(), (-88, -23.4), from: 22.5f, "intro_approach_2", "a small rocket follows a small light.");
    }

    private static void AddGameName(SceneObject camera)
    {
        var shot = camera.AddChild(ObjectNames.IntroGameName);
        shot.LocalPosition = new Vector3(0, 0, 10);

        var name = shot.AddChild("Wordmark", new Vector2(0, 4.4f)).With(new SpriteView("logo/wordmark") { Order = 1 }).Scaled(1.5f);

        var horizon = shot.AddChild("Horizon", new Vector2(0, -5.2f)).With(new SpriteView("intro/garden-world"));
        var world = horizon.AddChild("World", new Vector2(0, -WorldRadius));
        world.Add(Motion.Once("Turn", 13, t => world.LocalAngle = Maths.Lerp(-4, 7, t)));
        foreach (var (sprite, angle, scale) in Garden)
        {
            var thing = world.AddChild(sprite, Maths.Direction(90 + angle) * WorldRadius);
            (thing.LocalAngle, thing.LocalScale) = (angle, new Vector3(scale, MathF.Abs(scale), 1));
            thing.Add(new SpriteView($"intro/{sprite}") { Order = 1 });
        }
    }

    /// <summary>The butterfly dances ahead of the rocket, and darts out of sight before the first star.</summary>
    private static void AddGuide(Scene scene, SceneObject rocket)
    {
        const float seconds = 37;
        const float leavesAt = 32.5f;
        var guide = scene.Add("Guide").With(Butterfly.Dust(DrawLayers.Rocket, order: -1));
        guide.AddChild(Butterfly.Create(scale: 0.36f, layer: DrawLayers.Rocket, beat: 0.5f));
        foreach (var part in guide.Tree)
        {
            part.Layer = Layers.Rocket;
        }

        guide.Add(new StateAnimator(new AnimationState("Lead", seconds, progress =>
        {
            float time = progress * seconds;
            float dart = MathF.Pow(MathF.Max(0, time - leavesAt), 2);
            float height = 0.8f * MathF.Sin(time * 0.9f) + 0.2f * MathF.Sin(time * 2.7f);
            float lead = 3.6f + 0.6f * MathF.Sin(time * 0.55f);
            guide.Position = rocket.Position + new Vector3(lead + 1.4f * dart, 0.4f + height + 0.2f * dart, 0);
            guide.Angle = -52 + 18 * MathF.Cos(time * 0.9f);
        })
        {
            Events = [(1, () => guide.SetActive(false))],
        }));
    }

    /// <summary>A line that drifts by slowly enough to be read, and has faded before it reaches the edge of the view.</summary>
    private static void AddPassingLine(Section section, Spot at, float from, string key, string english)
    {
        var words = IntroLevel.AddWords(section, at, key, english, size: 0.8f);
        words.Object.Animated(time => words.Alpha = Motion.Ramp(time, from, 1.5f) - Motion.Ramp(time, from + 6, 1.5f));
        words.Object.Add(new ParallaxLayer { speedX = 0.55f, speedY = 0, PlacedForCameraAt = at });
    }
}
