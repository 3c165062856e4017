/*
 * Builds the backdrop under one node at the section's origin, so its pieces share the section's
 * coordinates. Only the wheel follows the caller's hub; ladles, sparks and sea have fixed places.
 * Animated callbacks then keep the streams and the sea moving.
 */
using Apsis.Content.Prefabs;
using Apsis.Game.Core;
using Apsis.Game.Scenes;

namespace Apsis.Content.Levels;

/// <summary>The arena's scenery: the great wheel, and two ladles that pour into a molten sea.</summary>
internal static class Hearth
{
    /// <summary>
    /// Shared by the sea, both splashes and the embers, so that they move together if it changes.
    /// </summary>
    private const float SeaLevel = -9.6f;

    public static void Add(Section map, Spot hub)
    {
        var hearth = map.Place("Hearth", (0, 0));
        hearth.AddChild("GreatWheel", hub.Point).With(View("great-wheel", order: 0), new RotateSkybox { speed = 2 });

        foreach (int side in (int[])[-1, 1])
        {
            var ladle = hearth.AddChild("Ladle", new Vector2(14.7f * side, 8.8f)).With(View("crucible", order: 2));
            // Mirrors the right ladle together with its child stream: at side 1 the stream's -2.9
            // counts as +2.9, so it falls at 14.7 + 2.9 = 17.6, the x of the splash.
            ladle.LocalScale = new Vector3(-side, 1, 1);
            var pour = ladle.AddChild("Pour", new Vector2(-2.9f, -0.2f)).With(View("pour", order: 1));
            // Adding the side sets the two streams' pulses apart.
            pour.Animated(time => pour.LocalScale = new Vector3(1 + 0.12f * Motion.Wave(time + side, 0.9f), 1, 1));
            hearth.AddChild("Splash", new Vector2(17.6f * side, SeaLevel))
                .Add(Sparks(width: 0.4f, rate: 22, speed: 4.5f, gravity: 0.4f));
        }

        var sea = hearth.AddChild("Sea").With(View("molten-sea", order: 3));
        // Sets the whole position each time, so SeaLevel must be part of it.
        sea.Animated(
            time => sea.LocalPosition = new Vector3(0.9f * Motion.Wave(time, 9), SeaLevel + 0.12f * Motion.Wave(time, 4), 0));
        // Negative gravity lets embers drift up, while the splashes fall back.
        hearth.AddChild("Embers", new Vector2(0, SeaLevel)).Add(Sparks(width: 40, rate: 24, speed: 2.5f, gravity: -0.08f));
    }

    private static SpriteView View(string sprite, int order) =>
        new($"boss/{sprite}") { DrawLayer = DrawLayers.Scenery, Order = order };

    private static ParticleEmitter Sparks(float width, float rate, float speed, float gravity) => new("common/glow")
    {
        DrawLayer = DrawLayers.Scenery,
        Order = 2,
        Shape = new EmitterShape { Box = new Vector2(width, 0), Spread = 70 },
        Palette = new Gradient((0, Color.Hex(0xffe0a0)), (1, Color.Hex(0xff8030))),
        Rate = rate,
        StartSpeed = speed,
        SpeedVariation = 0.6f,
        GravityModifier = gravity,
        StartLifetime = 3,
        LifetimeVariation = 0.5f,
        StartSize = 0.55f,
        SizeVariation = 0.6f,
        ColorOverLife = Gradient.FadeOut,
    };
}
