/*
 * Starts sounds on scene objects and keeps a record of each until its source is dead. Play and
 * PlayLoop both go through Begin, which starts the source and lists it in m_activeAudio. Stopping
 * a sound only destroys its object; the sweep in updateActiveAudio, run each frame, then notices
 * the dead source, raises the ended event and drops the record. A sound that ran its full length
 * is reported by the same route.
 */
namespace Apsis.Game.Core;

/// <summary>
/// The scene's sound service. Each sound gets an object of its own, and its end is reported by
/// <see cref="EventManager.onSoundEnded"/> with the <see cref="Component.Id"/> of its source.
/// </summary>
public sealed partial class AudioManager : Singleton<AudioManager>
{
    private readonly List<ClipInfo> m_activeAudio = [];
    private readonly List<ClipInfo> toRemove = [];

    public SoundSource Play(SoundClip clip, Vector3 soundOrigin, float volume, MixGroup? group)
    {
        var soundLoc = Stage.Current.Add(NameOf(clip));
        soundLoc.Position = soundOrigin;
        soundLoc.DestroyAfter(clip.Length);
        return Begin(soundLoc, new SoundSource { Clip = clip, Volume = volume, Group = group });
    }

    /// <summary>Plays until it is stopped, or until its emitter is destroyed.</summary>
    public SoundSource PlayLoop(SoundClip loop, SceneObject emitter, float volume, MixGroup? group) =>
        Begin(emitter.AddChild(NameOf(loop)), new SoundSource { Clip = loop, Volume = volume, Group = group, Loops = true });

    public void PauseSound(SoundSource? source)
    {
        if (source is { IsAlive: true })
        {
            source.Pause();
        }
    }

    public void UnPauseSound(SoundSource? source)
    {
        if (source is { IsAlive: true })
        {
            source.Resume();
        }
    }

    /// <summary>
    /// Destroys the whole object, which was made for this one sound. A source that is null, dead or
    /// not listed only leads to the warning.
    /// </summary>
    public void stopSound(SoundSource? source)
    {
        if (source is { IsAlive: true } && m_activeAudio.Exists(sound => sound.source == source))
        {
            source.Object.Destroy();
            Log.Info($"Stopped audio: {source.Object.Name}");
        }
        else
        {
            Log.Warning($"Error trying to stop audio source {source?.Object.Name}");
        }
    }

    /// <summary>
    /// Hangs this object under the main camera with no offset, so that it moves with it; without a
    /// tagged camera it stays where it is.
    /// </summary>
    protected override void OnAwake()
    {
        if (Stage.FindWithTag(Camera.MainTag) is { } camera)
        {
            camera.AddChild(Object).LocalPosition = Vector3.Zero;
        }
        else
        {
            Log.Warning("Unable to find main camera to put audiomanager");
        }
    }

    protected override void OnFrame() => updateActiveAudio();

    private static string NameOf(SoundClip clip) => $"Audio: {clip.Name}";

    private SoundSource Begin(SceneObject carrier, SoundSource source)
    {
        carrier.Add(source).Play();
        // The id is stored at the start, so the sweep can report it without asking a source that
        // is already dead.
        m_activeAudio.Add(new ClipInfo(source, source.Volume, source.Id));
        return source;
    }

    private void updateActiveAudio()
    {
        // Two passes, because a handler may start the next sound.
        toRemove.Clear();
        foreach (var sound in m_activeAudio)
        {
            if (!sound.source.IsAlive)
            {
                toRemove.Add(sound);
            }
        }

        foreach (var sound in toRemove)
        {
            try
            {
                EventManager.RaiseEvent_SoundEnded(sound.instanceID);
            }
            finally
            {
                // Runs even when a handler throws, or the same sound would be reported again every
                // frame. The dead sounds after it stay listed and are picked up by the next sweep.
                m_activeAudio.Remove(sound);
            }
        }
    }

    private sealed record ClipInfo(SoundSource source, float defaultVolume, int instanceID);
}
