/*
 * Locks a rotator inside a breakable shell that shares its centre. ShelledRotator registers a bomb
 * manager, places the rotator, then passes its controller to Shell, which builds the obstacle, a
 * pull area and the debris. The finished shell goes back into the rupturable controller, so each
 * side can reach the other. At first the obstacle zone is live, while the pull area and debris are
 * switched off.
 */
using Apsis.Content.Levels;
using Apsis.Game.Core;
using Apsis.Game.Flight;
using Apsis.Game.Objects;

namespace Apsis.Content.Prefabs;

/// <summary>Places rotators that are locked in shells. The rocket veers off a shell in a curve about three units wide.</summary>
public static class Shells
{
    /// <summary>Takes in the spot at which the rocket drops its bomb.</summary>
    private const float PullRadius = 2.3f;

    /// <summary>Returns the rotator, which is free about two seconds after the rocket has struck its shell.</summary>
    public static SceneObject ShelledRotator(this Section section, Spot at, ColorGroup color)
    {
        var level = section.Level;
        level.Manager("BombManager", manager => manager.Add(new BombManager { rocket = level.Rocket, bomb = Bomb() }));

        var rotator = section.Rotator(at, color, "Rotator-Rupturable");
        return rotator.With(new RotatorControllerRupturable
        {
            colorGroup = color,
            rupturable = Shell(section.Place("Shell", at), rotator.Get<RotatorController>()),
            RotatorSprite = rotator.GetChild(ObjectNames.RotatorSprite),
            RotatorCollider = rotator.GetChild(ObjectNames.RotatorInfluence),
        });
    }

    private static SceneObject Shell(SceneObject shell, RotatorController captive)
    {
        // Built first, because the obstacle's influence keeps a reference to the pull area. Its
        // trigger starts disabled, so an approaching rocket meets the obstacle zone alone.
        var pull = new PhysicalInfluence_Rupturable_Rotator();
        var pullArea = shell.AddChild("Pull").With(
            new CircleTrigger(PullRadius) { Enabled = false, Priority = -1 },
            new PhysicalInfluenceController(pull),
            pull);
        var influence = new PhysicalInfluence_Rupturable { rupturableInfluencer = pullArea };
        // AsObstacle creates the look and zone children fetched below, so it must run before them.
        shell.AsObstacle(influence, PhysicalInfluence_Rotator.ZoneRadius, "shell/plates", 0xffd890);
        // The aim rays search this layer, so the aim stops at a shell, where it would pass through
        // a thistle.
        shell.GetChild(ObjectNames.ObstacleZone).Layer = Layers.PathInfluencors;

        var look = shell.GetChild(ObjectNames.ObstacleLook);
        var debris = shell.AddChild("Debris");
        // An active emitter would spend its burst of shards as soon as the level opens.
        debris.IsActiveSelf = false;
        return shell.With(new RupturableShell
        {
            Captive = captive,
            Plates = look.Get<SpriteView>(),
            Cracks = look.AddChild("Cracks").Add(new SpriteView("shell/cracks") { Order = 6, Alpha = 0 }),
            Debris = debris.With(Shards(), Effects.Flash(0xffc060, size: 5)),
        });
    }

    /// <summary>
    /// A shard with the base life of 1.8 keeps its full colour for 0.9, then fades.
    /// </summary>
    private static ParticleEmitter Shards() => new("shell/shard")
    {
        Order = 7,
        Shape = new EmitterShape { Radius = 1.6f, Thickness = 0.6f },
        EmitOnPlay = 26,
        StartSpeed = 5,
        SpeedVariation = 0.6f,
        Drag = 1.3f,
        StartLifetime = 1.8f,
        LifetimeVariation = 0.4f,
        StartSize = 1,
        SizeVariation = 0.6f,
        EndSizeFactor = 0.4f,
        AngleVariation = 180,
        MaxSpin = 240,
        ColorOverLife = new Gradient((0.5f, Color.White), (1, Color.White.WithAlpha(0))),
    };

    /// <summary>
    /// The lambda builds a new bomb, with its own trail and trigger, each time the template is
    /// used.
    /// </summary>
    private static Template Bomb() => new(() => new SceneObject("Bomb") { Tag = Tags.Bomb }.With(
        new SpriteView("shell/bomb") { Order = 11 },
        new Trail { Order = 10, Duration = 0.3f, StartWidth = 0.3f, Color = Color.Hex(0xffd870) },
        new CircleTrigger(0.2f) { IsMover = true },
        new BombPhysicalObject(),
        new BombController()));
}
