using Apsis.Content.Levels;
using Apsis.Game.Core;
using Apsis.Game.Objects;

namespace Apsis.Content.Prefabs;

/// <summary>Places the golden glints that show the way and reward a detour.</summary>
public static class Pickups
{
    /// <summary>
    /// Wide enough for a glint on the line between two rotators to be gathered by a flight along either side of it.
    /// </summary>
    private const float Reach = 1.35f;

    private const float Spacing = 0.95f;

    /// <summary>What is nearer than this to a rotator's centre is gathered by its orbit.</summary>
    private const float OrbitClearance = 3.2f;

    public static SceneObject Pickup(this Section section, Spot at)
    {
        var pickup = section.Place("PickupBasic", at).With(new CircleTrigger(Reach), new PickupBasic());
        var look = pickup.AddChild("Glint");

        // The phase follows from the place, so that a shimmer runs along a trail.
        float phase = 0.9f * (at.Point.X + at.Point.Y);
        look.With(
            new SpriteView("pickup/glint") { DrawLayer = DrawLayers.Default, Order = 6 },
            Motion.Loop("Shimmer", 2.4f, t => look.LocalScale = Shimmer(MathF.Tau * t - phase)));
        return pickup;

        static Vector3 Shimmer(float angle) => new(0.9f + 0.14f * MathF.Sin(angle));
    }

    /// <summary>Rows of glints from each rotator of a route to the next, 7.5 or more away. Any may be hidden for now.</summary>
    public static void PickupTrail(this Section section, params SceneObject[] route)
    {
        var spots = route.Select(section.SpotOf);
        foreach (var (start, end) in spots.Zip(spots.Skip(1)))
        {
            int count = 1 + (int)((Vector2.Distance(start, end) - 2 * OrbitClearance) / Spacing);
            var (middle, step) = ((start + end) / 2, (end - start).Normalized() * Spacing);
            for (int i = 0; i < count; i++)
            {
                section.Pickup(middle + step * (i - (count - 1) / 2f));
            }
        }
    }

    /// <summary>A garland round a rotator, which one lap gathers.</summary>
    public static void PickupRing(this Section section, SceneObject rotator, int count = 10)
    {
        Spot centre = section.SpotOf(rotator);
        for (int i = 0; i < count; i++)
        {
            section.Pickup(centre.Towards(90 + 360f * i / count, 2.9f));
        }
    }
}
