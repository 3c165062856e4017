namespace Apsis.Platform;

/// <summary>Turns the mix down at once when sounds pile up, and slowly back up, so that it never clips.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.95f;
    private const float RecoveryStep = 1 / (2f * ISpeaker.SampleRate);

    private float gain = 1;

    public void Apply(Span<float> mix)
    {
        for (int i = 0; i < mix.Length; i += ClipSamples.Channels)
        {
            float peak = MathF.Max(MathF.Abs(mix[i]), MathF.Abs(mix[i + 1]));
            gain = MathF.Min(gain + RecoveryStep, Ceiling / MathF.Max(peak, Ceiling));
            mix[i] *= gain;
            mix[i + 1] *= gain;
        }
    }
}
