namespace Apsis.Platform;

/// <summary>
/// Turns the playing sources into samples for the speaker. A run without a speaker has none, and decodes nothing.
/// </summary>
internal sealed class SampleMixer(ISpeaker speaker)
{
    private const int Second = ISpeaker.SampleRate * ClipSamples.Channels;
    private const int LongestEffect = 10 * Second;

    private readonly Dictionary<SoundClip, ClipSamples> clips = [];
    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new();
    private readonly float[] mix = new float[ISpeaker.SampleRate / Clock.FramesPerSecond * ClipSamples.Channels];

    /// <summary>Has workers decode the clips of a scene that is about to run.</summary>
    public void Prepare(Scene scene)
    {
        var wanted = scene.Clips.Select(SamplesOf).ToLookup(samples => samples.Count > LongestEffect);

        // A clip that can't be decoded fails again when it is played, where the failure is seen.
        _ = Task.Run(() => wanted[false].ToList().ForEach(samples => samples.DecodeAhead(int.MaxValue)));
        _ = Task.Run(() => DecodeSideBySide([.. wanted[true]]));
    }

    /// <summary>Lets go of the clips of earlier scenes.</summary>
    public void KeepOnly(Scene scene)
    {
        foreach (var clip in clips.Keys.Except(scene.Clips).ToList())
        {
            clips[clip].LetGo();
            clips.Remove(clip);
        }

        foreach (var voice in voices)
        {
            voice.LetGoOfClip();
        }
    }

    public void MixFrame(List<SoundSource> sources)
    {
        foreach (var source in sources)
        {
            if (source.Voice is null)
            {
                voices.Add(source.Voice = new Voice(source, SamplesOf(source.Clip)));
            }
        }

        Array.Clear(mix);
        foreach (var voice in voices)
        {
            voice.AddTo(mix);
        }

        voices.RemoveAll(static voice => voice.IsOver);
        limiter.Apply(mix);
        speaker.Write(mix);
    }

    /// <summary>Any piece of music may be the one that plays first, so none waits for the end of another.</summary>
    private static void DecodeSideBySide(List<ClipSamples> music)
    {
        for (int count = Second; music.Count > 0; count += Second)
        {
            music.RemoveAll(samples => !samples.DecodeAhead(count));
        }
    }

    private ClipSamples SamplesOf(SoundClip clip)
    {
        if (!clips.TryGetValue(clip, out var samples))
        {
            clips[clip] = samples = new ClipSamples(clip);
        }

        return samples;
    }
}
