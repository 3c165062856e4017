namespace Apsis.Platform;

/// <summary>The master mix. It belongs to the run, and so keeps its setting from scene to scene.</summary>
public static class Mixer
{
    private static readonly MixPreset Neutral = new("Neutral", 1);
    private static MixPreset from = Neutral;
    private static float moveSeconds;
    private static float movedSeconds;

    /// <summary>The preset that the mix is at or moving to.</summary>
    public static MixPreset Preset { get; private set; } = Neutral;

    /// <summary>The sources that have begun and not ended, the paused ones too.</summary>
    internal static List<SoundSource> Sources { get; } = [];

    /// <summary>Null in a run without a speaker.</summary>
    internal static SampleMixer? Output { get; private set; }

    /// <summary>Moves every fader evenly from where it stands.</summary>
    public static void MoveTo(MixPreset preset, float seconds)
    {
        var groups = from.Levels.Concat(Preset.Levels).Select(entry => entry.Group).Distinct();
        from = new MixPreset("Moving", GainOf(null), [.. groups.Select(group => (group, GainOf(group)))]);
        (Preset, moveSeconds, movedSeconds) = (preset, seconds, 0);
    }

    /// <summary>The factor on the volume of a group's sounds.</summary>
    public static float GainOf(MixGroup? group) =>
        Maths.Lerp(from.LevelOf(group), Preset.LevelOf(group), moveSeconds > 0 ? movedSeconds / moveSeconds : 1);

    internal static void Reset(ISpeaker? speaker)
    {
        (from, Preset, moveSeconds) = (Neutral, Neutral, 0);
        Output = speaker is null ? null : new SampleMixer(speaker);
    }

    internal static void Update()
    {
        movedSeconds += Clock.RealFrameTime;
        Output?.MixFrame(Sources);
        for (int i = Sources.Count - 1; i >= 0; i--)
        {
            Sources[i].Advance();
        }
    }
}
