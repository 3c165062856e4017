using Apsis.Content.Levels;
using Apsis.Game.Core;
using Apsis.Game.Flight;
using Apsis.Game.Objects;
using Apsis.Game.Scenes;

namespace Apsis.Content.Prefabs;

/// <summary>
/// Places what throws the rocket back to the rotator it came from. Keep an obstacle's edge 2.6 or more from a rotator's centre,
/// and out of reach of moving rotators, which may be gone when the rocket returns.
/// </summary>
public static class Obstacles
{
    private const float ThistleRadius = 0.8f;

    /// <summary>A springy ball of down, 0.8 in radius at size 1. The aim passes through it, but the rocket does not.</summary>
    public static SceneObject Thistle(this Section section, Spot at, float size = 1)
    {
        var thistle = section.Place("Thistle", at)
            .AsObstacle(new PhysicalInfluence_Reverse(), ThistleRadius, "obstacle/thistle", 0xffe3ee).Scaled(size);
        thistle.GetChild(ObjectNames.ObstacleLook)
            .Add(new RotateSkybox { speed = (thistle.SiblingIndex % 2 == 0 ? 7 : -5) / size });
        return thistle;
    }

    /// <summary>Three thistles that bar the hop between two rotators, which should be 9 or more apart.</summary>
    public static void ThistleBank(this Section section, SceneObject from, SceneObject to)
    {
        var (start, end) = (section.SpotOf(from), section.SpotOf(to));
        Spot middle = (start + end) / 2;
        float across = (end - start).Angle() + 90;
        section.Thistle(middle, size: 1.15f);
        section.Thistle(middle.Towards(across, 1.75f), size: 0.7f);
        section.Thistle(middle.Towards(across, -1.75f), size: 0.7f);
    }

    /// <summary>Gives a placed object an obstacle's picture and zone.</summary>
    /// <param name="motes">The colour of what a knock shakes loose.</param>
    public static SceneObject AsObstacle(
        this SceneObject root, TurnAroundInfluence influence, float radius, string sprite, int motes)
    {
        // Aiming at an obstacle must not wake a star in it.
        root.Tag = Tags.NonIndicatorRotator;
        var look = root.AddChild(ObjectNames.ObstacleLook).With(
            new SpriteView(sprite) { Order = 5 },
            new ParticleEmitter("common/spark")
            {
                Order = 6,
                Shape = new EmitterShape { Radius = radius, Thickness = 0.3f },
                StartColor = Color.Hex(motes),
                StartSpeed = 2.4f,
                SpeedVariation = 0.7f,
                Drag = 1.6f,
                StartLifetime = 1.4f,
                StartSize = 0.28f,
                SizeVariation = 0.5f,
                ColorOverLife = Gradient.FadeOut,
            });
        root.AddChild(ObjectNames.ObstacleZone).With(
            new CircleTrigger(radius) { Priority = -1 },
            new PhysicalInfluenceController(influence),
            influence,
            new ObstacleRecoil { Look = look });
        return root;
    }
}
