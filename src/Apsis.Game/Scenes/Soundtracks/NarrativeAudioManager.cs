/*
 * Plays the voice after a delay and keeps its id, then waits for onSoundEnded to report that id
 * before it announces the story complete. Other sounds raise no completion, because their ids
 * don't match. Shortly before the voice ends, the skip button is told that the story is done.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Scenes;

/// <summary>A story's soundtrack. The story is over when its voice has ended.</summary>
public sealed class NarrativeAudioManager : SceneSoundtrack
{
    private const float UnskippableSeconds = 5;

    private int? voiceID;
    private SkipNarrativeTrigger? TheSkipNarrativeTrigger;

    public SoundClip? voice { get; init; }

    public required SoundClip skip { get; init; }

    public required SoundClip menuTrigger { get; init; }

    public required MixGroup voiceGroup { get; init; }

    public required MixGroup GUIMixerGroup { get; init; }

    public float setDelayVoice { get; init; } = 2;

    /// <summary>False where the story's last text ends it instead.</summary>
    public bool endWithSound { get; init; } = true;

    public void PlaySkip()
    {
        // Drops the calls still waiting, so a voice that hasn't begun stays silent and HideSkip
        // doesn't run.
        CancelAllCalls();
        Play(skip, GUIMixerGroup);
    }

    protected override void OnEnable()
    {
        EventManager.onSoundEnded += soundEnded;
        EventManager.OnMenuTriggerClicked += PlayMenuTrigger;
    }

    protected override void OnDisable()
    {
        EventManager.onSoundEnded -= soundEnded;
        EventManager.OnMenuTriggerClicked -= PlayMenuTrigger;
    }

    protected override void OnStart() => CallAfter(setDelayVoice, startVoice);

    private void startVoice()
    {
        // Without a voice, voiceID stays null and matches no sound, so soundEnded can't complete
        // the story.
        if (voice is null)
        {
            return;
        }

        voiceID = Play(voice, voiceGroup).Id;
        if (!GameStateManager.instance.GetSceneCompleted(Stage.BuildIndex) && Stage.Find(ObjectNames.SkipNarrative) is { } button)
        {
            TheSkipNarrativeTrigger = button.Get<SkipNarrativeTrigger>();
            // A voice of 60 seconds calls HideSkip 55 seconds after it starts.
            CallAfter(voice.Length - UnskippableSeconds, HideSkip);
        }
    }

    private void HideSkip()
    {
        // The button may have been destroyed since startVoice found it.
        if (TheSkipNarrativeTrigger is { IsAlive: true })
        {
            TheSkipNarrativeTrigger.NarrativeDone();
        }
    }

    private void soundEnded(int instanceID)
    {
        if (instanceID == voiceID && endWithSound)
        {
            EventManager.RaiseEvent_NarrativeComplete();
        }
    }

    private void PlayMenuTrigger() => Play(menuTrigger, GUIMixerGroup);
}
