using Apsis.Content.Prefabs;
using Apsis.Game.Core;
using Apsis.Game.Scenes;

namespace Apsis.Content.Stories;

/// <summary>The butterflies go free, and the spent rocket falls from space to the morning of a new world.</summary>
public static class FallStory
{
    private static readonly Color Gold = Color.Hex(0xffd98a);

    public static void Build(Scene scene)
    {
        var story = new StoryScene(scene, "story-fall", viewSize: 5.4f) { FontSize = 52 };
        var set = scene.Add("Set");
        AddSky(set);
        AddFarewell(set);
        AddWokenStars(set);
        AddClouds(set);
        AddGround(set);
        AddRocket(set);

        Verse(2.5f, row: 0, "story_fall_1", "At last the robot let go.");
        Verse(9.5f, row: 1, "story_fall_2", "The butterflies rose and filled the sky.");
        Verse(17, row: 0, "story_fall_3", "One stayed behind, to keep it company.");
        Say(28.5f, 7, "story_fall_4", "The rocket had given all its fire.");
        Say(35.5f, 6.5f, "story_fall_5", "So it let itself fall.");
        Say(42, 7, "story_fall_6", "Past the stars it had woken.");
        Say(49, 7.5f, "story_fall_7", "Down through the first clouds of morning.");
        Say(57, 7, "story_fall_8", "The seed was not afraid.");
        Say(65, 15, "story_fall_9", "Falling is how a garden begins.");

        // Only as a last text does this kind stay long enough for a short line to be read; it never ends the scene.
        void Verse(float at, int row, string key, string english) =>
            story.Line<TextTweenNarrative6>(at, seconds: 12, key, english, centre: new(385, -270 - 80 * row), room: 960)
                .lastTween = true;

        void Say(float at, float seconds, string key, string english) =>
            story.Line<textTweenFalling>(at, seconds, key, english, centre: new(0, 300), room: 1400);
    }

    private static void AddSky(SceneObject set)
    {
        set.AddPicture("fall/sky", layer: DrawLayers.Sky).Object
            .Follow(new((0, 0, 0), (26, 0, 4), (46, 0, 15), (58, 0, 28), (65, 0, 32.4f)));

        // The stars rise at different speeds, which gives the night its depth.
        set.AddChild("Stars", new(0, -5.6f)).Add(new ParticleEmitter("scenery/sky/star")
        {
            Shape = new EmitterShape { Box = new Vector2(19.2f, 22), Spread = 0 },
            EmitOnPlay = 640,
            StartSpeed = 0.22f,
            SpeedVariation = 0.8f,
            StartLifetime = 60,
            StartSize = 0.075f,
            SizeVariation = 0.65f,
            Palette = new((0, Color.Hex(0xb8c8ff, 0.35f)), (1, Color.White)),
            DrawLayer = DrawLayers.Sky,
        }).Fade(new((46, 1), (57, 0)));

        set.AddPicture("fall/ringed-world").Object.Follow(new((19, 5.4f, -8.6f), (30, 5.6f, -2.6f), (37, 6.6f, 1.2f), (46, 9, 8.6f)));
        set.AddPicture("fall/moonlet", scale: 0.9f).Object.Follow(new((26, -5, -6.8f), (33, -5.6f, -2), (42, -8.4f, 7)));
        set.AddPicture("fall/moonlet", scale: 0.35f).Object.Follow(new((24, -3, -6), (34, -3.2f, -2.6f), (42, -4.6f, 1), (50, -7, 6)));

        var stripes = set.AddPicture("fall/stripes").Fade(new((8, 0), (26, 0.25f), (38, 0.6f), (60, 0.6f), (66, 0))).Object;
        set.Add(new Narrative6Controler { stripes = stripes.With(new NarativeScrollTexture()) });
        set.AddFallingStar(startTime: 27, from: new(9, 6), heading: 150, speed: 7);
        set.AddFallingStar(startTime: 36, from: new(-9.5f, 6), heading: -160, speed: 6);
    }

    /// <summary>The robot on its crag, which is slowly left behind, and the butterflies that rise from its jar.</summary>
    private static void AddFarewell(SceneObject set)
    {
        var climb = new Route((0, -6.1f, -3.4f), (12, -6.2f, -3), (23, -6.3f, -1.8f), (29, -7.6f, 2.4f), (34, -9, 9.5f));
        var crag = set.AddChild("Crag").Follow(climb);
        crag.AddPicture("common/glow", new(0, 2.6f), scale: 8, tint: Gold).Fade(new((0, 0.3f), (5, 0.6f), (18, 0.25f)));
        crag.AddPicture("fall/crag", scale: 0.9f);
        var robot = new Robot("Robot", new(0, 1.6f), DrawLayers.Scenery, scale: 0.4f, watchesRocket: false, butterflies: 0);
        crag.AddChild(robot.Root).Turned(-5).Swaying(2, period: 9).Bobbing(0.06f, period: 4);
        robot.Jar.Get<SpriteView>().Fade(new((4, 1), (16, 0.1f)));

        const int flock = 46;
        for (int i = 0; i < flock; i++)
        {
            // Irrational steps spread them evenly over the sky, without a pattern that the eye can find.
            var place = new Vector2(float.Lerp(-8.5f, 9, i * 0.618f % 1), float.Lerp(-1, 4.6f, i * 0.755f % 1));
            place.Y = place.X < -2.5f ? 3.2f + 0.3f * place.Y : place.Y;
            float leaves = 2.5f + 0.22f * i;
            float size = 0.32f + 0.08f * (i % 5);
            var jar = climb.At(leaves) + new Vector2(0.15f, 3.7f);
            var midway = Vector2.Lerp(jar, place, 0.35f) + new Vector2(0, 1.1f);
            Travellers.AddButterfly(set, DrawLayers.Background, number: i)
                .Follow(new(
                    (leaves, jar.X, jar.Y), (leaves + 3, midway.X, midway.Y), (leaves + 8, place.X, place.Y),
                    (leaves + 14, place.X + 0.6f, place.Y + 0.9f), (leaves + 22, place.X + 1, place.Y + 8.5f)))
                .Resize(new((leaves, 0), (leaves + 1.5f, size), (leaves + 15, size), (leaves + 22, 0)));
        }

        Travellers.AddButterfly(crag, DrawLayers.Background)
            .Follow(new((12, 0, 3.4f), (15, 1.6f, 4.8f), (18, 2.9f, 3.4f), (21, 1.9f, 2.3f), (24, 1.5f, 3.3f)))
            .Resize(new((12, 0), (14, 0.8f)));
    }

    private static void AddWokenStars(SceneObject set)
    {
        var figures = set.AddChild("Woken Stars").Follow(new((34, 0, -9), (41, 0, -3.4f), (47, 0, 1), (56, 0, 13)));
        AddFigure(0xffa8d0, new(-8.2f, 2.6f), new(-6.4f, 1.2f), new(-7.3f, -0.9f), new(-4.9f, -2), new(-3.6f, -0.3f), new(-6.4f, 1.2f));
        AddFigure(0x8fe8ff, new(3.4f, 1.3f), new(5.4f, 2.2f), new(7.6f, 1), new(8.1f, -1.2f), new(6.3f, -2.6f), new(5.1f, -1));
        AddFigure(0xffe27a, new(-7.6f, -4.4f), new(-5.6f, -5.8f), new(-3.4f, -4.8f));
        AddFigure(0xa8f0b0, new(3.2f, -4.6f), new(5, -6.2f), new(7.4f, -5.3f));

        void AddFigure(int color, params Vector2[] stars)
        {
            foreach (var (from, to) in stars.Zip(stars.Skip(1)))
            {
                int dots = (int)(Vector2.Distance(from, to) / 0.2f);
                for (int dot = 1; dot < dots; dot++)
                {
                    var at = Vector2.Lerp(from, to, (float)dot / dots);
                    figures.AddPicture("scenery/sky/star", at, scale: 0.07f, tint: Color.Hex(color, 0.6f));
                }
            }

            foreach (var star in stars.Distinct())
            {
                figures.AddStar(star, Color.Hex(color)).Scaled(0.5f);
            }
        }
    }

    /// <summary>The bright clouds keep to the sides, where they do not pass behind the words.</summary>
    private static void AddClouds(SceneObject set)
    {
        var far = Color.Hex(0x7f93d0, 0.55f);
        Pass("fall/cloud-long", -3.5f, scale: 0.55f, far, from: 44, seconds: 13);
        Pass("fall/cloud-tall", 4.2f, scale: 0.5f, far, from: 46, seconds: 13);
        Pass("fall/cloud-tall", -2.4f, scale: 0.45f, far, from: 50, seconds: 12);
        Pass("fall/cloud-long", 2.8f, scale: 0.6f, far, from: 52, seconds: 11);

        var near = Color.Hex(0x8f8cd0);
        Pass("fall/cloud-tall", -9.4f, scale: 1.1f, near, from: 47, seconds: 8);
        Pass("fall/cloud-long", 10.2f, scale: 1.1f, near, from: 49.5f, seconds: 8);
        Pass("fall/cloud-long", -10.4f, scale: 1.15f, Color.Hex(0xf0d8ec), from: 53, seconds: 8);
        Pass("fall/cloud-tall", 9.8f, scale: 1.2f, Color.Hex(0xffe8ec), from: 55, seconds: 8);

        set.AddPicture("fall/cloud-tall", scale: 0.7f).Object.Follow(new((56, -6.6f, -7.5f), (65, -6.8f, 0.3f), (80, -6.3f, 0.6f)));
        set.AddPicture("fall/cloud-long", scale: 0.6f).Object.Follow(new((57, 6, -7), (65, 6.2f, 0.9f), (80, 6.7f, 1.2f)));

        void Pass(string cloud, float x, float scale, Color tint, float from, float seconds)
        {
            var passing = set.AddPicture(cloud, new(x, -9), scale, tint).Object;
            passing.Animated(time => passing.LocalPosition = new Vector3(x, Maths.Lerp(-8.2f, 7, (time - from) / seconds), 0));
        }
    }

    private static void AddGround(SceneObject set)
    {
        set.AddPicture("fall/far-hills").Object.Follow(new((57, 0, -9.8f), (65, 0, -5.4f)));
        var meadow = set.AddChild("Meadow").Follow(new((60, 0, -8.6f), (65, 0, -5.4f)));
        meadow.AddPicture("common/glow", new(0, 1.2f), scale: 7, tint: Gold, layer: DrawLayers.Foreground)
            .Fade(new((71.2f, 0), (71.9f, 1), (75, 0.3f)));

        var sprout = meadow.AddPicture("fall/sprout", new(0, 1), layer: DrawLayers.Foreground).Object;
        sprout.Resize(new((71.6f, 0), (73.6f, 1.05f))).Swaying(2.5f, period: 4);
        sprout.AddPicture("warp/bloom", new(0, 2.55f), tint: Color.Hex(0xff8fa8), layer: DrawLayers.Foreground).Object
            .Resize(new((72.8f, 0), (74.2f, 1.7f)));

        int[] colors = [0xffe08a, 0xffb3c8, 0xc9b3ff, 0xffffff, 0xff9d8a];
        meadow.AddPicture("fall/meadow", layer: DrawLayers.Foreground);
        for (int i = 0; i < 30; i++)
        {
            var at = new Vector2((i % 2 == 0 ? 1 : -1) * (0.7f + 0.29f * i), 0.3f + 0.85f * (i * 0.618f % 1));
            float opens = 72 + 0.07f * i;
            meadow.AddPicture("warp/bloom", at, tint: Color.Hex(colors[i % 5]), layer: DrawLayers.Foreground).Object
                .Resize(new((opens, 0), (opens + 0.8f, 0.3f + 0.06f * (i % 4))));
        }
    }

    private static void AddRocket(SceneObject set)
    {
        // It keeps clear of the first lines, and then drifts to the middle.
        var drift = new Track((24, -1.9f), (34, 0));
        var falling = set.AddChild(ObjectNames.FallingRocket, new(0, 0.2f));
        falling.Animated(time => falling.Position = falling.Position with { X = drift.At(time) });
        var rocket = Travellers.AddRocket(falling, ignition: float.PositiveInfinity).Scaled(1.35f).Swaying(9, period: 7.3f);
        Travellers.AddSeedLight(rocket).Fade(new((54, 0.35f), (60, 1)));

        var flame = rocket.AddChild("Flame", new(0, -0.62f)).Add(new ParticleEmitter("common/glow")
        {
            InWorldSpace = false,
            Shape = new EmitterShape { Direction = -90, Spread = 18 },
            Rate = 22,
            StartSpeed = 0,
            StartLifetime = 0,
            SpeedVariation = 0.3f,
            StartSize = 0.62f,
            SizeVariation = 0.4f,
            EndSizeFactor = 0.15f,
            GravityModifier = 0.008f,
            ColorOverLife = new((0, Color.Hex(0xfff6d0)), (0.3f, Color.Hex(0xffb04c, 0.8f)), (1, Color.Hex(0xff5f6a, 0))),
        });
        falling.Add(new FallingRocket { TheParticleSystem = flame });

        // What streams off the hull is left behind, above.
        falling.AddChild("Wake", new(0, 0.3f)).Add(new ParticleEmitter("common/spark")
        {
            Shape = new EmitterShape { Box = new Vector2(0.9f, 0.8f), Spread = 16 },
            Rate = 9,
            StartSpeed = 1.7f,
            SpeedVariation = 0.5f,
            StartLifetime = 2.2f,
            StartSize = 0.2f,
            SizeVariation = 0.6f,
            Color = Gold,
            ColorOverLife = Gradient.FadeOut,
        }).Fade(new((14, 0), (30, 1)));
    }
}
