using Apsis.Content.Levels;
using Apsis.Game.Core;
using Apsis.Game.Flight;
using Apsis.Game.Objects;

namespace Apsis.Content.Prefabs;

/// <summary>
/// Places creatures of dough. A level holds exactly as many of a kind as its zones have slots, and all that a zone needs can be
/// fetched as soon as that zone can be reached: then it never matters where the player takes a piece first.
/// </summary>
public static class DoughCreatures
{
    /// <summary>A round, blue bun. The two colours are near in hue, so each has a shape of its own.</summary>
    public const vulcanDoughColor Bun = vulcanDoughColor.Color1;

    /// <summary>A green starfish.</summary>
    public const vulcanDoughColor Starfish = vulcanDoughColor.Color2;

    private const int Order = 20;

    /// <summary>A piece asleep in a bubble that drifts round a loop, which must keep clear of every drop zone.</summary>
    /// <param name="seconds">For one lap.</param>
    public static SceneObject DoughLoop(this Section section, vulcanDoughColor kind, float seconds, params Spot[] corners)
    {
        var loop = section.Place("DoughLoop", corners[0]);
        loop.AddPath(corners.Select(corner => corner.Point - corners[0].Point));
        var piece = loop.AddChild("Dough");
        section.MakeDough(piece, kind, id: loop.SiblingIndex, Sprite.Load("dough/bubble"));

        var tint = GameSettings.getVulcanColor(kind);
        loop.Add(new VulcanMoveController
        {
            duration = seconds,
            DiscTemplate = Shapes.Disc(),
            LineTemplate = new Template(() => new SceneObject("DoughPathLine").With(
                new LineStrip { Sprite = Sprite.Load("dough/current") },
                new RotatorPathLine())),
            pathColor = tint,
            lineEndingColor = tint,
        });
        return piece;
    }

    /// <summary>
    /// A piece in a cage that gems open. A restart can leave it waiting to be touched, so flights must pass its place.
    /// </summary>
    public static SceneObject CagedDough(this Section section, vulcanDoughColor kind, Spot at, ColorGroup color, params Spot[] gems)
    {
        var piece = section.Place("Dough", at);
        section.MakeDough(piece, kind, id: piece.SiblingIndex, bubble: null);

        // The piece itself is parked until it is free, so the cage holds a likeness of it.
        var likeness = section.PickupTarget(frees: piece, color, gems).AddChild("Likeness");
        likeness.Add(new SpriteView($"dough/{ShapeOf(kind)}") { Order = Order - 2 });
        likeness.AddChild("Eyes").Add(new SpriteView("dough/eyes-shut") { Order = Order - 1 });
        likeness.Animated(_ => likeness.Angle = 0);
        return piece;
    }

    /// <summary>The corners of a regular loop, clockwise from an angle.</summary>
    public static Spot[] Around(Spot centre, float radius, int corners, float from = 90) =>
        [.. Enumerable.Range(0, corners).Select(i => centre.Towards(from - 360f * i / corners, radius))];

    /// <summary>A creature that only breathes, and sleeps until it first blinks.</summary>
    public static SceneObject WithDoughLook(this SceneObject piece, vulcanDoughColor kind)
    {
        var body = piece.AddChild("Body").With(new SpriteView($"dough/{ShapeOf(kind)}") { Order = Order });
        body.Animated(time => body.LocalScale = Vector3.One + 0.04f * Motion.Wave(time, 1.7f) * new Vector3(1, -1, 0));

        var eyes = piece.AddChild("Eyes", new Vector2(0, -0.03f));
        var (open, shut) = (Sprite.Load("dough/eyes"), Sprite.Load("dough/eyes-shut"));
        var view = eyes.Add(new SpriteView { Sprite = shut, Order = Order + 1 });
        var controller = new vulcanDoughEyeController();
        eyes.With(
            new StateAnimator(
                new("Asleep"),
                new(vulcanDoughEyeController.Idle, 1, _ => view.Sprite = open),
                new(vulcanDoughEyeController.Blink, 0.2f, _ => view.Sprite = shut) { Events = [(1, controller.animationDone)] }),
            controller);
        return piece.Swaying(degrees: kind == Bun ? 7 : 14, period: kind == Bun ? 3.1f : 3.9f);
    }

    public static string ShapeOf(vulcanDoughColor kind) => kind == Bun ? "bun" : "star";

    private static void MakeDough(this Section section, SceneObject piece, vulcanDoughColor kind, int id, Sprite? bubble)
    {
        section.Level.Manager(
            nameof(FollowRocketManager), chain => chain.Add(new FollowRocketManager { rocket = section.Level.Rocket }));
        var shield = piece.WithDoughLook(kind).AddChild("Shield").With(
            new SpriteView { Sprite = bubble, Order = Order + 2 },
            new ParticleEmitter("common/bubble")
            {
                Order = Order + 2,
                Shape = new EmitterShape { Radius = 0.9f, Thickness = 0.2f },
                StartSize = 0.24f,
                SizeVariation = 0.7f,
                SpeedVariation = 0.8f,
                LifetimeVariation = 0.6f,
                GravityModifier = -0.1f,
                Drag = 1,
                ColorOverLife = Gradient.FadeOut,
            });

        piece.Tag = Tags.DropZoneObject;
        piece.With(
            new CircleTrigger(1) { IsMover = true }, new FollowRocket { id = $"{id}", myColorGroup = kind, shield = shield });
    }
}
