/*
 * Creates one child object under the given parent for each manager of a level, and hands the
 * managers the templates they make copies from. Add is the only entry point: the private methods
 * either return a template, whose lambda builds a fresh object tree on each run, or dress a child
 * that Add has just made. Nothing is kept here afterwards; the components hold what they were
 * given.
 */
using Apsis.Game.Core;
using Apsis.Game.Flight;
using Apsis.Game.Puzzles;

namespace Apsis.Content.Prefabs;

/// <summary>What every level has once: the input, and the views of aim, orbit, lines, woken stars and fireworks.</summary>
public static class FlightManagers
{
    public static void Add(SceneObject managers, bool intro)
    {
        // One ring template serves the input feedback, the circle manager and the woken stars, so
        // a change to it shows in all three.
        var ring = Shapes.Ring();
        managers.AddChild("Input").With(new DetectInputScript(), new InputFeedbackScript { LineRendererCircle = ring });
        managers.AddChild("CircleManager")
            .Add(new CircleManager { circle = ring, solidCircle = WokenStar(ring), pooledAmount = 150 });
        // The object's name comes from a shared constant, as do those of the rubber band and the
        // aim sprite, so rename them there and not here.
        managers.AddChild(ObjectNames.ConnectorManager).Add(new ConnectorController { connector = Connector() });
        // Each burst is a pair of colours, pale first and deep second.
        managers.AddChild("Fireworks").Add(new IntroOutroParticleManager
        {
            intro = intro,
            Bursts = [Firework(0xfff3c0, 0xffb42d), Firework(0xd8ffff, 0x13b9ec), Firework(0xffe0f4, 0xe070e0)],
        });
        AddAimLine(managers.AddChild("TargetLine"));
        AddBeam(managers.AddChild(ObjectNames.RubberBand));
        AddReleaseSparks(managers.AddChild("EnterRotatorParticles"));
        managers.AddChild("TargetArrows").Add(new OffScreenTargetIndicatorController { indicator = TargetArrow() });
    }

    /// <summary>
    /// The indicator sits on the canvas and is given the arrow as a separate child, so it can
    /// handle the arrow without touching the canvas that carries it.
    /// </summary>
    private static Template TargetArrow() => new(() =>
    {
        var canvas = new SceneObject("TargetArrow").With(new ScreenCanvas());
        var arrow = canvas.AddChild("Arrow").With(new Image("interface/target-arrow") { DrawLayer = DrawLayers.UI });
        return canvas.With(new OffScreenTargetIndicator { indicator = arrow });
    });

    /// <summary>
    /// The heart has the higher order, 4 against 2, so it is drawn over the star.
    /// </summary>
    private static Template WokenStar(Template ring) => new(() =>
    {
        var star = new SceneObject("WokenStar").With(
            new SpriteView("rotator/woken-star") { Order = 2 },
            new DrawSolidCircle { RingTemplate = ring });
        star.AddChild("Heart").Add(new SpriteView("rotator/star-heart") { Order = 4 });
        return star;
    });

    private static Template Connector() => new(() => new SceneObject("Connector").With(
        new LineStrip { Sprite = Sprite.Load("lines/dots") },
        new ConnectorLineRenderScript()));

    /// <summary>
    /// The palette runs from the pale colour at 0 to the deep one at 0.5, while the fade in and out
    /// comes from the separate colour over life.
    /// </summary>
    private static Template Firework(int pale, int deep) => new(() => new SceneObject("Firework").With(
        new ParticleEmitter("common/spark")
        {
            DrawLayer = DrawLayers.Background,
            IsAdditive = true,
            Palette = new Gradient((0, Color.Hex(pale)), (0.5f, Color.Hex(deep))),
            Shape = new EmitterShape { Radius = 0.4f },
            StartSize = 0.26f,
            SizeVariation = 0.8f,
            SpeedVariation = 0.75f,
            LifetimeVariation = 0.4f,
            GravityModifier = 0.02f,
            EndSizeFactor = 0.4f,
            ColorOverLife = Gradient.FadeInAndOut,
        }));

    /// <summary>
    /// On the rocket's layer the hull has order 0 and the exhaust goes down to -3, so the line at
    /// -5 passes behind the whole rocket, while the aim point at 16 lies in front of it.
    /// </summary>
    private static void AddAimLine(SceneObject line)
    {
        line.With(
            new LineStrip { Sprite = Sprite.Load("lines/fine-dots"), DrawLayer = DrawLayers.Rocket, Order = -5 },
            new TargetLineController());
        line.AddChild(ObjectNames.AimSprite).Add(new SpriteView("rotator/aim-point") { DrawLayer = DrawLayers.Rocket, Order = 16 });
    }

    /// <summary>
    /// White throughout, but the opacity climbs from 0.14 at the start of the strip to 0.5 at its
    /// end.
    /// </summary>
    private static void AddBeam(SceneObject beam) => beam.With(
        new LineStrip
        {
            Sprite = Sprite.Load("lines/beam"),
            Order = 1,
            StartColor = Color.White.WithAlpha(0.14f),
            EndColor = Color.White.WithAlpha(0.5f),
        },
        new RubberBand());

    /// <summary>
    /// Silent when enabled: the sparks come 22 at a time when the emitter is told to play. Order -4
    /// puts them behind the hull and its exhaust.
    /// </summary>
    private static void AddReleaseSparks(SceneObject sparks) => sparks.With(
        new ParticleEmitter("common/spark")
        {
            DrawLayer = DrawLayers.Rocket,
            Order = -4,
            PlaysOnEnable = false,
            EmitOnPlay = 22,
            Palette = new Gradient((0, Color.White), (1, Color.Hex(0xffd870))),
            StartSpeed = 3.2f,
            SpeedVariation = 0.7f,
            Drag = 3,
            StartLifetime = 0.8f,
            LifetimeVariation = 0.4f,
            StartSize = 0.3f,
            SizeVariation = 0.5f,
            EndSizeFactor = 0.2f,
            ColorOverLife = Gradient.FadeOut,
        },
        new EnterRotatorParticles());
}
