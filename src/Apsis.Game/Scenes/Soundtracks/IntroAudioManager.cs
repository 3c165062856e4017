using Apsis.Game.Core;

namespace Apsis.Game.Scenes;

/// <summary>The intro's melodies: the theme at first sight of the rocket, and two that take turns under the title.</summary>
public sealed class IntroAudioManager : SceneSoundtrack
{
    private int loopCounter = 1;

    public required SoundClip firstMelody { get; init; }

    public required SoundClip beginGame { get; init; }

    public required SoundClip introMelody1 { get; init; }

    public required SoundClip introMelody2 { get; init; }

    public required MixGroup introMelodyGroup1 { get; init; }

    public required MixGroup introMelodyGroup2 { get; init; }

    public required MixGroup beginGameGroup { get; init; }

    public required MixPreset both { get; init; }

    public required MixPreset rhodes { get; init; }

    public required MixPreset wood { get; init; }

    private float changeSnapShotInterval => 2 * introMelody1.Length;

    protected override void OnEnable()
    {
        EventManager.onBeginGameConfirmed += playBeginGame;
        EventManager.OnReachedLevelGoal += playThemeOutro;
    }

    protected override void OnDisable()
    {
        EventManager.onBeginGameConfirmed -= playBeginGame;
        EventManager.OnReachedLevelGoal -= playThemeOutro;
    }

    protected override void OnStart() => CallAfter(20, playThemeIntro);

    private void playThemeIntro() => Play(firstMelody, introMelodyGroup1);

    private void playBeginGame()
    {
        // The same press fades the mix out, and another turn of the melodies would bring it back at full volume.
        CancelCall(changeSnapShot);
        Play(beginGame, beginGameGroup);
    }

    private void playThemeOutro()
    {
        loopCounter = 2;
        Loop(introMelody1, introMelodyGroup1);
        Loop(introMelody2, introMelodyGroup2);
        Mixer.MoveTo(rhodes, 0);
        CallAfter(introMelody1.Length, changeSnapShot);
    }

    private void changeSnapShot()
    {
        Mixer.MoveTo(loopCounter switch { 1 => rhodes, 3 => wood, _ => both }, 0.1f);
        loopCounter = (loopCounter % 4) + 1;
        CallAfter(changeSnapShotInterval, changeSnapShot);
    }
}
