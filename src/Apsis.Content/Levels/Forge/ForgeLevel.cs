using Apsis.Content.Prefabs;
using static Apsis.Game.Core.ColorGroup;

namespace Apsis.Content.Levels;

/// <summary>The last level: through the robot's own works to the fight with it.</summary>
public static class ForgeLevel
{
    /// <summary>The whole level lies this deep because the robot of the opening sinks to a fixed place, just below the view.</summary>
    private const float Depth = -1240;

    public static void Build(Scene scene)
    {
        var level = Level.Create(scene, SkyPalette.Forge, LevelSound.Forge);
        var foundry = level.Section((-58, Depth));
        var mirrors = level.Section((128, Depth + 36));
        var hoard = level.Section((312, Depth + 62));
        var arena = level.Section((507, Depth + 70));

        ForgeOpening.Build(level.Section((0, Depth)));
        var foundryEnd = Foundry.Build(foundry);
        var (mirrorsStart, mirrorsEnd) = Mirrors.Build(mirrors);
        var (hoardStart, hoardEnd) = Hoard.Build(hoard);
        var arenaStart = Arena.Build(arena, wayBack: hoardEnd);

        foundry.Transporter((129, 14), to: mirrorsStart, Color10, part: 2);
        mirrors.ReturnTransporter((-5, -7), to: foundryEnd, Color11);
        mirrors.Transporter((127, 3), to: hoardStart, Color10, part: 3);
        hoard.ReturnTransporter((-6, 6.5), to: mirrorsEnd, Color11);
        hoard.BossTransporter((113, -4.5), to: arenaStart, Color5);
    }
}
