/*
 * Builds the long sea that the school swims through, laid out along X from the start at 0 to the
 * jaw at 237. Add makes two kinds of scenery: planes in AddHull that move with a share of the
 * camera, and a Sea object with fixed places for the bed, the mill, the jars, the jellyfish and
 * the jaw. The order numbers decide what covers what across all the methods, so a new prop needs a
 * number that fits among them. Only the jaw is tied to the story's clock; the rest sways, turns or
 * pulses the whole time.
 */
using Apsis.Content.Prefabs;
using Apsis.Game.Core;
using Apsis.Game.Scenes;

namespace Apsis.Content.Stories;

/// <summary>The sea inside the robot: its ribs and works, and the shining things that it has gathered.</summary>
internal static class InnerSea
{
    /// <summary>Where the robot's mouth is.</summary>
    public const float JawX = School.Journey + 17;

    private static readonly Color Weed = Color.Hex(0x1f8a78);

    public static void Add(Scene scene)
    {
        AddHull(scene);

        var sea = scene.Add("Sea");
        AddBed(sea);
        AddMill(sea.AddProp("fish/spire", order: 60, new Vector2(13.5f, -5.5f)));
        AddJaw(sea.AddChild("Jaw", new Vector2(JawX, 0)));

        // Each hangs below where the words stand while the camera passes it.
        (float X, float Y)[] jars =
            [(-13f, 4.5f), (27, 6.5f), (47, 11), (66, 15), (84, 12), (106, 16), (127, 13), (150, 16), (171, 12), (201, 7.5f)];
        foreach (var (x, y) in jars)
        {
            // The hook is 29 above the jar and the jar hangs 29 below the hook, so at rest it is
            // exactly at (x, y), but it swings from far above in a slow, wide arc. The jar at (27,
            // 6.5) has its hook at (27, 35.5).
            sea.AddChild("Hook", new Vector2(x, y + 29)).Swaying(1, 8).AddProp("fish/jar", order: 50, new Vector2(0, -29));
        }

        (float X, float Y, float Scale)[] jellies =
            [(-10f, -3f, 0.6f), (38, -6, 1), (72, -9, 1.4f), (77, -4, 0.9f), (118, -10, 1.3f), (160, -9, 1.2f), (205, -3, 0.9f)];
        foreach (var (x, y, scale) in jellies)
        {
            var jelly = sea.AddProp("fish/jelly", order: 55, new Vector2(x, y), scale).Bobbing(0.9f, 6);
            var pulse = new Vector3(0.07f, -0.07f, 0);
            // This replaces the scale given to AddProp, so it has to be multiplied in again. Width
            // grows as height shrinks: at a wave of 1, a jelly of 1.4 is about 1.5 wide and 1.3
            // high. Adding x to the time keeps the neighbours at 72 and 77 out of step.
            jelly.Animated(time => jelly.LocalScale = scale * (Vector3.One + pulse * Motion.Wave(time + x, 3)));
        }
    }

    private static void AddHull(Scene scene)
    {
        // With a full share the water stays fixed to the camera, so one picture and one box of
        // beads serve for the whole journey.
        var water = scene.AddPlane("Water", Vector2.Zero, share: Vector2.One, Vector2.Zero);
        water.AddProp("fish/water", order: 0);
        water.AddChild("Beads", new Vector2(10, -4)).Add(new ParticleEmitter("fish/bead")
        {
            Shape = new EmitterShape { Box = new Vector2(120, 44), Spread = 20 },
            Rate = 26,
            StartSpeed = 1.6f,
            SpeedVariation = 0.6f,
            StartLifetime = 7,
            StartSize = 0.55f,
            SizeVariation = 0.7f,
            Color = Color.Hex(0xc6fff4, 0.45f),
            ColorOverLife = Gradient.FadeInAndOut,
            DrawLayer = DrawLayers.Scenery,
            Order = 90,
        });

        // Following 0.7 of the camera, the cogs pass at 0.3 of its speed and seem far off. Over a
        // journey of 220 only 66 units of them go by, so five pairs, from -16 to 116, are enough.
        var works = scene.AddPlane("Works", Vector2.Zero, share: new Vector2(0.7f, 0), Vector2.Zero);
        for (float x = -16; x < 120; x += 33)
        {
            var iron = Color.Hex(0x041a26, 0.3f);
            // The speeds are opposite and in inverse ratio to the sizes, 1.5 × 6 = 1 × 9, so the
            // rims run equally fast and the two seem to mesh. A change of one size or speed needs
            // a change of the other.
            works.AddProp("fish/cog", order: 1, new Vector2(x, -9), 1.5f, iron).Turning(6);
            works.AddProp("fish/cog", order: 1, new Vector2(x + 10.3f, -13.4f), 1, iron).Turned(15).Turning(-9);
        }

        var hull = scene.AddPlane("Hull", Vector2.Zero, share: new Vector2(0.5f, 0), Vector2.Zero);
        for (int i = -1; i < 7; i++)
        {
            hull.AddProp("fish/rib", order: 10, new Vector2(26 * i + 12, 0));
            // The portholes fall at 23, 49 and 75, between the ribs at 12, 38, 64 and 90. Each is
            // turned differently, so that the one picture does not look repeated.
            if (i is 1 or 2 or 3)
            {
                hull.AddProp("fish/porthole", order: 10, new Vector2(26 * i - 3, 5)).Turned(110 * i);
            }
        }
    }

    private static void AddBed(SceneObject sea)
    {
        // Seven pieces from -25 to 275 carry the floor on beyond the jaw. Their order of 70 is
        // above that of the heaps, kelp and coral, so the floor hides the feet of them all.
        for (float x = -25; x < 280; x += 50)
        {
            sea.AddProp("fish/floor", order: 70, new Vector2(x, -22.5f));
        }

        Vector2[] heaps = [new(-10, -15.5f), new(50, -20), new(94, -21), new(140, -20), new(180, -21), new(211, -17)];
        foreach (var (i, foot) in heaps.Index())
        {
            // The two pictures alternate, and the second of each, numbers 2 and 3, is mirrored so
            // that it does not look like the first.
            var heap = sea.AddProp(i % 2 == 0 ? "fish/hoard" : "fish/trove", order: 40, foot).Mirrored(i is 2 or 3);
            var spread = new EmitterShape { Box = new Vector2(22, 7) };
            heap.AddChild("Glints", new Vector2(0, 6))
                .Add(Lights.Glitter(Color.Hex(0xffe7a0), size: 0.9f, rate: 3, lifetime: 1.6f, spread, speed: 0));
        }

        float[] thickets = [-19, 4, 24, 31, 69, 74, 113, 119, 158, 163, 196, 226, 231];
        // The remainders vary the plants without chance: the tall kelp goes through 1.2, 1.05 and
        // 0.9. The smaller kelp is darkened and drawn behind it, and the coral stands in front of
        // both.
        for (int i = 0; i < thickets.Length; i++)
        {
            var root = new Vector2(thickets[i], -23);
            sea.AddProp("fish/kelp", order: 45, root, 1.2f - 0.15f * (i % 3), Weed).Mirrored(i % 2 == 0).Swaying(3, 7);
            sea.AddProp("fish/kelp", order: 44, root + new Vector2(2.2f, 0), 0.85f, Weed * Color.Hex(0x90b0c0)).Swaying(4, 6);
            sea.AddProp("fish/coral", order: 65, root + new Vector2(-4, 0.3f), 0.8f + 0.2f * (i % 3)).Mirrored(i % 2 == 1);
        }
    }

    /// <summary>
    /// The parts are stacked by order: plants at 59 behind the spire's 60, then the mill, its
    /// light, and the sails on top, so that the light shines from behind the turning sails.
    /// </summary>
    private static void AddMill(SceneObject spire)
    {
        spire.AddProp("fish/coral", order: 59, new Vector2(-2.7f, 0), 0.35f);
        spire.AddProp("fish/kelp", order: 59, new Vector2(2.9f, 0), 0.28f, Weed).Swaying(5, 5);
        var mill = spire.AddProp("fish/mill", order: 61, new Vector2(0, 0.2f));
        mill.AddProp("fish/mill-sails", order: 63, new Vector2(0, 4.6f)).Turning(-14);

        var light = mill.AddProp("fish/mill-light", order: 62, tint: Color.White.WithAlpha(0.2f)).With(new Narrative4Mill());
        // The sparks rise about the hub of the sails, at the same height of 4.6, and do not play
        // until they are started.
        light.AddChild("Sparks", new Vector2(0, 4.6f)).Add(new ParticleEmitter("common/spark")
        {
            PlaysOnEnable = false,
            Shape = new EmitterShape { Radius = 3 },
            Rate = 10,
            StartSpeed = 0.6f,
            StartLifetime = 4,
            StartSize = 0.45f,
            SizeVariation = 0.6f,
            Color = Color.Hex(0xffe7a0),
            ColorOverLife = Gradient.FadeInAndOut,
        });
    }

    /// <summary>
    /// Opens from 78 to 84 seconds, after the leader's 70 seconds of swimming, and is done when the
    /// line about the way out begins. The daylight is drawn behind the halves and comes up over the
    /// same six seconds.
    /// </summary>
    private static void AddJaw(SceneObject jaw)
    {
        const float opensAt = 78;
        jaw.AddProp("fish/daylight", order: 75, new Vector2(5, 0)).FadingIn(opensAt, 6);
        foreach (int side in new[] { 1, -1 })
        {
            var half = jaw.AddProp("fish/jaw", order: 80);
            // One picture serves for both halves: the sign of side flips it and also sends it 3.4
            // up or down, which leaves an opening of 6.8.
            half.LocalScale = new Vector3(1.65f, -1.65f * side, 1);
            half.Animated(time => half.LocalPosition = new Vector3(0, side * 3.4f * Motion.Ramp(time, opensAt, 6), 0));
        }
    }
}
