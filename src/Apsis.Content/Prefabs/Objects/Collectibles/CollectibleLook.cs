/*
 * Assembles the visual parts that LevelCollectibles attaches to a collectible, its manager and the
 * camera. The parts are layered by draw order, counted up from the backdrop. Most emitters here do
 * not play on enable, and the backdrop's pictures start disabled, so the cutscene's effects stay
 * hidden until other components start them.
 */
using Apsis.Game.Core;
using Apsis.Game.Objects;
using Apsis.Game.Scenes;

namespace Apsis.Content.Prefabs;

/// <summary>The pictures and particles of a collectible and of its cutscene.</summary>
internal static class CollectibleLook
{
    // The backdrop hides everything in the level but the lanterns and the rocket.
    private const int BackdropOrder = 900;
    /// <summary>
    /// The gap of 10 leaves room between the two groups: the backdrop's own layers use 900 to 903,
    /// while the butterflies sit at 908, the glow at 909 and the lantern at 910. A new layer has to
    /// keep to its side of that gap.
    /// </summary>
    private const int LanternOrder = BackdropOrder + 10;

    private static readonly Color Gold = Color.Hex(0xffe2a0);

    /// <summary>
    /// The root carries the sparks, which wait to be played, and the frame carries the glow. With a
    /// rate of 1 and a lifetime of 2.4, two or three glow particles overlap, so their fading in and
    /// out blends into a steady light.
    /// </summary>
    public static SceneObject Lantern()
    {
        // Distance of each pane from the middle, so opposite panes stand 0.88 apart.
        const float halfWidth = 0.44f;
        var box = new SceneObject("Box").With(Sparks(LanternOrder + 1, speed: 2.6f, lifetime: 2.4f, rate: 34));

        // A particle always faces the viewer, as the lantern's glow must while it turns.
        var frame = box.AddChild("Frame").With(new ParticleEmitter("common/glow")
        {
            Order = LanternOrder - 1,
            InWorldSpace = false,
            Rate = 1,
            StartSpeed = 0,
            StartLifetime = 2.4f,
            StartSize = 4.6f,
            StartColor = Color.Hex(0xffb050, 0.26f),
            ColorOverLife = Gradient.FadeInAndOut,
        });
        for (int side = 0; side < 4; side++)
        {
            var pane = frame.AddChild("Pane").With(new SpriteView("collectible/pane") { Order = LanternOrder });
            // Turn first, then move: Forward depends on the rotation, and reading it before the
            // turn would stack all four panes in one place.
            pane.Rotate(0, side * 90, 0);
            pane.LocalPosition = pane.Forward * halfWidth;
        }

        // Two pictures, set from corner to corner, give the roof the outline of a solid one.
        foreach (float diagonal in (float[])[45, -45])
        {
            var cap = frame.AddChild("Cap").With(new SpriteView("collectible/cap") { Order = LanternOrder });
            cap.Rotate(0, diagonal, 0);
            // The diagonal of a square is √2 times its side, here about 1.24 for 0.88, so only the
            // width is stretched.
            cap.LocalScale = new Vector3(MathF.Sqrt(2), 1, 1);
        }

        box.AddChild(Butterfly.Create(scale: 0.4f, order: LanternOrder, beat: 0.8f));
        return box;
    }

    /// <summary>
    /// Positive z lies ahead of the camera, as the backdrop's offset of 10 shows, so a lantern at
    /// -2 is out of view once this holder is at the camera.
    /// </summary>
    public static SceneObject LanternBehindCamera()
    {
        var copy = new SceneObject("CollectiblePreload");
        copy.AddChild(Lantern()).LocalPosition = new Vector3(0, 0, -2);
        return copy;
    }

    /// <summary>
    /// The sparks take their radius from the collectible's trigger and follow it if it changes; the
    /// picture is not scaled here and would have to be adjusted separately.
    /// </summary>
    public static SceneObject Shield(Vector2 at) => new SceneObject("CollectibleShield", at).With(
        new SpriteView("collectible/shield") { Order = LanternOrder + 1 },
        Sparks(LanternOrder + 1, shape: new EmitterShape { Radius = LevelCollectibles.Radius, Thickness = 0 }));

    public static SceneObject Butterflies(Vector2 at)
    {
        var butterflies = new SceneObject("CollectibleParticles", at);
        // The emitter's object and the controller must share this one instance, or the controller
        // would steer a follower that has no particles.
        var follower = new ParticleFollower();
        // Each butterfly grows from about 0.36 to 4.5 times that, roughly 1.6, and the negative
        // gravity makes it drift upwards.
        butterflies.AddChild("Butterflies").With(follower, new ParticleEmitter(Butterfly.Picture)
        {
            Order = LanternOrder - 2,
            PlaysOnEnable = false,
            Shape = new EmitterShape { Radius = 0.3f, Spread = 250 },
            Rate = 11,
            StartSpeed = 3.6f,
            SpeedVariation = 0.6f,
            Drag = 0.35f,
            GravityModifier = -0.07f,
            StartLifetime = 4,
            StartSize = 0.36f,
            SizeVariation = 0.6f,
            EndSizeFactor = 4.5f,
            AngleVariation = 35,
            MaxSpin = 14,
            ColorOverLife = Gradient.FadeInAndOut,
        });
        return butterflies.With(new CollectibleParticlesController { particleFollower = follower });
    }

    public static void AddBackdrop(SceneObject camera)
    {
        var overlay = camera.AddChild(ObjectNames.CollectibleOverlay).With(
            new SpriteView("collectible/overlay") { Order = BackdropOrder, Enabled = false },
            new CollectibleOverlay(),
            new ScaleWithView());
        overlay.LocalPosition = new Vector3(0, 0, 10);
        // The 30 particles emitted on play fill the view at once, before the steady rate builds up
        // to about 90 (45 × 2).
        overlay.AddChild("Stars").Add(new ParticleEmitter("common/spark")
        {
            Order = BackdropOrder + 1,
            PlaysOnEnable = false,
            Shape = new EmitterShape { Box = StandardView.Extent },
            EmitOnPlay = 30,
            Rate = 45,
            StartSpeed = 0.08f,
            StartLifetime = 2,
            StartSize = 0.34f,
            SizeVariation = 0.8f,
            ColorOverLife = Gradient.FadeInAndOut,
        });
        // The negative speed draws the sparks inwards from the rim: 0.9 × 2 is 1.8, so a typical
        // one fades out about 2.7 from the centre.
        overlay.AddChild("Magic").Add(
            Sparks(BackdropOrder + 3, speed: -0.9f, lifetime: 2, rate: 30, new EmitterShape { Radius = 4.5f, Thickness = 0 }));

        var rays = overlay.AddChild("StarBlocker").With(
            new SpriteView("collectible/rays") { Order = BackdropOrder + 2, Enabled = false },
            new RotateSkybox { speed = 5 }).Scaled(1.95f);
    }

    public static ParticleEmitter IconBurst() => Sparks(LanternOrder, shape: new EmitterShape { Radius = 0.4f });

    /// <summary>
    /// With the default rate of 0 there is no steady stream, which suits the shield and the icon;
    /// callers that want one pass a rate.
    /// </summary>
    private static ParticleEmitter Sparks(
        int order, float speed = 1, float lifetime = 1, float rate = 0, EmitterShape? shape = null) =>
        new("common/spark")
        {
            Order = order,
            PlaysOnEnable = false,
            Shape = shape ?? new EmitterShape(),
            Rate = rate,
            StartSpeed = speed,
            SpeedVariation = 0.7f,
            StartLifetime = lifetime,
            LifetimeVariation = 0.4f,
            StartSize = 0.24f,
            SizeVariation = 0.7f,
            StartColor = Gold,
            ColorOverLife = Gradient.FadeInAndOut,
        };
}
