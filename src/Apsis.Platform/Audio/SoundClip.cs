using System.Buffers.Binary;

namespace Apsis.Platform;

/// <summary>An Ogg Vorbis file under "assets/sound".</summary>
public sealed class SoundClip
{
    private static readonly Dictionary<string, SoundClip> Loaded = [];

    private SoundClip(string name)
    {
        Name = name;
        FilePath = Assets.PathOf($"sound/{name}.ogg");
        (SampleCount, int sampleRate) = ReadLength(FilePath);
        Length = (float)SampleCount / sampleRate;
    }

    public string Name { get; }

    public string FilePath { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    /// <summary>Of each channel.</summary>
    internal long SampleCount { get; }

    /// <summary>Call this while the scene is built, not from a static field: that is how a scene knows its clips.</summary>
    public static SoundClip Load(string name)
    {
        if (!Loaded.TryGetValue(name, out var clip))
        {
            Loaded[name] = clip = new SoundClip(name);
        }

        Scene.UnderConstruction?.Clips.Add(clip);
        return clip;
    }

    /// <summary>The first Ogg page holds the sample rate and the last one the sample count, so nothing needs decoding.</summary>
    private static (long SampleCount, int SampleRate) ReadLength(string path)
    {
        const int longestPage = 65307;
        const int sampleRateOffset = 40;
        const int sampleCountOffset = 6;

        using var file = File.OpenHandle(path);
        long size = RandomAccess.GetLength(file);
        Span<byte> sampleRate = stackalloc byte[sizeof(int)];
        var tail = new byte[Math.Min(size, longestPage)];
        RandomAccess.Read(file, sampleRate, sampleRateOffset);
        RandomAccess.Read(file, tail, size - tail.Length);
        int lastPage = tail.AsSpan().LastIndexOf("OggS\0"u8);
        if (lastPage < 0)
        {
            throw new InvalidDataException($"{path} is not an Ogg file.");
        }

        long samples = BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(lastPage + sampleCountOffset));
        return (samples, BinaryPrimitives.ReadInt32LittleEndian(sampleRate));
    }
}
