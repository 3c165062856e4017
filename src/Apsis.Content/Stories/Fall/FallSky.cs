/*
 * Builds the backdrop of the fall from timed tracks: each key is a time in seconds followed by a
 * position or a strength. Everything rises past a rocket that hardly moves, and this makes the
 * fall. AddNight lays down the sky and what floats in it, AddWokenStars sends up four figures
 * drawn in stars, and AddClouds brings the morning. FallStory.Build calls them in that order,
 * which matters because props of equal layer and order are drawn as they were added. The tracks
 * share one clock with the story's lines, so a change of time here has to be matched there.
 */
using Apsis.Content.Prefabs;
using Apsis.Game.Core;
using Apsis.Game.Scenes;

namespace Apsis.Content.Stories;

/// <summary>What the rocket falls past: the night, the stars that it woke, and the clouds of morning.</summary>
internal static class FallSky
{
    public static void AddNight(SceneObject set)
    {
        // The sky climbs at about 0.75 units a second up to 46, faster until 58, and slows to a
        // stop at 65, when the hills and the meadow also come to rest.
        set.AddProp("fall/sky", layer: DrawLayers.Sky)
            .Follow(new((0, 0, 0), (26, 0, 4), (46, 0, 15), (58, 0, 28), (65, 0, 32.4f)));

        // The stars rise at different speeds, which gives the night its depth.
        set.AddChild("Stars", new(0, -5.6f)).With(new ParticleEmitter("scenery/sky/star")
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
        }, new ClearOfText()).Fade(new((46, 1), (57, 0)));

        set.AddProp("fall/ringed-world").Follow(new((19, 5.4f, -8.6f), (30, 5.6f, -2.6f), (37, 6.6f, 1.2f), (46, 9, 8.6f)));
        set.AddProp("fall/moonlet", scale: 0.9f).Follow(new((26, -5, -6.8f), (33, -5.6f, -2), (42, -8.4f, 7)));
        set.AddProp("fall/moonlet", scale: 0.35f).Follow(new((24, -3, -6), (34, -3.2f, -2.6f), (42, -4.6f, 1), (50, -7, 6)));

        var stripes = set.AddProp("fall/stripes").Fade(new((8, 0), (26, 0.25f), (38, 0.6f), (60, 0.6f), (66, 0)));
        // The controller and the scrolling texture must work on the same object, so the faded
        // stripes are passed on and not made anew.
        set.Add(new Narrative6Controler { stripes = stripes.With(new NarativeScrollTexture()) });
        // Headings count counter-clockwise from straight up: 150 points down and to the left, into
        // the picture from its right side, and -160 does the reverse from the left.
        set.AddFallingStar(startTime: 27, from: new(9, 6), heading: 150, speed: 7);
        set.AddFallingStar(startTime: 36, from: new(-9.5f, 6), heading: -160, speed: 6);
    }

    public static void AddWokenStars(SceneObject set)
    {
        // Dots and stars are all children of this object, so one track lifts the figures together
        // and their shapes hold.
        var figures = set.AddChild("Woken Stars").Follow(new((34, 0, -9), (41, 0, -3.4f), (47, 0, 1), (56, 0, 13)));
        AddFigure(
            0xffa8d0, new(-8.2f, 2.6f), new(-6.4f, 1.2f), new(-7.3f, -0.9f), new(-4.9f, -2), new(-3.6f, -0.3f), new(-6.4f, 1.2f));
        AddFigure(0x8fe8ff, new(3.4f, 1.3f), new(5.4f, 2.2f), new(7.6f, 1), new(8.1f, -1.2f), new(6.3f, -2.6f), new(5.1f, -1));
        AddFigure(0xffe27a, new(-7.6f, -4.4f), new(-5.6f, -5.8f), new(-3.4f, -4.8f));
        AddFigure(0xa8f0b0, new(3.2f, -4.6f), new(5, -6.2f), new(7.4f, -5.3f));

        // Joins the stars in the order given. A figure stays open unless a point is repeated, as
        // (-6.4, 1.2) is in the first one to close its loop.
        void AddFigure(int color, params Vector2[] stars)
        {
            foreach (var (from, to) in stars.Zip(stars.Skip(1)))
            {
                // Sets the dots about 0.2 apart. From (-8.2, 2.6) to (-6.4, 1.2) is 2.28, which
                // gives 11 steps and so 10 dots, since the loop leaves out both ends, where the
                // large stars stand. Stars closer than 0.4 get no dots between them.
                int dots = (int)(Vector2.Distance(from, to) / 0.2f);
                for (int dot = 1; dot < dots; dot++)
                {
                    var at = Vector2.Lerp(from, to, (float)dot / dots);
                    figures.AddProp("scenery/sky/star", at: at, scale: 0.07f, tint: Color.Hex(color, 0.6f));
                }
            }

            // Without Distinct, the point that closes a loop would get two stars, one on the
            // other, and shine too brightly.
            foreach (var star in stars.Distinct())
            {
                figures.AddStar(star, Color.Hex(color)).Scaled(0.5f);
            }
        }
    }

    /// <summary>The bright clouds keep to the sides, where they do not pass behind the words.</summary>
    public static void AddClouds(SceneObject set)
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

        set.AddProp("fall/cloud-tall", scale: 0.7f).Follow(new((56, -6.6f, -7.5f), (65, -6.8f, 0.3f), (80, -6.3f, 0.6f)));
        set.AddProp("fall/cloud-long", scale: 0.6f).Follow(new((57, 6, -7), (65, 6.2f, 0.9f), (80, 6.7f, 1.2f)));

        // The cloud is at -8.2 at the time from and at 7 after the given seconds. The far ones
        // need 11 to 13 seconds for these 15.2 units and the near ones 8, and this difference in
        // speed gives the depth.
        void Pass(string cloud, float x, float scale, Color tint, float from, float seconds)
        {
            var passing = set.AddProp(cloud, at: new(x, -9), scale: scale, tint: tint);
            passing.Animated(time => passing.LocalPosition = new Vector3(x, Maths.Lerp(-8.2f, 7, (time - from) / seconds), 0));
        }
    }
}
