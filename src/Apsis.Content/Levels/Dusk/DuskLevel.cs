using Apsis.Content.Prefabs;
using static Apsis.Game.Core.ColorGroup;

namespace Apsis.Content.Levels;

/// <summary>
/// The second level, where the direction of an orbit matters. Its sections lie one above the other: east, west, and east again.
/// </summary>
public static class DuskLevel
{
    public static void Build(Scene scene)
    {
        var level = Level.Create(scene, SkyPalette.Dusk, LevelSound.Dusk);
        var garden = ClockGarden.Lay(level.Section(origin: (-20, 0)));
        var ferries = Ferries.Lay(level.Section(origin: (112, 62)));
        var orrery = Orrery.Lay(level.Section(origin: (-8, 135)));

        // Each way back ends beside the collectible of the section before.
        garden.Map.Transporter((126, 7.5), to: ferries.Arrival, Color10, part: 2);
        ferries.Map.ReturnTransporter((-7, -5), to: garden.Return, Color11);
        ferries.Map.Transporter((-133, 25.5), to: orrery.Arrival, Color10, part: 3);
        orrery.Map.ReturnTransporter((6, -6), to: ferries.Return, Color11);
    }
}
