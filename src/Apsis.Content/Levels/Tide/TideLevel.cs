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

        var shallows = level.Section(origin: (0, 0));
        var wreck = level.Section(origin: (190, 34));
        var deep = level.Section(origin: (372, -18));
        var shallowsEnd = Shallows.Lay(shallows);
        var (wreckStart, wreckEnd) = Wreck.Lay(wreck);
        var deepStart = Deep.Lay(deep);

        shallows.Transporter((131, 6), to: wreckStart, Color13, part: 2);
        wreck.ReturnTransporter((-3, -7.5), to: shallowsEnd, Color11);
        wreck.Transporter((127, -20), to: deepStart, Color13, part: 3);
        deep.ReturnTransporter((-1, 7.5), to: wreckEnd, Color11);
    }
}
