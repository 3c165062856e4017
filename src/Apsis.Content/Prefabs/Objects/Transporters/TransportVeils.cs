/*
 * Builds the layers of a transport's look once, in advance, and leaves them invisible until their
 * overlay components show them. Add hangs the veil and twinkles on the camera, so they stay fixed
 * to the view, and the river and flotsam on the rocket, so they follow its course. AddVeil gives
 * all but the river their shared starting state.
 */
using Apsis.Game.Core;
using Apsis.Game.Objects;
using Apsis.Game.Scenes;

namespace Apsis.Content.Prefabs;

/// <summary>
/// What a transport looks like: the level sinks into a glow of its own colour, and a river of light streams past the rocket.
/// </summary>
public static class TransportVeils
{
    /// <summary>
    /// The bottom of the stack within the rocket's draw layer: veil -20, twinkles -19, far flotsam
    /// -18, river -17, near flotsam -16.
    /// </summary>
    private const int VeilOrder = -20;

    public static void Add(Camera camera, SceneObject rocket, SkyPalette palette)
    {
        var view = camera.Object.AddChild("TransportVeil").With(new ScaleWithView());
        var veil = view.AddChild("TransportOverlay");
        (veil.LocalPosition, veil.LocalScale) = (new Vector3(0, 0, 12), new Vector3(1.02f));
        veil.AddVeil(new SpriteView("transporter/veil"), palette.Veil, order: 0);
        view.AddChild("Twinkles").AddVeil(Twinkles(), palette.Starlight, order: 1).LocalPosition = veil.LocalPosition;

        // Carried by the rocket, the river always runs along its course.
        var river = rocket.AddChild("TransporterParallaxOverlay");
        // Turns the quad's long side, 48, from across the rocket to along it.
        river.LocalAngle = 90;
        // The river has an overlay component of its own and so bypasses AddVeil. It sets layer,
        // order and zero alpha itself, and a change to AddVeil won't reach it.
        river.With(
            new MeshView
            {
                Mesh = Mesh.Quad(48, 8),
                Sprite = Sprite.Load("transporter/streaks"),
                TextureTiling = new Vector2(3, 1),
                DrawLayer = DrawLayers.Rocket,
                Order = VeilOrder + 3,
                IsAdditive = true,
                Color = Color.Lerp(palette.Veil, palette.Starlight, 0.5f).WithAlpha(0),
            },
            new TransporterParallaxOverlay(),
            new ParallaxMeshTextureOffset { TransportOverlay = true, AutoScroll = true, ScrollFactor = 0.7f });

        // A palette without flotsam skips both the far and the near pieces.
        if (palette.Flotsam is { } sprite)
        {
            // The far things go some of the way with the rocket, and so pass slowly. The near ones keep to the banks.
            var far = Color.Lerp(palette.Veil, palette.Starlight, 0.3f);
            rocket.AddChild("FarFlotsam").AddVeil(Flotsam(sprite, width: 13, rate: 12, size: 1.1f, speed: 7), far, order: 2);
            foreach (int bank in (int[])[-1, 1])
            {
                // A box 3 wide, centred 3.2 to the side, spans 1.7 to 4.7, which leaves the middle
                // of the course open.
                rocket.AddChild("NearFlotsam", new Vector2(3.2f * bank, 2))
                    .AddVeil(Flotsam(sprite, width: 3, rate: 2.2f, size: 2.8f, speed: 3), palette.Starlight, order: 4);
            }
        }
    }

    /// <summary>
    /// Overwrites the picture's layer, order, colour and enabled state, so setting those in the
    /// emitter methods below has no effect.
    /// </summary>
    private static SceneObject AddVeil(this SceneObject holder, Visual picture, Color tint, int order)
    {
        (picture.DrawLayer, picture.Order, picture.Color, picture.Enabled) =
            (DrawLayers.Rocket, VeilOrder + order, tint.WithAlpha(0), false);
        return holder.With(picture, new TransportOverlay());
    }

    private static ParticleEmitter Twinkles() => new("common/spark")
    {
        InWorldSpace = false,
        Shape = new EmitterShape { Box = StandardView.Extent },
        Rate = 50,
        StartSpeed = 0.3f,
        StartLifetime = 1.6f,
        StartSize = 0.36f,
        SizeVariation = 0.75f,
        ColorOverLife = Gradient.FadeInAndOut,
    };

    /// <summary>
    /// Unlike the twinkles, these aren't tied to their holder's space, so the rocket leaves them
    /// behind. With a life of 3.2, each fades in and out over 0.48.
    /// </summary>
    private static ParticleEmitter Flotsam(
        string sprite, float width, float rate, float size, float speed) => new($"transporter/{sprite}")
        {
            Shape = new EmitterShape { Box = new Vector2(width, 20), Spread = 8 },
            Rate = rate,
            StartSpeed = speed,
            SpeedVariation = 0.3f,
            StartLifetime = 3.2f,
            StartSize = size,
            SizeVariation = 0.5f,
            AngleVariation = 30,
            MaxSpin = 25,
            ColorOverLife = new Gradient(
            (0, Color.White.WithAlpha(0)), (0.15f, Color.White), (0.85f, Color.White), (1, Color.White.WithAlpha(0))),
        };
}
