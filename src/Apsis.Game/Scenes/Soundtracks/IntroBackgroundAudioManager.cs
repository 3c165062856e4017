/*
 * Starts the background loop after 14 seconds, while far-off sounds run in a coroutine of their
 * own. The music depends on the player instead: EnterInfluenceEvent counts entries and starts it
 * at the third. Reaching the goal fades out both loops.
 */
using Apsis.Game.Core;
using Apsis.Game.Flight;

namespace Apsis.Game.Scenes;

/// <summary>The intro's backdrop of sound: its music joins in once the player has found how to fly.</summary>
public sealed class IntroBackgroundAudioManager : SceneSoundtrack
{
    private const int OrbitsBeforeMusic = 3;

    private SoundSource? bgLoop_src;
    private SoundSource? musicLoop_src;
    private int events;

    public required SoundClip bgLoop { get; init; }

    public required SoundClip musicLoop { get; init; }

    public required SoundClip[] FX1 { get; init; }

    public required MixGroup bgLoopGroup { get; init; }

    public required MixGroup musicLoopGroup { get; init; }

    public required MixGroup FX1Group { get; init; }

    protected override void OnEnable()
    {
        EventManager.OnEnterInfluenceEvent += EnterInfluenceEvent;
        EventManager.OnReachedLevelGoal += ReachedLevelGoal;
    }

    protected override void OnDisable()
    {
        EventManager.OnEnterInfluenceEvent -= EnterInfluenceEvent;
        EventManager.OnReachedLevelGoal -= ReachedLevelGoal;
    }

    protected override void OnStart()
    {
        CallAfter(14, startBgLoop);
        Run(FX1Manager(FX1, FX1Group, secondAfter: 7));
    }

    private void startBgLoop() => bgLoop_src = FadeInLoop(bgLoop, bgLoopGroup);

    private void EnterInfluenceEvent(IPhysicalObjectInfluencer influencer, PhysicalObject physicalObject)
    {
        // The null check comes first, so counting stops once the music has started and a later
        // entry can't start a second loop.
        if (musicLoop_src is null && ++events == OrbitsBeforeMusic)
        {
            musicLoop_src = FadeInLoop(musicLoop, musicLoopGroup);
        }
    }

    private void ReachedLevelGoal()
    {
        // Either source is still null if the goal comes before its loop has started; FadeOut then
        // does nothing.
        FadeOut(musicLoop_src, 2);
        FadeOut(bgLoop_src, 5);
    }
}
