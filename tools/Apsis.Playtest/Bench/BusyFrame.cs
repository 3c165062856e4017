/*
 * Fills a scene with a fixed number of things to draw, so that the cost of a frame can be compared
 * between runs. The bench hands Build to a headless game and meters it for ten seconds. Places,
 * colours and sizes come from Chance, through Anywhere and AnyColor for the most part, while the
 * counts stay the same.
 */
using Apsis.Content.Prefabs;

namespace Apsis.Playtest;

/// <summary>
/// The renderer's yardstick, with more in view than any moment of the game: a gradient, an overlay, 60 rings, 100 textured lines,
/// 100 sprites, 3000 particles and 200 glyphs.
/// </summary>
public static class BusyFrame
{
    private static readonly Vector2 View = new(32, 18);

    public static void Build(Scene scene)
    {
        MainCamera.Add(scene);
        var (low, high) = (Color.Hex(0x5a2456), Color.Hex(0x0b1030));
        scene.Add("Gradient").Add(new MeshView { Mesh = Mesh.Quad(View.X, View.Y) with { Colors = [low, low, high, high] } });

        // The 49 corners are 7.5 degrees apart, so the last lies at 48 * 7.5 = 360 degrees, on top
        // of the first, and closes the ring.
        for (int i = 0; i < 60; i++)
        {
            var (centre, radius) = (Anywhere(), Chance.Between(0.5f, 2f));
            scene.Add("Ring").Add(new LineStrip { Color = AnyColor() })
                .SetPoints([.. Enumerable.Range(0, 49).Select(corner => (centre + radius * Maths.Direction(corner * 7.5f)).WithZ(0))]);
        }

        for (int i = 0; i < 100; i++)
        {
            var line = scene.Add("Line").Add(new LineStrip { Sprite = Sprite.Load("lines/dots"), TextureTiling = new Vector2(20, 1) });
            var start = Anywhere();
            line.SetPoints(start.WithZ(0), (start + 6.4f * Maths.Direction(Chance.Between(0f, 360f))).WithZ(0));
            line.SetWidths(0.16f, 0.16f);
            line.SetColors(AnyColor(), AnyColor());
        }

        // Taken in turn, so each picture is used 25 times and neighbouring sprites never share
        // one.
        string[] pictures = ["common/glow", "butterfly/whole", "common/bubble", "rocket/hull"];
        for (int i = 0; i < 100; i++)
        {
            var sprite = scene.Add("Sprite", Anywhere()).With(new SpriteView(pictures[i % pictures.Length]) { Color = AnyColor() });
            (sprite.Angle, sprite.LocalScale) = (Chance.Between(0f, 360f), new Vector3(1.5f));
        }

        // The particles are all emitted at once and live for 1000 s, far longer than the
        // measurement, so their number does not fall while frames are timed.
        scene.Add("Particles").Add(new ParticleEmitter("common/glow")
        {
            Shape = new EmitterShape { Box = View },
            MaxParticles = 3000,
            EmitOnPlay = 3000,
            StartSpeed = 0.05f,
            StartLifetime = 1000,
            StartSize = 0.3f,
            SizeVariation = 0.6f,
        });

        var screen = Screen.AddCanvas(scene, "Screen");
        // The sentence has 40 characters besides its spaces, so five rows give the 200 glyphs.
        for (int row = 0; row < 5; row++)
        {
            screen.AddChild("Text", Display.Centre + new Vector2(0, 60 * row))
                .Add(new Label { Text = "A small rocket carries the last seed of a garden." });
        }

        screen.Add(new Overlay { Color = Color.Black.WithAlpha(0.2f), Order = 1 });
    }

    /// <summary>
    /// Centres keep to the middle nine tenths of the view: up to 14.4 units from the centre across
    /// and 8.1 units up or down.
    /// </summary>
    private static Vector2 Anywhere() => View * new Vector2(Chance.Between(-0.45f, 0.45f), Chance.Between(-0.45f, 0.45f));

    private static Color AnyColor() => new(Chance.Between(0.4f, 1f), Chance.Between(0.4f, 1f), Chance.Between(0.4f, 1f));
}
