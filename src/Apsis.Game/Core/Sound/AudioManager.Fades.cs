namespace Apsis.Game.Core;

// All running fades share one timing: a new fade restarts the others, and they all end with the newest.
// Volumes move by 1 / timeDuration a second whatever they start from.
public sealed partial class AudioManager
{
    private float startTime;
    private float endTime;
    private float startVolume;
    private float maxVolume;

    /// <summary>Game time is a float, so a fade would otherwise end a frame late now and then.</summary>
    private bool fading => Clock.Now < endTime - 0.001f;

    public void FadeIn(SoundSource? source, float timeDuration) => Run(startFadeIn(source, timeDuration));

    public void FadeOut(SoundSource? source, float timeDuration) => Run(startFadeOut(source, timeDuration));

    public void CrossFade(SoundSource? audioFadeIn, SoundSource? audioFadeOut, float timeDuration) =>
        Run(startCrossFade(audioFadeIn, audioFadeOut, timeDuration));

    /// <summary>Rises from silence to the volume that the source has now.</summary>
    public IEnumerable<Wait> startFadeIn(SoundSource? source, float timeDuration)
    {
        RestartTiming(timeDuration);
        maxVolume = source?.Volume ?? 0;
        while (fading)
        {
            source?.Volume = Math.Min(Progress(timeDuration), maxVolume);
            yield return Wait.NextFrame;
        }
    }

    public IEnumerable<Wait> startFadeOut(SoundSource? source, float timeDuration) => startCrossFade(null, source, timeDuration);

    /// <summary>Brings one source up to full volume while the other falls, and then stops the other.</summary>
    public IEnumerable<Wait> startCrossFade(SoundSource? audioFadeIn, SoundSource? audioFadeOut, float timeDuration)
    {
        RestartTiming(timeDuration);
        startVolume = audioFadeOut?.Volume ?? startVolume;
        while (fading)
        {
            audioFadeOut?.Volume = startVolume - Progress(timeDuration);
            audioFadeIn?.Volume = Progress(timeDuration);
            yield return Wait.NextFrame;
        }

        stopSound(audioFadeOut);
    }

    private void RestartTiming(float timeDuration) => (startTime, endTime) = (Clock.Now, Clock.Now + timeDuration);

    private float Progress(float timeDuration) => (Clock.Now - startTime) / timeDuration;
}
