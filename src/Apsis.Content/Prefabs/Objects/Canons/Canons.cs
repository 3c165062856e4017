using Apsis.Content.Levels;
using Apsis.Game.Core;
using Apsis.Game.Objects;

namespace Apsis.Content.Prefabs;

/// <summary>Places canons. An aim is in degrees counter-clockwise from east; a shot flies 12 units from each bounce.</summary>
public static class Canons
{
    private const int FirstOrder = 30;

    /// <summary>A rotator whose canon fires in one direction while the rocket orbits it.</summary>
    public static SceneObject Canon(this Section section, Spot at, ColorGroup color, float aim) =>
        section.Rotator(at, color, "Rotator-Canon").WithCanon(aim, fireRate: 0.6f);

    /// <summary>A rotator whose canon fires all round, turning the way the rocket goes.</summary>
    public static SceneObject TurningCanon(this Section section, Spot at, ColorGroup color, float aim) =>
        section.Rotator(at, color, "Rotator-Canon").WithCanon(aim, fireRate: 0.4f, turns: true);

    /// <summary>
    /// A rotator whose canon has a fire of its own, and needs no rocket. One that turns stays as the rocket leaves it.
    /// </summary>
    public static SceneObject EverFiringCanon(this Section section, Spot at, ColorGroup color, float aim, bool turns = false) =>
        section.Rotator(at, color, "Rotator-Canon").WithCanon(aim, fireRate: 0.7f, turns, everFiring: true);

    /// <summary>Mounts a canon on a rotator, or on anything else, and returns the mount.</summary>
    public static SceneObject WithCanon(
        this SceneObject mount, float aim, float fireRate, bool turns = false, bool everFiring = false)
    {
        var canon = mount.AddChild(ObjectNames.Canon);
        canon.Angle = aim - 90;
        var pipe = canon.AddChild("pipe", new Vector2(0, 0.9f)).With(View("pipe", order: 2));
        pipe.LocalScale = new Vector3(1.3f, 1, 1);
        canon.AddChild("Sight").Add(new SpriteView("canon/sight") { DrawLayer = DrawLayers.Connectors });
        canon.AddChild("Breech").Add(View("breech", order: 3));
        if (!turns)
        {
            canon.AddChild("Carriage").Add(View("carriage", order: 1));
        }

        if (everFiring)
        {
            AddFlame(mount);
        }

        canon.With(View("wheel", order: 1), new RotatorCanon
        {
            Stationary = !turns,
            AlwaysFire = everFiring,
            FireRate = fireRate,
            pipe = pipe,
            PipeFire = Sprite.Load("canon/pipe-firing"),
            bulletStart = canon.AddChild("bulletStart", new Vector2(0, 1.15f)),
            TheBullet = new Template(Bullet),
            BulletFeedback = new Template(Puff),
            pooledAmount = 10,
        });
        return mount;
    }

    private static SpriteView View(string sprite, int order) => new($"canon/{sprite}") { Order = FirstOrder + order };

    private static void AddFlame(SceneObject mount)
    {
        var flame = mount.AddChild("Flame", new Vector2(0, -0.2f));
        flame.With(
            View("flame", order: 4),
            Motion.Loop("Burn", 1.1f, t => flame.LocalScale = Flicker(t * MathF.Tau)));

        static Vector3 Flicker(float phase) => new(1 + 0.06f * MathF.Sin(3 * phase), 1 + 0.12f * MathF.Sin(2 * phase), 1);
    }

    private static SceneObject Bullet() => new SceneObject("RotatorBullet") { Tag = Tags.RotatorBullet }.With(
        new CircleTrigger(0.12f) { IsMover = true },
        new Trail { Order = FirstOrder, Duration = 0.4f, StartWidth = 0.3f, Color = Color.Hex(0xffa040, 0.8f), IsAdditive = true },
        View("bullet", order: 5),
        new RotatorBullet());

    private static SceneObject Puff() => new SceneObject("BulletFeedback").With(
        new ParticleEmitter("common/spark")
        {
            Order = FirstOrder + 6,
            IsAdditive = true,
            PlaysOnEnable = false,
            EmitOnPlay = 22,
            Palette = new Gradient((0, Color.Hex(0xfff2c8)), (1, Color.Hex(0xff8a30))),
            StartSpeed = 4,
            SpeedVariation = 0.75f,
            Drag = 3,
            StartLifetime = 0.9f,
            LifetimeVariation = 0.4f,
            StartSize = 0.5f,
            SizeVariation = 0.5f,
            EndSizeFactor = 0.2f,
            ColorOverLife = Gradient.FadeOut,
        },
        new RotatorBulletVisualFeedback());
}
