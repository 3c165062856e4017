namespace Apsis.Platform;

/// <summary>Plays a clip. Its state follows game time whether or not there is a speaker, and its position is not heard.</summary>
public sealed class SoundSource : Component
{
    public required SoundClip Clip { get; init; }

    public MixGroup? Group { get; init; }

    public bool Loops { get; init; }

    /// <summary>Kept within 0 to 1.</summary>
    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>False while paused, too.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The play position in seconds.</summary>
    public float Time { get; private set; }

    /// <summary>This playing as the speaker hears it; null when stopped, and in a run without a speaker.</summary>
    internal Voice? Voice { get; set; }

    /// <summary>Plays from the beginning.</summary>
    public void Play()
    {
        Stop();
        if (IsRunning)
        {
            IsPlaying = true;
            Mixer.Sources.Add(this);
        }
    }

    public void Pause() => IsPlaying = false;

    public void Resume() => IsPlaying = Mixer.Sources.Contains(this);

    public void Stop()
    {
        (IsPlaying, Time, Voice) = (false, 0, null);
        Mixer.Sources.Remove(this);
    }

    internal void Advance()
    {
        Time += IsPlaying ? Clock.RealFrameTime : 0;
        if (Time >= Clip.Length && Loops)
        {
            Time -= Clip.Length;
        }
        else if (Time >= Clip.Length)
        {
            Stop();
        }
    }

    protected internal override void OnDisable() => Stop();
}
