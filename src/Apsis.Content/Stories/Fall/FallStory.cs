/*
 * Stages the whole fall on one clock, from the farewell at the crag to the garden that opens after
 * the landing at 65 seconds. Build makes the story, then adds the scenery from back to front under
 * one Set object, and last schedules the lines of text. The order of those calls is also the
 * drawing order among props of the same layer and order. Nothing here waits for anything else:
 * crag, butterflies, rocket and ground each follow their own timed tracks, and they meet only
 * because their numbers agree. To move one event, move the tracks and the lines that go with it.
 */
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
        FallSky.AddNight(set);
        AddFarewell(set);
        FallSky.AddWokenStars(set);
        FallSky.AddClouds(set);
        AddGround(set);
        AddRocket(set);

        // The first and third verses share row 0. The first lasts from 2.5 to 14.5 and the third
        // begins at 17, so they do not meet; the second has row 1, 80 lower, because it overlaps
        // them both.
        Verse(2.5f, row: 0, "story_fall_1", "At last the robot let go.");
        Verse(9.5f, row: 1, "story_fall_2", "The butterflies rose and filled the sky.");
        Verse(17, row: 0, "story_fall_3", "One stayed behind, to keep it company.");
        // These lines all stand in one place, so each may begin only when the one before has
        // ended: 28.5 + 7 is 35.5, where the next starts. The last ends at 80, which is also the
        // last key of the clouds that stay.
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

    /// <summary>The robot on its crag, which is slowly left behind, and the butterflies that rise from its jar.</summary>
    private static void AddFarewell(SceneObject set)
    {
        // Kept in a variable because it is used twice: the crag follows it, and the flock asks it
        // where the jar is at the moment that each butterfly leaves.
        var climb = new Route((0, -6.1f, -3.4f), (12, -6.2f, -3), (23, -6.3f, -1.8f), (29, -7.6f, 2.4f), (34, -9, 9.5f));
        var crag = set.AddChild("Crag").Follow(climb);
        crag.AddProp("common/glow", at: new(0, 2.6f), scale: 8, tint: Gold).Fade(new((0, 0.3f), (5, 0.6f), (18, 0.25f)));
        crag.AddProp("fall/crag", scale: 0.9f);
        // The robot gets no butterflies of its own, since the flock below is added to the set and
        // has to fly free of the crag.
        var robot = new Robot(
            ObjectNames.Robot, new(0, 1.6f), DrawLayers.Scenery, scale: 0.4f, watchesRocket: false, butterflies: 0);
        crag.AddChild(robot.Root).Turned(-5).Swaying(2, period: 9).Bobbing(0.06f, period: 4);
        robot.Jar.Fade(new((4, 1), (16, 0.1f)));

        const int flock = 46;
        for (int i = 0; i < flock; i++)
        {
            // Irrational steps spread them evenly over the sky, without a pattern that the eye can find.
            var place = new Vector2(float.Lerp(-8.5f, 9, i * 0.618f % 1), float.Lerp(-1, 4.6f, i * 0.755f % 1));
            // Left of -2.5 is where the robot stands, so there the heights are squeezed from -1 to
            // 4.6 into 2.9 to 4.58, above it. Number 0 would hover at (-8.5, -1) and is lifted to
            // (-8.5, 2.9).
            place.Y = place.X < -2.5f ? 3.2f + 0.3f * place.Y : place.Y;
            // They leave one after another, from 2.5 to 12.4 seconds for number 45, while the
            // jar's light fades. That last one has shrunk to nothing at 34.4.
            float leaves = 2.5f + 0.22f * i;
            float size = 0.32f + 0.08f * (i % 5);
            // The butterflies belong to the set and not to the crag, so the jar's place must be
            // worked out in the set's coordinates: the crag's position at that moment plus the
            // jar's offset from it.
            var jar = climb.At(leaves) + new Vector2(0.15f, 3.7f);
            var midway = Vector2.Lerp(jar, place, 0.35f) + new Vector2(0, 1.1f);
            Travellers.AddButterfly(set, DrawLayers.Background, number: i)
                .Follow(new(
                    (leaves, jar.X, jar.Y), (leaves + 3, midway.X, midway.Y), (leaves + 8, place.X, place.Y),
                    (leaves + 14, place.X + 0.6f, place.Y + 0.9f), (leaves + 22, place.X + 1, place.Y + 8.5f)))
                .Resize(new((leaves, 0), (leaves + 1.5f, size), (leaves + 15, size), (leaves + 22, 0)));
        }

        // This one is a child of the crag, so its track is relative to it and it is carried along
        // when the crag moves away. It never shrinks again, unlike the flock, and it has settled
        // in size before its verse at 17.
        Travellers.AddButterfly(crag, DrawLayers.Background)
            .Follow(new((12, 0, 3.4f), (15, 1.6f, 4.8f), (18, 2.9f, 3.4f), (21, 1.9f, 2.3f), (24, 1.5f, 3.3f)))
            .Resize(new((12, 0), (14, 0.8f)));
    }

    private static void AddGround(SceneObject set)
    {
        // The hills rise 4.4 in eight seconds and the meadow 3.2 in five. The meadow is the
        // quicker, as nearer things should be, and both stop at 65.
        set.AddProp("fall/far-hills").Follow(new((57, 0, -9.8f), (65, 0, -5.4f)));
        var meadow = set.AddChild("Meadow").Follow(new((60, 0, -8.6f), (65, 0, -5.4f)));
        meadow.AddProp("common/glow", at: new(0, 1.2f), scale: 7, tint: Gold, layer: DrawLayers.Foreground)
            .Fade(new((71.2f, 0), (71.9f, 1), (75, 0.3f)));

        // Glow and sprout are added before the meadow's own picture, which has the same layer and
        // order and so is drawn over them, hiding the foot of the stem. The flowers come after it
        // and stand in front.
        var sprout = meadow.AddProp("fall/sprout", at: new(0, 1), layer: DrawLayers.Foreground);
        sprout.Resize(new((71.6f, 0), (73.6f, 1.05f))).Swaying(2.5f, period: 4);
        // The bloom is a child of the sprout and grows with it as well as by its own track, which
        // starts before the stem is full-grown.
        sprout.AddProp("warp/bloom", at: new(0, 2.55f), tint: Color.Hex(0xff8fa8), layer: DrawLayers.Foreground)
            .Resize(new((72.8f, 0), (74.2f, 1.7f)));

        int[] colors = [0xffe08a, 0xffb3c8, 0xc9b3ff, 0xffffff, 0xff9d8a];
        meadow.AddProp("fall/meadow", layer: DrawLayers.Foreground);
        // Even numbers go to the right and odd ones to the left, each 0.29 farther out: 0.7, then
        // -0.99, up to -9.11. As each also opens 0.07 seconds later, the flowering spreads
        // outwards from the sprout and is complete at 74.83.
        for (int i = 0; i < 30; i++)
        {
            var at = new Vector2((i % 2 == 0 ? 1 : -1) * (0.7f + 0.29f * i), 0.3f + 0.85f * (i * 0.618f % 1));
            float opens = 72 + 0.07f * i;
            meadow.AddProp("warp/bloom", at: at, tint: Color.Hex(colors[i % 5]), layer: DrawLayers.Foreground)
                .Resize(new((opens, 0), (opens + 0.8f, 0.3f + 0.06f * (i % 4))));
        }
    }

    private static void AddRocket(SceneObject set)
    {
        // It keeps clear of the first lines, and then drifts to the middle.
        var drift = new Track((24, -1.9f), (34, 0));
        var falling = set.AddChild(ObjectNames.FallingRocket, new(0, 0.2f));
        // Only X is written, so the height set above is kept. Sway and scale sit on the rocket, a
        // child of this object, and do not disturb the drift.
        falling.Animated(time => falling.Position = falling.Position with { X = drift.At(time) });
        // An ignition time of infinity is never reached; the flame of this rocket is the separate
        // emitter below.
        var rocket = Travellers.AddRocket(falling, ignition: float.PositiveInfinity).Scaled(1.35f).Swaying(9, period: 7.3f);
        Travellers.AddSeedLight(rocket).Fade(new((54, 0.35f), (60, 1)));

        // A child of the rocket, and not in world space, so that the flame sways with the hull.
        // Speed and lifetime begin at 0, and the emitter is handed to FallingRocket, which holds
        // it from then on.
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
        falling.AddChild("Wake", new(0, 0.3f)).With(new ParticleEmitter("common/spark")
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
