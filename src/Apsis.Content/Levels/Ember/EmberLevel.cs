using Apsis.Content.Prefabs;
using static Apsis.Game.Core.ColorGroup;

namespace Apsis.Content.Levels;

/// <summary>
/// The first level, a garden in three terraces. Ordered sequences are pink, timed ones turquoise, and plain stars gold.
/// </summary>
public static class EmberLevel
{
    public static void Build(Scene scene)
    {
        var level = Level.Create(scene, SkyPalette.Ember, LevelSound.Ember);
        var meadow = Meadow.Lay(level.Section());
        var orchard = Orchard.Lay(level.Section(origin: (192, 24)));
        var rosery = Rosery.Lay(level.Section(origin: (357, 58)));
        Join(meadow, orchard, part: 2);
        Join(orchard, rosery, part: 3);
    }

    /// <summary>The way up leaves to the north of the way back, so that neither line of flight meets the other's gate.</summary>
    private static void Join(Leg lower, Leg upper, int part)
    {
        var up = lower.Map.Transporter(lower.Map.SpotOf(lower.Return) + new Vector2(7.5f, 6.5f), to: upper.Arrival, Color13, part);
        lower.Map.PickupTrail(lower.Return, up);
        upper.Map.ReturnTransporter(upper.Map.SpotOf(upper.Arrival) + new Vector2(-6, -7), to: lower.Return, Color11);
    }
}
