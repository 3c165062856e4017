namespace Apsis.Platform;

/// <summary>A setting of all the faders.</summary>
/// <param name="Others">The level of every group that is not listed.</param>
public sealed record MixPreset(string Name, float Others, params (MixGroup Group, float Level)[] Levels)
{
    public float LevelOf(MixGroup? group)
    {
        foreach (var (listed, level) in Levels)
        {
            if (listed == group)
            {
                return level;
            }
        }

        return Others;
    }
}
