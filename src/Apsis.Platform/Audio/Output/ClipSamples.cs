using NVorbis;

namespace Apsis.Platform;

/// <summary>
/// A clip's stereo samples, decoded from the start on and playable as far as they have come. A worker thread does the
/// decoding well ahead of play: the decoder makes some 15 KB of garbage for each frame of sound, too much to run in frames.
/// </summary>
internal sealed class ClipSamples(SoundClip clip)
{
    public const int Channels = 2;

    private const int ChunkLength = 4096;

    private readonly Lock decoding = new();

    // Made with the scene: so large an array sets off a full collection, which must not fall into play.
    private readonly short[] samples = GC.AllocateUninitializedArray<short>((int)clip.SampleCount * Channels);
    private VorbisReader? reader;
    private volatile int decoded;
    private volatile bool isComplete;
    private volatile bool isLetGo;

    public int Count => samples.Length;

    /// <summary>All the samples, interleaved, of which at least the first <paramref name="count"/> are there.</summary>
    public ReadOnlySpan<short> Through(int count)
    {
        while (!isComplete && decoded < count)
        {
            // Whoever needs more does the next chunk, so the mixer never waits for the worker to get round to a clip.
            if (!decoding.TryEnter())
            {
                Thread.Yield();
                continue;
            }

            try
            {
                DecodeChunk();
            }
            finally
            {
                decoding.Exit();
            }
        }

        return samples;
    }

    /// <summary>For the workers: decodes at least as far as <paramref name="count"/>, unless the mixer has let go of the clip.</summary>
    /// <returns>Whether there is more to do.</returns>
    public bool DecodeAhead(int count)
    {
        while (!isLetGo && !isComplete && decoded < count)
        {
            lock (decoding)
            {
                DecodeChunk();
            }
        }

        return !isLetGo && Count > count;
    }

    /// <summary>
    /// Stops the workers, which would otherwise decode the rest of a long piece of music that the last scene had no time to
    /// play, and keep all of it in memory until they were done. A voice dying away may still ask for more.
    /// </summary>
    public void LetGo() => isLetGo = true;

    private void DecodeChunk()
    {
        if (isComplete)
        {
            return;
        }

        reader ??= Open();
        Span<float> chunk = stackalloc float[ChunkLength];
        var rest = samples.AsSpan(decoded);
        int count = Math.Min(reader.ReadSamples(chunk), rest.Length);
        for (int i = 0; i < count; i++)
        {
            rest[i] = (short)MathF.Round(chunk[i] * short.MaxValue);
        }

        decoded += count;
        if (count == 0 || count == rest.Length)
        {
            rest[count..].Clear();
            reader.Dispose();
            reader = null;
            isComplete = true;
        }
    }

    private VorbisReader Open()
    {
        var opened = new VorbisReader(clip.FilePath) { ClipSamples = true };
        if (opened is { Channels: Channels, SampleRate: ISpeaker.SampleRate })
        {
            return opened;
        }

        opened.Dispose();
        throw new InvalidDataException($"{clip.FilePath} is not stereo at {ISpeaker.SampleRate} Hz.");
    }
}
