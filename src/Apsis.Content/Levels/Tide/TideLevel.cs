using Apsis.Content.Prefabs;
using static Apsis.Game.Core.ColorGroup;

namespace Apsis.Content.Levels;

/// <summary>
/// The third level: a sea among the stars, from its shallows past a wreck to the deep where the robot waits. Its lanterns hang
/// a little to one side of the way to a dead end, so that either the flight out or the flight back passes through them.
/// </summary>
public static class TideLevel
{
    public static void Build(Scene scene)
    {
        var level = Level.Create(scene, SkyPalette.Tide, LevelSound.Tide);
        level.Rocket.AddAirBubbles();

        var shallows = Shallows.Lay(level.Section(origin: (0, 0)));
        var wreck = Wreck.Lay(level.Section(origin: (190, 34)));
        var deep = Deep.Lay(level.Section(origin: (372, -18)));

        shallows.Map.Transporter((131, 6), to: wreck.Arrival, Color13, part: 2);
        wreck.Map.ReturnTransporter((-3, -7.5), to: shallows.Return, Color11);
        wreck.Map.Transporter((127, -20), to: deep.Arrival, Color13, part: 3);
        deep.Map.ReturnTransporter((-1, 7.5), to: wreck.Return, Color11);
    }
}
