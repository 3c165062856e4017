using SDL;
using static SDL.SDL3;

namespace Apsis.Desktop;

/// <summary>The system's sound output. A short queue carries the sound over a late frame.</summary>
internal sealed unsafe class Speaker : ISpeaker, IDisposable
{
    private const int Channels = 2;
    private const int FrameSamples = ISpeaker.SampleRate / Clock.FramesPerSecond * Channels;

    /// <summary>The queue aims at this many samples just before a write.</summary>
    private const int Cushion = 2 * FrameSamples;

    private const int LongestQueue = Cushion + (FramePacer.MostFramesAtOnce + 2) * FrameSamples;

    /// <summary>The sound card keeps its own time. Playing this much faster or slower keeps in step, and can't be heard.</summary>
    private const float LargestCorrection = 0.001f;

    private readonly float[] silence = new float[Cushion];
    private readonly SDL_AudioStream* stream;

    private Speaker(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Gives null when there is no sound device.</summary>
    public static Speaker? TryOpen()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = ISpeaker.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is null)
        {
            Log.Warning($"No sound device, so the game is silent: {SDL_GetError()}");
            return null;
        }

        SDL_ResumeAudioStreamDevice(stream);
        return new Speaker(stream);
    }

    public void Write(ReadOnlySpan<float> samples)
    {
        int queued = SDL_GetAudioStreamQueued(stream) / sizeof(float);
        if (queued > LongestQueue)
        {
            return;
        }

        // A queue that ran dry keeps a few samples back for the resampler.
        if (queued < FrameSamples / 16)
        {
            Put(silence);
        }

        SDL_SetAudioStreamFrequencyRatio(stream, 1 + LargestCorrection * Math.Clamp((float)(queued - Cushion) / FrameSamples, -1, 1));
        Put(samples);
    }

    public void Pause() => SDL_PauseAudioStreamDevice(stream);

    public void Resume() => SDL_ResumeAudioStreamDevice(stream);

    public void Dispose() => SDL_DestroyAudioStream(stream);

    private void Put(ReadOnlySpan<float> samples)
    {
        fixed (float* first = samples)
        {
            SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(float));
        }
    }
}
