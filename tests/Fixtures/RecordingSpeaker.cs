/*
 * Stores played samples in memory so that tests can read back the whole recording or its end and
 * measure its loudness.
 */
using System.Runtime.InteropServices;

namespace Apsis.Tests;

/// <summary>Keeps the left channel of everything that is played.</summary>
internal sealed class RecordingSpeaker : ISpeaker
{
    private readonly List<float> left = new(200 * ISpeaker.SampleRate);

    /// <summary>
    /// A view of the list's own storage: take it again after more writing, which may move the
    /// samples.
    /// </summary>
    public ReadOnlySpan<float> All => CollectionsMarshal.AsSpan(left);

    public static float Decibels(ReadOnlySpan<float> samples)
    {
        double power = 0;
        foreach (float sample in samples)
        {
            power += sample * sample;
        }

        // Silence gives negative infinity, and a mean power of 0.01 gives -20.
        return (float)(10 * Math.Log10(power / samples.Length));
    }

    public ReadOnlySpan<float> Last(float seconds) => All[^Maths.Round(seconds * ISpeaker.SampleRate)..];

    public void Write(ReadOnlySpan<float> samples)
    {
        for (int i = 0; i < samples.Length; i += 2)
        {
            left.Add(samples[i]);
        }
    }
}
