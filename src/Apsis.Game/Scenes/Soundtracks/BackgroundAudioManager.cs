using Apsis.Game.Core;

namespace Apsis.Game.Scenes;

/// <summary>A level's soundtrack: its music gives way to the boss's, and either to the theme.</summary>
public sealed class BackgroundAudioManager : SceneSoundtrack
{
    private SoundSource? bgLoop_src;
    private SoundSource? musicLoop_src;
    private SoundSource? transporterClip_src;
    private SoundSource? musicLoopBossFight_src;
    private SoundSource? theme_src;

    public required SoundClip bgLoop { get; init; }

    public required SoundClip musicLoop { get; init; }

    public required SoundClip transporterClip { get; init; }

    /// <summary>Null in a level without a boss.</summary>
    public SoundClip? musicLoopBossFight { get; init; }

    public required SoundClip theme { get; init; }

    public required SoundClip[] FX1 { get; init; }

    public required MixGroup bgLoopGroup { get; init; }

    public required MixGroup musicLoopGroup { get; init; }

    public required MixGroup transporterGroup { get; init; }

    public required MixGroup themeGroup { get; init; }

    public required MixGroup FX1Group { get; init; }

    protected override void OnEnable()
    {
        EventManager.OnReachedLevelGoal += ReachedLevelGoal;
        EventManager.OnLevelGoalAnimationEnded += LevelGoalAnimationEnded;
        EventManager.OnStartBossFight += StartBossFight;
        EventManager.OnBossFightHasEnded += BossFightHasEnded;
        EventManager.OnRocketTransportStart += startTransporterClip;
        EventManager.OnRocketTransportEnd += stopTransporterClip;
    }

    protected override void OnDisable()
    {
        EventManager.OnReachedLevelGoal -= ReachedLevelGoal;
        EventManager.OnLevelGoalAnimationEnded -= LevelGoalAnimationEnded;
        EventManager.OnStartBossFight -= StartBossFight;
        EventManager.OnBossFightHasEnded -= BossFightHasEnded;
        EventManager.OnRocketTransportStart -= startTransporterClip;
        EventManager.OnRocketTransportEnd -= stopTransporterClip;
    }

    protected override void OnStart()
    {
        bgLoop_src = FadeInLoop(bgLoop, bgLoopGroup);
        musicLoop_src = FadeInLoop(musicLoop, musicLoopGroup);
        Run(FX1Manager(FX1, FX1Group, secondAfter: 4));
    }

    private static SoundSource? IfPlaying(SoundSource? source) => source is { IsPlaying: true } ? source : null;

    private static void LevelGoalAnimationEnded() => Log.Info("startPayOffAudio");

    /// <summary>
    /// All fades end with the newest, so a transport in a level's first seconds cuts the opening fade short,
    /// and would leave the rest of the level at a quarter of its volume.
    /// </summary>
    private static void FinishFadeIn(SoundSource? loop)
    {
        if (loop is { IsPlaying: true, Volume: < 0.9f })
        {
            Tweens.Number(loop, loop.Volume, 1, 4, volume => loop.Volume = volume);
        }
    }

    private void startTransporterClip(SceneObject rotator)
    {
        if (rotator.Name.Contains(ObjectNames.BossTransporterMark))
        {
            StartBossFight();
        }

        transporterClip_src = Play(transporterClip, transporterGroup);
        Sounds.FadeIn(transporterClip_src, 2);
    }

    private void stopTransporterClip()
    {
        FadeOut(transporterClip_src, 2);
        FinishFadeIn(bgLoop_src);
        FinishFadeIn(musicLoop_src);
    }

    private void StartBossFight()
    {
        // Flying back into the arena after the win announces the fight again, but the theme plays on.
        if (musicLoopBossFight is not null && IfPlaying(musicLoopBossFight_src) is null && IfPlaying(theme_src) is null)
        {
            musicLoopBossFight_src = TakeOver(IfPlaying(musicLoop_src), musicLoopBossFight, musicLoopGroup, 3);
        }
    }

    private void BossFightHasEnded() =>
        theme_src = TakeOver(IfPlaying(musicLoopBossFight_src) ?? IfPlaying(musicLoop_src), theme, themeGroup, 4);

    /// <summary>The theme takes over from the music that plays; where none plays, it waits in silence.</summary>
    private void ReachedLevelGoal()
    {
        if (IfPlaying(theme_src) is not null)
        {
            return;
        }

        var playing = IfPlaying(musicLoop_src) ?? IfPlaying(musicLoopBossFight_src);
        theme_src = playing is null ? Loop(theme, themeGroup, volume: 0) : TakeOver(playing, theme, themeGroup, 4);
    }

    /// <summary>Starts a loop in place of the playing one, or out of silence when there is none.</summary>
    private SoundSource TakeOver(SoundSource? playing, SoundClip clip, MixGroup group, float crossFadeSeconds)
    {
        if (playing is null)
        {
            return FadeInLoop(clip, group, 4);
        }

        var source = Loop(clip, group, volume: 0);
        Sounds.CrossFade(source, playing, crossFadeSeconds);
        return source;
    }
}
