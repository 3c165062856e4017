/*
 * Joins the game's frames to SDL's audio stream through a queue that both sides share. Write puts
 * samples in, and SDL calls Feed on its own thread to take them out. Feed is static and called
 * from native code, so it finds the queue through a handle given to SDL as user data.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Apsis.Desktop;

/// <summary>The system's sound output.</summary>
internal sealed unsafe class Speaker : ISpeaker, IDisposable
{
    /// <summary>The sound card keeps its own time. Playing this much faster or slower keeps in step, and can't be heard.</summary>
    private const float LargestCorrection = 0.003f;

    /// <summary>The card takes its samples in lumps, so the queue's length is averaged over about two seconds.</summary>
    private const float Smoothing = 1 / 60f;

    private readonly SoundQueue queue;
    private readonly SDL_AudioStream* stream;
    private GCHandle<SoundQueue> handle;
    private float surplusFrames;

    private Speaker(GCHandle<SoundQueue> handle, SDL_AudioStream* stream)
    {
        this.handle = handle;
        this.stream = stream;
        queue = handle.Target;
    }

    /// <summary>Gives null when there is no sound device.</summary>
    public static Speaker? TryOpen()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = SoundQueue.Channels, freq = ISpeaker.SampleRate };
        var handle = new GCHandle<SoundQueue>(new SoundQueue());
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<SoundQueue>.ToIntPtr(handle))
            : null;
        if (stream is null)
        {
            Log.Warning($"No sound device, so the game is silent: {SDL_GetError()}");
            handle.Dispose();
            return null;
        }

        // SDL opens the device paused, so nothing would be heard without this.
        SDL_ResumeAudioStreamDevice(stream);
        return new Speaker(handle, stream);
    }

    public void Write(ReadOnlySpan<float> samples)
    {
        // Measured before the new samples go in, because that is the moment Lead is meant for. The
        // unit is frames: a lasting surplus of 1.5 is clamped to 1 and gives a ratio of 1.003,
        // which drains the queue a little faster; a shortage goes down to 0.997 at the lowest.
        surplusFrames = Maths.Lerp(surplusFrames, (float)(queue.Count - SoundQueue.Lead) / SoundQueue.FrameSamples, Smoothing);
        queue.Write(samples);
        SDL_SetAudioStreamFrequencyRatio(stream, 1 + LargestCorrection * Math.Clamp(surplusFrames, -1, 1));
    }

    public void Pause() => SDL_PauseAudioStreamDevice(stream);

    public void Resume() => SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        // The stream goes first, since Feed looks the queue up through the handle for as long as
        // SDL can call it.
        SDL_DestroyAudioStream(stream);
        handle.Dispose();
    }

    /// <summary>Runs on SDL's sound thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint queue, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        const int chunkLength = 1024;
        const int pairBytes = SoundQueue.Channels * sizeof(float);
        float* chunk = stackalloc float[chunkLength];
        // Rounds up to whole stereo pairs: 4100 bytes make 513 pairs, so 1026 samples, sent as
        // 1024 and then 2. The chunk length is even, so no pair is split.
        for (int left = (neededBytes + pairBytes - 1) / pairBytes * SoundQueue.Channels; left > 0; left -= chunkLength)
        {
            int length = Math.Min(left, chunkLength);
            GCHandle<SoundQueue>.FromIntPtr(queue).Target.Read(new Span<float>(chunk, length));
            SDL_PutAudioStreamData(stream, (nint)chunk, length * sizeof(float));
        }
    }
}
