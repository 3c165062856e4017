/*
 * Builds the backdrop of a scene from a `SkyPalette`. `AddSky` hangs a "Sky" object on the main
 * camera for the gradient, nebulae and repeating layers of far things, and adds a separate root
 * for the stars; both then go to `SkyParticles.Add` for the moving parts. One depth number per
 * thing drives its parallax and, through `AtDepth`, its draw order, so the two agree. The order in
 * which layers are added matters too, because `Scatter` derives its starting point from the
 * layer's sibling index.
 */
using Apsis.Game.Core;
using Apsis.Game.Scenes;

namespace Apsis.Content.Prefabs;

/// <summary>
/// Everything that lies behind a scene wherever its camera goes: gradient, nebulae, stars, far things and weather.
/// </summary>
/// <remarks>A depth is the share of the camera's movement that a thing follows: 0 is the plane of play, 1 the gradient.</remarks>
public static class Sky
{
    private const float GoldenRatio = 1.618034f;

    /// <summary>Gives the scene its sky. The main camera must have been placed.</summary>
    public static void AddSky(this Scene scene, SkyPalette palette)
    {
        var camera = MainCamera.Of(scene);
        // The gradient halves fade out towards the middle, so the camera's background has to be
        // the middle colour for the three to blend.
        camera.Background = palette.Gradient.Middle;
        var view = camera.Object.AddChild("Sky").With(new ScaleWithView());
        view.LocalPosition = new Vector3(0, 0, 30);

        AddGradient(view, ObjectNames.GradientTop, palette.Gradient.Top, side: 1);
        AddGradient(view, ObjectNames.GradientBottom, palette.Gradient.Bottom, side: -1);
        AddNebulae(view, palette);
        AddFarThings(view, palette);

        // A root of its own, not a child of the camera. `SkyParticles` also puts the bubble burst
        // here.
        var world = scene.Add("Stars");
        // From the first field to the third the depth falls from 0.96 to 0.9 while size and
        // brightness rise and the count drops: nearer stars are fewer, larger and brighter.
        AddStars(world, "scenery/sky/star", count: 190, size: 0.055f, depth: 0.96f, palette.Starlight, brightness: 0.4f);
        AddStars(world, "scenery/sky/star", count: 60, size: 0.08f, depth: 0.93f, palette.Starlight, brightness: 0.62f);
        AddStars(world, "common/spark", count: 9, size: 0.32f, depth: 0.9f, palette.Starlight, brightness: 0.75f);
        SkyParticles.Add(view, world, palette);
    }

    /// <summary>Sorts a visual among the scenery, the deepest first.</summary>
    internal static T AtDepth<T>(this T visual, float depth)
        where T : Visual
    {
        visual.DrawLayer = DrawLayers.Sky;
        // Deeper things get lower orders: the gradient at 1 gets -100, rocks at 0.72 get -72,
        // depth 0 gets 0. Depths that round to the same hundredth tie.
        visual.Order = -Maths.Round(depth * 100);
        return visual;
    }

    /// <summary>Covers half the view, fading towards the camera's own colour in the middle.</summary>
    private static void AddGradient(SceneObject view, string name, Color color, int side)
    {
        // Slightly more than the full width and half the height, which leaves a margin against
        // seams at the middle and the edges.
        var size = StandardView.Extent * new Vector2(1.02f, 0.54f);
        var half = view.AddChild(name, new Vector2(0, side * StandardView.Size / 2));
        // For the bottom half `side` is -1, so the negative height flips the same sprite and it
        // too fades towards the middle.
        half.LocalScale = new Vector3(size.X, side * size.Y, 1);
        half.Add(new SpriteView("scenery/sky/gradient") { Color = color }.AtDepth(1));
    }

    private static void AddNebulae(SceneObject view, SkyPalette palette)
    {
        const float depth = 0.97f;
        // The five positions below lie within half a period of the centre, 35 across and 20 up or
        // down. Keep them there when moving one, or it lands in the neighbouring repeat.
        var layer = AddLayer(view, "Nebulae", new Vector2(70, 40), depth, drift: new Vector2(-0.04f, 0));
        var (first, second) = palette.Nebulae;
        AddThing(layer, "sky/nebula-a", new Vector2(8, 4.5f), scale: 1.45f, first, depth).LocalAngle = 10;
        AddThing(layer, "sky/nebula-b", new Vector2(-7, -6), scale: 1.5f, second, depth).LocalAngle = 16;
        AddThing(layer, "sky/nebula-b", new Vector2(-27, 11), scale: 1.35f, first, depth);
        AddThing(layer, "sky/nebula-a", new Vector2(30, -8), scale: 1.4f, second, depth).LocalAngle = -14;
        AddThing(layer, "sky/nebula-a", new Vector2(0, 19), scale: 1.2f, second, depth);
    }

    private static void AddFarThings(SceneObject view, SkyPalette palette)
    {
        // A palette without `FarTint`, such as `Quiet`, skips galaxies, planets and clouds. Islets
        // and rocks don't depend on it; they are left out when their sprite lists are empty.
        if (palette.FarTint is { } tint)
        {
            var glimmer = Color.Lerp(tint, palette.Starlight, 0.5f).WithAlpha(0.5f);
            var mist = Color.Lerp(tint, palette.Starlight, 0.2f).WithAlpha(0.2f);
            string[] bodies = ["sky/far-ringed", "sky/far-moon", "sky/far-planet"];
            string[] clouds = ["sky/cloud-a", "sky/cloud-b"];
            Scatter(view, "Galaxies", ["sky/galaxy"], count: 3, new Vector2(78, 34), depth: 0.95f, scale: 1.1f, glimmer);
            Scatter(view, "Planets", bodies, count: 8, new Vector2(74, 38), depth: 0.89f, scale: 1.4f, tint.WithAlpha(0.7f));
            Scatter(view, "Clouds", clouds, count: 8, new Vector2(72, 35), depth: 0.85f, scale: 1.15f, mist);
        }

        var haze = new Color(0.92f, 0.9f, 0.95f);
        Scatter(view, "Islets", palette.Islets, count: 8, new Vector2(62, 42), depth: 0.82f, scale: 0.85f, haze);
        var rocks = Scatter(view, "Rocks", palette.Rocks, count: 13, new Vector2(58, 36), depth: 0.72f, scale: 0.8f, Color.White);
        foreach (var rock in rocks)
        {
            // Steps of 67 degrees give neighbours unlike angles: 0, 67, 134 and so on. Even rocks
            // then turn one way at 4, odd ones the other way at 3.
            rock.LocalAngle = rock.SiblingIndex * 67;
            rock.Add(new RotateSkybox { speed = rock.SiblingIndex % 2 == 0 ? 4 : -3 });
        }

        if (palette.Weather == SkyWeather.Bubbles)
        {
            var light = palette.Starlight.WithAlpha(0.06f);
            Scatter(view, "Light", ["sky/light-shafts"], count: 3, new Vector2(76, 44), depth: 0.86f, scale: 2.2f, light);
        }
    }

    /// <summary>Spreads sprites over an endless layer by golden-ratio steps, which leave neither clumps nor gaps.</summary>
    private static IReadOnlyList<SceneObject> Scatter(
        SceneObject view, string name, string[] sprites, int count, Vector2 period, float depth, float scale, Color tint)
    {
        // Returns before the layer is made, so an empty list leaves no empty object and takes up
        // no sibling index.
        if (sprites.Length == 0)
        {
            return [];
        }

        var layer = AddLayer(view, name, period, depth, drift: default);

        // Each layer begins somewhere else, or their things would stand in front of one another.
        var start = new Vector2(MathF.Sqrt(2), MathF.Sqrt(3)) * layer.SiblingIndex;
        for (int i = 0; i < count; i++)
        {
            // In fractions of the period: x advances evenly and y by the golden ratio. With 8
            // things the offsets from `start` are (0, 0), (0.125, 1.618), (0.25, 3.236). Whole
            // periods don't matter in a repeating layer, so y counts as 0, 0.618, 0.236.
            var spot = start + new Vector2((float)i / count, i * GoldenRatio);
            // Sizes run from 1 down towards 0.55 in an irregular but repeatable order: i = 0 gives
            // 1, i = 1 about 0.81, i = 2 about 0.63.
            float size = Maths.Lerp(1, 0.55f, Maths.Wrap(i * MathF.Sqrt(2), 1));
            AddThing(layer, sprites[i % sprites.Length], spot * period, scale * size, tint, depth);
        }

        return layer.Children;
    }

    private static SceneObject AddLayer(SceneObject view, string name, Vector2 period, float depth, Vector2 drift) =>
        view.AddChild(name).With(new RepeatingLayer { Period = period, ParallaxFactor = depth, Drift = drift });

    private static SceneObject AddThing(SceneObject layer, string sprite, Vector2 at, float scale, Color tint, float depth)
    {
        // Names the object after what follows the first slash, "nebula-a" for "sky/nebula-a".
        // Without a slash `IndexOf` gives -1, and the whole name is kept.
        var thing = layer.AddChild(sprite[(sprite.IndexOf('/') + 1)..], at).Scaled(scale);
        return thing.With(new SpriteView($"scenery/{sprite}") { Color = tint }.AtDepth(depth));
    }

    /// <summary>
    /// `brightness` multiplies the palette's own alpha, so the 0.8 of `Quiet` dims its faintest
    /// stars to 0.32.
    /// </summary>
    private static void AddStars(
        SceneObject world, string sprite, int count, float size, float depth, Color color, float brightness) =>
        world.AddChild("StarField").With(
            new ParticleEmitter(sprite) { InWorldSpace = false, Color = color.WithAlpha(color.A * brightness) }.AtDepth(depth),
            new StarField { MaxStars = count, StarSize = size, ParallaxFactor = depth },
            new ClearOfText());
}
