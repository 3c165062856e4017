/*
 * Moves the master mix to a preset when certain game events arrive, for as long as the component
 * is enabled. OnStart sets the default mix and notes the scene index, which MoveUnlessIntro uses
 * to ignore rocket transports in the intro. The active preset is not recorded, so each event moves
 * the mix whatever came before, and a preset lasts until another event replaces it.
 */
namespace Apsis.Game.Core;

/// <summary>Moves the master mix between its presets as the scene goes on.</summary>
public sealed class MasterMixerManager : Component
{
    /// <summary>
    /// Read once in OnStart; until then it is 0, whatever the scene.
    /// </summary>
    private int sceneIndex;

    public required MixPreset Default { get; init; }

    /// <summary>
    /// May be left out, and reaching the goal then leaves the mix as it is.
    /// </summary>
    public MixPreset? LevelEnd { get; init; }

    public required MixPreset SceneEnd { get; init; }

    public required MixPreset Transport { get; init; }

    public required MixPreset Collectible { get; init; }

    protected override void OnEnable()
    {
        EventManager.OnReachedLevelGoal += GoalReached;
        EventManager.onScenePrepareEnd += SceneEnding;
        EventManager.onStartScreenFadeGoToGameMenu += LeavingEarly;
        EventManager.onStartScreenSkipNarrative += LeavingEarly;
        EventManager.onFadeLeaveGameMenu += LeavingEarly;
        EventManager.OnRocketTransportStart += TransportStarted;
        EventManager.OnRocketTransportStartDescent += DescentStarted;
        EventManager.OnPickedUpCollectible += CollectiblePickedUp;
        EventManager.OnStartRocket += RocketStarted;
    }

    /// <summary>
    /// Has to release the same nine handlers that OnEnable attached, or a disabled component would
    /// go on moving the mix.
    /// </summary>
    protected override void OnDisable()
    {
        EventManager.OnReachedLevelGoal -= GoalReached;
        EventManager.onScenePrepareEnd -= SceneEnding;
        EventManager.onStartScreenFadeGoToGameMenu -= LeavingEarly;
        EventManager.onStartScreenSkipNarrative -= LeavingEarly;
        EventManager.onFadeLeaveGameMenu -= LeavingEarly;
        EventManager.OnRocketTransportStart -= TransportStarted;
        EventManager.OnRocketTransportStartDescent -= DescentStarted;
        EventManager.OnPickedUpCollectible -= CollectiblePickedUp;
        EventManager.OnStartRocket -= RocketStarted;
    }

    protected override void OnStart()
    {
        sceneIndex = GameStateManager.instance.getCurrentSceneIndex();
        Mixer.MoveTo(Default, 2);
    }

    private void GoalReached()
    {
        if (LevelEnd is not null)
        {
            Mixer.MoveTo(LevelEnd, 6);
        }
    }

    /// <summary>
    /// The length comes from the settings, while LeavingEarly, which leads to the same preset, has
    /// a fixed one.
    /// </summary>
    private void SceneEnding() => Mixer.MoveTo(SceneEnd, GameSettings.instance.getAudioFadeOutTime());

    private void LeavingEarly() => Mixer.MoveTo(SceneEnd, 2.5f);

    /// <summary>
    /// Holds the transport mix until DescentStarted brings the default back; both go through the
    /// same intro check, so neither acts alone.
    /// </summary>
    private void TransportStarted(SceneObject rotator) => MoveUnlessIntro(Transport);

    private void DescentStarted() => MoveUnlessIntro(Default);

    /// <summary>
    /// Nothing here times the return: the collectible mix stays until the rocket starts or another
    /// event moves it.
    /// </summary>
    private void CollectiblePickedUp(SceneObject collectible) => Mixer.MoveTo(Collectible, 1);

    private void RocketStarted() => Mixer.MoveTo(Default, 1);

    private void MoveUnlessIntro(MixPreset preset)
    {
        if (sceneIndex != SceneIndex.Intro)
        {
            Mixer.MoveTo(preset, 2);
        }
    }
}
