using Apsis.Game.Core;
using Apsis.Game.Objects;

namespace Apsis.Content.Prefabs;

/// <summary>
/// The lonely collector: a hovering head with a bell jar of butterflies. At scale 1 it is 8.6 units wide and reaches from 3.3 below
/// its origin, the middle of its lips, to 7.4 above. It has no behaviour of its own beyond its gaze.
/// </summary>
public sealed class Robot
{
    private const int FirstOrder = 20;

    private static readonly (Vector2 At, float Scale, float Angle, float Beat)[] Captives =
    [
        (new(-1.05f, -0.3f), 0.4f, 20, 1.1f),
        (new(1.1f, -0.35f), 0.34f, -24, 0.9f),
        (new(0.1f, 0.4f), 0.44f, -6, 1.3f),
    ];

    private readonly DrawLayer layer;

    /// <param name="layer">
    /// Where the head is drawn. The inside of the mouth is never in front of the rotators, so on
    /// <see cref="DrawLayers.Foreground"/> the jaw closes over a rotator and its rocket.
    /// </param>
    /// <param name="watchesRocket">The pupils follow the rocket, which the scene must then hold.</param>
    /// <param name="butterflies">How many it has caught, up to three.</param>
    public Robot(string name, Vector2 at, DrawLayer layer, float scale = 1, bool watchesRocket = true, int butterflies = 3)
    {
        this.layer = layer;
        Root = new SceneObject(name, at) { LocalScale = new Vector3(scale) };

        Top = Part(Root, ObjectNames.RobotTop, "top", default, order: 6);
        Jar = Part(Top, "Jar", "jar-light", new Vector2(0, 5.3f), order: 1);
        foreach (var captive in Captives.Take(butterflies))
        {
            Jar.AddChild(Butterfly.Create(captive.At, captive.Scale, layer, FirstOrder + 2, captive.Beat)).Turned(captive.Angle);
        }

        Button = Part(Root, ObjectNames.RobotButton, "button", new Vector2(0, 6.72f), order: 5);
        Jaw = Part(Root, ObjectNames.RobotJaw, "jaw", default, order: 7);
        Part(Jaw, "Throat", "throat", default, order: 0).Get<SpriteView>().DrawLayer =
            layer.Rank < DrawLayers.Background.Rank ? layer : DrawLayers.Background;
        BallLeft = Part(Root, ObjectNames.RobotBallLeft, "ball", new Vector2(-3.5f, -0.5f), order: 8);
        BallRight = Part(Root, ObjectNames.RobotBallRight, "ball", new Vector2(3.5f, -0.5f), order: 8);

        var eyeLevel = new Vector2(0, 2.1f);
        AddEye(ObjectNames.RobotEyeLeft, ObjectNames.RobotPupilLeft, x: -1.62f);
        AddEye(ObjectNames.RobotEyeRight, ObjectNames.RobotPupilRight, x: 1.62f);
        Part(Top, "Lids", "lids", eyeLevel, order: 10);

        void AddEye(string eyeName, string pupilName, float x)
        {
            var pupil = Part(Part(Root, eyeName, "eye", eyeLevel with { X = x }, order: 8), pupilName, "pupil", default, order: 9);
            if (watchesRocket)
            {
                pupil.Add(new RobotPupil { EyeRadius = 0.18f * scale });
            }
        }
    }

    /// <summary>Where a rotator stands in the open mouth, from the origin at scale 1.</summary>
    public static Vector2 Mouth => new(0, -1.1f);

    /// <summary>The picture of both eyes while the robot is hit.</summary>
    public static Sprite HitEye => Sprite.Load("robot/eye-hit");

    /// <summary>In no scene yet: add it to one, or to a parent.</summary>
    public SceneObject Root { get; }

    public SceneObject Top { get; }

    public SceneObject Jar { get; }

    public SceneObject Button { get; }

    public SceneObject Jaw { get; }

    public SceneObject BallLeft { get; }

    public SceneObject BallRight { get; }

    private SceneObject Part(SceneObject parent, string name, string sprite, Vector2 at, int order) =>
        parent.AddChild(name, at).With(new SpriteView($"robot/{sprite}") { DrawLayer = layer, Order = FirstOrder + order });
}
