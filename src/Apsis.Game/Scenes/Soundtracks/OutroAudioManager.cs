using Apsis.Game.Core;

namespace Apsis.Game.Scenes;

/// <summary>The outro's soundtrack: an ambience, then the song whose end leads to the game menu.</summary>
public sealed class OutroAudioManager : SceneSoundtrack
{
    private SoundSource? bgAmbience_src;
    private int? musicID;
    private GameMenuTrigger TheGameMenuTrigger = null!;

    public required SoundClip bgAmbience { get; init; }

    public required SoundClip music { get; init; }

    public required MixGroup bgAmbienceGroup { get; init; }

    public required MixGroup musicGroup { get; init; }

    public void startOutroMusic()
    {
        musicID = Play(music, musicGroup).Id;
        FadeOut(bgAmbience_src, 5);
    }

    protected override void OnEnable() => EventManager.onSoundEnded += soundEnded;

    protected override void OnDisable() => EventManager.onSoundEnded -= soundEnded;

    // Found before any start hook runs, because the button may hide itself in its own.
    protected override void OnAwake() => TheGameMenuTrigger = Stage.Get(ObjectNames.GameMenuButton).Get<GameMenuTrigger>();

    protected override void OnStart() => CallAfter(1, startBgAmbience);

    private void startBgAmbience()
    {
        bgAmbience_src = Play(bgAmbience, bgAmbienceGroup);
        Sounds.FadeIn(bgAmbience_src, 6);
    }

    private void soundEnded(int instanceID)
    {
        if (instanceID == musicID)
        {
            TheGameMenuTrigger.OutroSongEnded();
        }
    }
}
