using Apsis.Content.Prefabs;
using static Apsis.Game.Core.ColorGroup;

namespace Apsis.Content.Levels;

/// <summary>The last level: through the robot's own works to the fight with it.</summary>
public static class ForgeLevel
{
    /// <summary>
    /// The whole level lies this deep because the robot of the opening sinks to a fixed place, just below the view.
    /// </summary>
    private const float Depth = -1240;

    public static void Build(Scene scene)
    {
        var level = Level.Create(scene, SkyPalette.Forge, LevelSound.Forge);

        ForgeOpening.Lay(level.Section(origin: (0, Depth)));
        var foundry = Foundry.Lay(level.Section(origin: (-58, Depth)));
        var mirrors = Mirrors.Lay(level.Section(origin: (128, Depth + 36)));
        var hoard = Hoard.Lay(level.Section(origin: (312, Depth + 62)));
        var arena = Arena.Lay(level.Section(origin: (507, Depth + 70)), wayBack: hoard.Return);

        foundry.Map.Transporter((129, 14), to: mirrors.Arrival, Color10, part: 2);
        mirrors.Map.ReturnTransporter((-5, -7), to: foundry.Return, Color11);
        mirrors.Map.Transporter((127, 3), to: hoard.Arrival, Color10, part: 3);
        hoard.Map.ReturnTransporter((-6, 6.5), to: mirrors.Return, Color11);
        hoard.Map.BossTransporter((113, -4.5), to: arena.Arrival, Color1);
    }
}
