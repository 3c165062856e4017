namespace Apsis.Desktop;

/// <summary>
/// Carries stereo samples from the game's frames to the sound card, which asks for them on a thread and a clock of its own.
/// It keeps a lead for late frames, and where the sound has to break off or skip, it glides instead of clicking.
/// </summary>
public sealed class SoundQueue
{
    public const int Channels = 2;
    public const int FrameSamples = ISpeaker.SampleRate / Clock.FramesPerSecond * Channels;

    /// <summary>The samples that should be waiting just before a frame's are written.</summary>
    public const int Lead = 5 * FrameSamples / 2 / Channels * Channels;

    /// <summary>What is left of a step in the waveform after each sample: it is gone in about 20 ms.</summary>
    private const float Glide = 0.995f;

    private readonly Lock gate = new();
    private readonly float[] ring = new float[10 * FrameSamples];
    private int first;
    private int count;
    private bool isFlowing;
    private bool hasJumped;
    private Vector2 last;
    private Vector2 step;

    /// <summary>The samples that are waiting.</summary>
    public int Count => count;

    public void Write(ReadOnlySpan<float> samples)
    {
        lock (gate)
        {
            if (count + samples.Length > ring.Length)
            {
                Skip(samples.Length);
            }

            foreach (float sample in samples)
            {
                ring[(first + count++) % ring.Length] = sample;
            }
        }
    }

    /// <summary>Fills the span, with silence if need be.</summary>
    public void Read(Span<float> samples)
    {
        lock (gate)
        {
            // Only a sound card that has stood still lets the queue fill up. What it missed would be heard too late.
            if (count > ring.Length - FrameSamples)
            {
                Skip(count - Lead - FrameSamples);
                hasJumped = true;
            }

            for (int i = 0; i < samples.Length; i += Channels)
            {
                // After running dry the queue gathers its whole lead again: one pause is better than a stutter.
                if (isFlowing ? count == 0 : count > Lead)
                {
                    (isFlowing, hasJumped) = (!isFlowing, true);
                }

                var next = isFlowing ? Take() : Vector2.Zero;
                step = hasJumped ? last - next : step.LengthSquared() > 1e-12f ? step * Glide : Vector2.Zero;
                hasJumped = false;
                last = next + step;
                last.CopyTo(samples[i..]);
            }
        }
    }

    private Vector2 Take()
    {
        var pair = new Vector2(ring.AsSpan(first));
        Skip(Channels);
        return pair;
    }

    private void Skip(int samples) => (first, count) = ((first + samples) % ring.Length, count - samples);
}
