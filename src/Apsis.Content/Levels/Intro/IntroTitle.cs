/*
 * Builds the title view around one fixed point in the world, once, when the intro level is built.
 * The logo, subtitle and begin prompt hang below a single object, so their offsets count from that
 * point. The robot and the butterfly are added to the scene itself and need world positions or an
 * object to circle. The components attached here then do the fading and moving.
 */
using Apsis.Content.Prefabs;
using Apsis.Game.Core;
using Apsis.Game.Flight;
using Apsis.Game.Objects;
using Apsis.Game.Scenes;

namespace Apsis.Content.Levels;

/// <summary>
/// Where the view comes to rest after the intro's goal: the title, the begin prompt, and the robot waiting in the wings.
/// </summary>
internal static class IntroTitle
{
    /// <summary>Beneath the robot, which is drawn from order 20 up.</summary>
    private const int ButterflyOrder = 10;

    /// <summary>
    /// Taken from the goal's controller, so that the title and the robot move along if that point
    /// changes.
    /// </summary>
    private static readonly Vector2 Centre = RotatorGoalController.TitleCentre;

    public static void Add(Scene scene)
    {
        var title = scene.Add("Title", Centre);

        var logo = title.AddChild("Logo", new Vector2(0, 1.7f)).With(
            new SpriteView("logo/wordmark") { Order = 1 },
            new IntroShowLogoText { waitTime = 3.5f, fadeInTime = 4 });
        logo.AddChild("Halo").Scaled(16)
            .With(new Image("common/glow") { Color = Color.Hex(0xe0708c, 0.4f) }, new CanvasIntroLogo());

        title.AddChild("Subtitle", new Vector2(0, -0.55f)).With(
            new Label
            {
                Text = LocalizationManager.Translate("intro_subtitle", "a journey from star to star"),
                Size = 0.42f,
                Color = Color.Hex(0xf3c463),
                Order = 1,
            },
            new IntroLocalizedGameName());

        title.AddChild("BeginCircles", new Vector2(0, -2.55f)).Add(new BeginCirles { LineRendererCircle = Shapes.Ring() });
        // Needs one image for each language, loaded in the order of Languages.All. A code "EN"
        // would load "begin/en", whatever the system's culture.
        title.AddChild("BeginText", new Vector2(0, -4.15f)).With(
            new SpriteView { Order = 1 },
            new BeginText { sprites = [.. Languages.All.Select(code => Sprite.Load($"begin/{code.ToLowerInvariant()}"))] });

        var robot = new Robot(
            ObjectNames.IntroRobot, Centre + new Vector2(13, -1.4f), DrawLayers.Foreground, scale: 0.72f, butterflies: 2);
        scene.Add(robot.Root).Add(new RobotIntro());
        // It circles on while the robot passes in front of the title.
        var aboveTheStar = logo.AddChild("AboveTheStar", new Vector2(2.2f, 1.5f));
        // The anchor hangs below the logo, so the orbit follows it: with the logo unscaled, its
        // middle is (2.2, 3.2) from Centre.
        scene.Add(Butterfly.Create(scale: 0.36f, layer: DrawLayers.Foreground, order: ButterflyOrder)).With(
            Butterfly.Dust(DrawLayers.Foreground, order: ButterflyOrder),
            new IntroRotateAroundLogo { orbitAroundObject = aboveTheStar, circleTime = 7, radius = 0.9f });

        // This camera position is written out and does not follow Centre.
        scene.AddLandmark(Landmark.Intro.Comet, cameraAt: new(24, 32), offset: new(-2, 0.5f), scale: 0.6f, depth: 0.3f);
    }
}
