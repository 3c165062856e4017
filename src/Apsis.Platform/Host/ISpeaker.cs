namespace Apsis.Platform;

/// <summary>Where the mixed sound goes.</summary>
public interface ISpeaker
{
    const int SampleRate = 44100;

    /// <summary>Queues one frame's sound as interleaved stereo samples.</summary>
    void Write(ReadOnlySpan<float> samples);
}
