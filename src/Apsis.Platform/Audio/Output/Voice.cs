namespace Apsis.Platform;

/// <summary>One playing of a clip, as it is heard. It outlives a stopped source by the moment it takes to die away.</summary>
internal sealed class Voice(SoundSource source, ClipSamples clip)
{
    private const int Channels = ClipSamples.Channels;
    private const float AttackStep = 1 / (0.004f * ISpeaker.SampleRate);
    private const float ReleaseStep = 1 / (0.2f * ISpeaker.SampleRate);
    private const int SeamLength = 128;

    private ClipSamples? samples = clip;
    private float[]? dyingAway;
    private int position;
    private bool hasLooped;
    private float envelope;
    private float gain = GainOf(source);

    public bool IsOver => IsReleased && envelope == 0;

    /// <summary>The source has stopped or begun again.</summary>
    private bool IsReleased => source.Voice != this;

    /// <summary>Adds the next frame. A change of volume is spread over the whole frame, so fades have no steps.</summary>
    public void AddTo(Span<float> mix)
    {
        if (dyingAway is not null)
        {
            AddDyingAway(mix);
            return;
        }

        bool sounding = !IsReleased && source.IsPlaying;
        float target = IsReleased ? gain : GainOf(source);
        float gainStep = (target - gain) * Channels / mix.Length;
        var samples = this.samples!.Through(position + mix.Length);

        for (int i = 0; i < mix.Length && (sounding || envelope > 0); i += Channels)
        {
            if (position == samples.Length)
            {
                if (!source.Loops)
                {
                    envelope = 0;
                    break;
                }

                (position, hasLooped) = (0, true);
            }

            envelope = sounding ? MathF.Min(envelope + AttackStep, 1) : MathF.Max(envelope - ReleaseStep, 0);
            gain += gainStep;
            float scale = gain * envelope / short.MaxValue;
            mix[i] += scale * SampleOf(samples, 0);
            mix[i + 1] += scale * SampleOf(samples, 1);
            position += Channels;
        }

        gain = target;
    }

    /// <summary>
    /// Once its source has stopped, the voice needs no more of the clip than it takes to die away. It copies that much, so
    /// that the clip, which may be a whole piece of music, can go with its scene before the next scene's sound is decoded.
    /// </summary>
    public void LetGoOfClip()
    {
        if (!IsReleased || dyingAway is not null)
        {
            return;
        }

        int steps = 0;
        for (float left = envelope; left > 0; left -= ReleaseStep)
        {
            steps++;
        }

        var samples = this.samples!.Through(position + (steps * Channels));
        var rest = new float[steps * Channels];
        for (int i = 0; i < rest.Length; i += Channels)
        {
            if (position == samples.Length)
            {
                if (!source.Loops)
                {
                    Array.Resize(ref rest, i);
                    break;
                }

                (position, hasLooped) = (0, true);
            }

            rest[i] = SampleOf(samples, 0);
            rest[i + 1] = SampleOf(samples, 1);
            position += Channels;
        }

        (dyingAway, position, this.samples) = (rest, 0, null);
    }

    /// <summary>What <see cref="AddTo"/> does for a stopped source, from the copy.</summary>
    private void AddDyingAway(Span<float> mix)
    {
        for (int i = 0; i < mix.Length && envelope > 0; i += Channels)
        {
            if (position == dyingAway!.Length)
            {
                envelope = 0;
                break;
            }

            envelope = MathF.Max(envelope - ReleaseStep, 0);
            float scale = gain * envelope / short.MaxValue;
            mix[i] += scale * dyingAway[position];
            mix[i + 1] += scale * dyingAway[position + 1];
            position += Channels;
        }
    }

    private static float GainOf(SoundSource source) => source.Volume * Mixer.GainOf(source.Group);

    private float SampleOf(ReadOnlySpan<short> samples, int channel)
    {
        float sample = samples[position + channel];
        if (!hasLooped || position >= SeamLength)
        {
            return sample;
        }

        // Lossy coding leaves a loop's two ends slightly apart, which would tick in a quiet pad: close the gap gradually.
        int last = samples.Length - Channels + channel;
        float gap = (2 * samples[last]) - samples[last - Channels] - samples[channel];
        return sample + (gap * (SeamLength - position) / SeamLength);
    }
}
