using Apsis.Content.Prefabs;
using Apsis.Game.Core;
using Apsis.Game.Flight;
using Apsis.Game.Scenes;
using static Apsis.Game.Core.ColorGroup;

namespace Apsis.Content.Levels;

/// <summary>
/// The first flight: a wavering trail of five stars that teaches the press, then a constellation shaped like a butterfly.
/// </summary>
public static class IntroLevel
{
    public static void Build(Scene scene)
    {
        var level = new Level(scene, intro: true);
        scene.AddSky(SkyPalette.Intro);
        Soundtrack.Intro(scene);

        // The approach runs along y = -19 and meets this first star just after the close-up has ended.
        var trail = level.Section();
        trail.Start((-50, -17.7), Color1);
        trail.Rotator((-41.5, -20.5), Color2);
        trail.Rotator((-32.5, -17), Color10);
        trail.Rotator((-24, -20), Color3);
        trail.Rotator((-14.5, -17.5), Color6);
        AddTutorial(trail, text: (-46, -13.6), hand: (-49, -22.6));
        AddWords(trail, (-27, -12.8), "intro_hint", "Wake the stars, one by one").AppearingFrom(viewAt: -37);

        var wings = level.Section(origin: (1, -11));
        wings.Rotator((-5.5, -5.5), Color4);
        wings.Rotator((-8, -0.8), Color9);
        wings.Rotator((-9.6, 6), Color1);
        wings.Rotator((0, 0), Color10);
        wings.Rotator((9.6, 6), Color1);
        wings.Rotator((8, -0.8), Color9);
        wings.Rotator((5.5, -5.5), Color4);
        wings.Place("StarChart", (0, 0)).Add(
            new SpriteView("intro/star-chart") { DrawLayer = DrawLayers.Scenery, Color = Color.Hex(0xffe2c0, 0.36f) });

        var goal = wings.Goal((19.5, 3), Color13);
        scene.Add(Butterfly.Create(scale: 0.45f, order: 10))
            .With(Butterfly.Dust(), new IntroRotateAroundLogo { orbitAroundObject = goal, circleTime = 9, radius = 3.4f });

        IntroOpening.Add(level);
        IntroTitle.Add(scene);

        scene.AddLandmark(Landmark.Intro.HomeWorld, cameraAt: new(-118, -19), offset: new(-7, -10.5f));
        scene.AddLandmark(Landmark.Intro.Greenhouse, cameraAt: new(-84, -19), offset: new(6, 4.6f), scale: 0.8f);
        scene.AddLandmark(Landmark.Intro.Lighthouse, cameraAt: new(-30, -18), offset: new(1, -8.2f), scale: 0.7f);
        scene.AddLandmark(Landmark.Intro.RingedPlanet, cameraAt: new(20, -8), offset: new(10, 5.5f));
    }

    /// <summary>A line of text in the world, in the player's language and still transparent.</summary>
    internal static Label AddWords(Section section, Spot at, string key, string english, float size = 0.72f) =>
        section.Place("Words", at).Add(new Label
        {
            Text = LocalizationManager.Translate(key, english),
            Size = size,
            Color = Screen.Ink.WithAlpha(0),
        });

    /// <summary>Lets a text fade in when the middle of the view passes an x.</summary>
    internal static void AppearingFrom(this Label words, float viewAt)
    {
        const float pixelsPerUnit = 60;
        float leftEdge = viewAt - Display.Centre.X / pixelsPerUnit;
        words.Object.Add(new IntroTextFadeIn { Xpos = Maths.Round(leftEdge + words.Object.Position.X / pixelsPerUnit) });
    }

    private static void AddTutorial(Section section, Spot text, Spot hand) => section.Place("TapHand", hand).With(
        new SpriteView("tutorial/hand") { Order = 1 },
        new IntroTapHandDrawCircles
        {
            Circle = section.Place("TapRing", hand).Add(new SpriteView("tutorial/ring")),
            TextObject = AddWords(section, text, "intro_tutorial", "Press when the dotted line appears"),
        });
}
