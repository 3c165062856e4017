/*
 * Builds the garden that goes dark and the hole into which the rocket follows the butterfly. The
 * words fix the place of everything: WordRiver knows where the hole must be, and Build shifts the
 * camera and the set so that it lies there. All else is written in the set's coordinates, with the
 * middle of the view as origin. The hole has to be made before the words, which need it as their
 * target. Stars, flowers, seed, guide and rocket run on separate keys of one clock, each taking
 * over where another leaves off.
 */
using Apsis.Content.Prefabs;
using Apsis.Game.Core;
using Apsis.Game.Scenes;

namespace Apsis.Content.Stories;

/// <summary>The light drains out of the last garden, and the rocket follows the butterfly after it.</summary>
public static class WarpHoleStory
{
    /// <summary>
    /// In the set's coordinates. The guide's and the rocket's last keys use it, so they still end
    /// in the hole if it is moved.
    /// </summary>
    private static readonly Vector2 Hole = new(-4.8f, 0.7f);
    /// <summary>
    /// As far below the middle as the view size of 5.4, so the garden pictures stand on the lower
    /// edge.
    /// </summary>
    private static readonly Vector2 Bottom = new(0, -5.4f);
    private static readonly Color Starlight = Color.Hex(0xffd9b0);

    public static void Build(Scene scene)
    {
        // Solved so that centre + Hole = Mouth. The letters start at a fixed point, so the scene
        // is moved to fit them, and changing Hole shifts the set and not the river.
        var centre = WordRiver.Mouth - Hole;
        // Kept in no variable, because the words come from WordRiver and not from the story's own
        // lines.
        _ = new StoryScene(scene, "story-warp-hole", viewSize: 5.4f, centre);
        var set = scene.Add("Set", centre);
        AddSky(set);
        var hole = AddHole(set);
        AddGarden(set);
        AddTravellers(set);

        // The lines are joined in this order into one text, spread from 1.5 to 41.8 seconds. The
        // five gaps between them share the time that the letters leave over, so longer words
        // shorten the pauses and leave the end where it is.
        WordRiver.Add(
            scene,
            hole,
            ("story_warp_1", "Once there was a garden."),
            ("story_warp_2", "Then the stars fell asleep."),
            ("story_warp_3", "One seed was left."),
            ("story_warp_4", "A small rocket held it close."),
            ("story_warp_5", "A butterfly knew the way."),
            ("story_warp_6", "So they went into the dark."));
    }

    private static void AddSky(SceneObject set)
    {
        set.AddProp("warp/sky", layer: DrawLayers.Sky);
        (float X, float Y, float Size, float SleepsAt)[] stars =
        [
            (-8.5f, 4.3f, 0.5f, 13), (3.2f, 4.5f, 0.42f, 13.8f), (6.6f, -0.6f, 0.36f, 14.6f), (-2.2f, 3.5f, 0.56f, 15.4f),
            (-8.7f, -1.9f, 0.4f, 16.2f), (0.2f, -1.5f, 0.48f, 17), (-6.3f, 4.7f, 0.3f, 17.6f), (1.6f, 3.2f, 0.3f, 18.2f),
            (3.9f, -1.1f, 0.3f, 18.8f), (5.3f, 4.8f, 0.32f, 19.4f),
        ];
        // Each star flares to 1.4 times its size and then sinks to a speck of 0.07: the first goes
        // from 0.5 to 0.7 at 13.6 and is a speck at 15.4. The last one is down at 21.8.
        foreach (var (x, y, size, sleepsAt) in stars)
        {
            set.AddStar(new(x, y), Starlight)
                .Resize(new((sleepsAt, size), (sleepsAt + 0.6f, size * 1.4f), (sleepsAt + 2.4f, 0.07f)));
        }

        set.AddFallingStar(startTime: 2, from: new(4, 6), heading: 108, speed: 8);
        set.AddFallingStar(startTime: 24, from: new(0, 6), heading: 115, speed: 7);
    }

    private static SceneObject AddHole(SceneObject set)
    {
        var mouth = set.AddChild("Warp Hole", Hole).With(new WarpHoleStart { LineRendererCircle = Shapes.Ring() });
        // The arms draw in until 5, open fully by 8 and close from 52 to 54. The rocket is inside
        // at 51.2, so a later arrival means a later closing.
        mouth.AddProp("warp/arms")
            .With(new RotateSkybox { speed = -9 })
            .Resize(new((0, 0.4f), (5, 0.25f), (8, 1), (52, 1), (54, 0)));
        mouth.AddProp("warp/river").Fade(new((52, 1), (55, 0)));
        foreach (int bank in (int[])[-1, 1])
        {
            AddSpray(mouth, bank);
        }

        // The last star, which collapses into the hole and is there again when that has closed.
        mouth.AddStar(default, Starlight).Resize(new((0, 1.5f), (4.4f, 2.2f), (5.1f, 0), (51.8f, 0), (52.4f, 2), (56, 0.4f)));

        // The picture spins on a child of its own, so that RotateSkybox and warpHoleAnimation work
        // on different objects.
        var hole = mouth.AddChild("Black Hole").With(new warpHoleAnimation());
        hole.AddProp("warp/hole", layer: DrawLayers.Background).With(new RotateSkybox { speed = -26 });
        // The negative speed draws the sparks inwards: 0.75 for 3.6 seconds is 2.7, so from a
        // radius of 4 they end about 1.3 from the centre. They live in the emitter's own space and
        // so turn along with it.
        mouth.AddChild(ObjectNames.BlackHoleParticle).With(
            new ParticleEmitter("common/spark")
            {
                InWorldSpace = false,
                Shape = new EmitterShape { Radius = 4, Thickness = 0.15f },
                Rate = 16,
                StartSpeed = -0.75f,
                StartLifetime = 3.6f,
                StartSize = 0.24f,
                SizeVariation = 0.6f,
                EndSizeFactor = 0.4f,
                Color = Starlight,
                ColorOverLife = Gradient.FadeInAndOut,
                DrawLayer = DrawLayers.Background,
            },
            new RotateSkybox { speed = -18 });
        return mouth;
    }

    /// <summary>Sparks that run down one bank of the river.</summary>
    private static void AddSpray(SceneObject mouth, int bank)
    {
        // Upstream measures from the hole, which is also the origin of the mouth, so the point can
        // serve as a local position. The bank, -1 or 1, moves it 2.1 below or above the river's
        // middle.
        var source = WordRiver.Upstream(14.6f) + new Vector2(0, bank * 2.1f);
        // The direction from the source back to the origin is the source negated. At the base
        // speed a spark covers 2.2 * 6 = 13.2 of the roughly 15 units, and so fades out short of
        // the hole.
        mouth.AddChild("Spray", source).Add(new ParticleEmitter("common/spark")
        {
            Shape = new EmitterShape { Box = new Vector2(0, 1.2f), Direction = (-source).Angle(), Spread = 2 },
            Rate = 5,
            StartSpeed = 2.2f,
            SpeedVariation = 0.4f,
            StartLifetime = 6,
            StartSize = 0.3f,
            SizeVariation = 0.6f,
            EndSizeFactor = 0.3f,
            Color = Starlight,
            ColorOverLife = Gradient.FadeOut,
            DrawLayer = DrawLayers.Scenery,
        });
    }

    private static void AddGarden(SceneObject set)
    {
        set.AddProp("warp/far-garden", at: Bottom);
        // The glasshouse goes dark from 17 to 22, amid the fading flowers, but keeps a glimmer of
        // 0.12.
        set.AddProp("warp/glasshouse-light", at: new(6, -3.62f)).Fade(new((17, 1), (22, 0.12f)));
        set.AddProp("warp/glasshouse", at: Bottom);
        set.AddMotes(new(0, -4), new(19, 1.5f), Color.Hex(0xffe0a0), size: 0.22f, rate: 14).Fade(new((14, 1), (24, 0.2f)));

        (float X, float Y, float Size, int Color, float FadesAt)[] flowers =
        [
            (-8.1f, -4.8f, 1.1f, 0xffb3c8, 13), (-7.4f, -4.9f, 0.75f, 0xffe08a, 14), (-6.3f, -4.95f, 0.6f, 0xc9b3ff, 15.5f),
            (-3.9f, -4.9f, 0.85f, 0xff9d8a, 16), (-3.2f, -4.85f, 0.6f, 0xffe08a, 17), (-1.9f, -4.7f, 0.7f, 0x9fe0ff, 18),
            (3.4f, -4.4f, 0.6f, 0xffb3c8, 18.5f), (4.1f, -4.5f, 0.8f, 0xc9b3ff, 17.5f), (5.6f, -4.7f, 0.55f, 0xffe08a, 16.5f),
            (6.8f, -4.85f, 0.75f, 0xff9d8a, 15), (0.2f, -4.4f, 1.15f, 0xffe08a, 22),
        ];
        // Blooms shrink to nothing over 3 seconds from their own time, so the garden is bare at
        // 25. The last in the list is the one that the seed comes from.
        foreach (var (x, y, size, color, fadesAt) in flowers)
        {
            var stem = set.AddProp("warp/stem", at: new(x, y), scale: size).Swaying(4, period: 4.5f);
            // As a child of the stem, the bloom sways with it, and its height of 1.6 is scaled
            // too.
            stem.AddProp("warp/bloom", at: new(0, 1.6f), tint: Color.Hex(color)).Resize(new((fadesAt, 0.9f), (fadesAt + 3, 0)));
        }

        set.AddProp("warp/near-garden", at: Bottom, layer: DrawLayers.Foreground);
    }

    private static void AddTravellers(SceneObject set)
    {
        // It starts at the last flower's bloom: -4.4 + 1.6 * 1.15 = -2.56. Moving or resizing that
        // flower means changing the first key. It shrinks away at 31, close to where the rocket
        // waits.
        set.AddProp("story/seed", layer: DrawLayers.Foreground)
            .Follow(new((23, 0.2f, -2.56f), (25.5f, 0.5f, -1.6f), (28, 1.4f, -1.8f), (30.5f, 1.9f, -3.4f)))
            .Resize(new((21.5f, 0), (23.5f, 1), (29.5f, 1), (31, 0)))
            .Swaying(14, period: 3);

        // The guide has shrunk to nothing when it reaches the hole at 49.8.
        Travellers.AddGuide(set, until: 48.5f)
            .Follow(new(
                (29, 10.5f, -1.5f), (33, 5.5f, -1.1f), (35.5f, 2.8f, -2.3f), (37.5f, 1.1f, -2.2f), (39.5f, 1.7f, -1.3f),
                (42, -1.2f, -1.2f), (44.5f, -5, -2), (46.3f, -7.1f, 0.6f), (47.7f, -5.2f, 2.2f),
                (48.8f, -4, 1), (49.8f, Hole.X, Hole.Y)))
            .Resize(new((43, 0.8f), (47.7f, 0.5f), (49.8f, 0)));

        // From (-7.1, 0.6) on, the rocket repeats the guide's last four points 1.4 seconds later,
        // so those keys have to be changed in pairs.
        var rocket = Travellers.AddRocket(set, ignition: 38.5f)
            .Follow(
                new(
                    (39.5f, 1.9f, -3.56f), (41, 1.9f, -2.8f), (42.5f, 1, -1.5f), (44.3f, -2, -1.5f), (46, -5.2f, -2),
                    (47.7f, -7.1f, 0.6f), (49.1f, -5.2f, 2.2f), (50.2f, -4, 1), (51.2f, Hole.X, Hole.Y)),
                noseFirst: true)
            .Resize(new((42, 1.15f), (49, 0.55f), (51.2f, 0)));
        // The light comes up from 29.5 to 31, just while the seed shrinks away, so that the seed
        // seems to pass into the rocket.
        Travellers.AddSeedLight(rocket).Fade(new((29.5f, 0), (31, 1), (34, 0.6f)));
    }
}
