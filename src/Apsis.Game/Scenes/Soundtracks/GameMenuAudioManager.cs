/*
 * Plays one clip for each menu event or direct call, and starts the looping music half a second
 * after the scene does. The event handlers are attached in OnEnable and must be detached one for
 * one in OnDisable, or the static events would go on calling this component.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Scenes;

/// <summary>The game menu's music and the sounds of its lines, icons and buttons.</summary>
public sealed class GameMenuAudioManager : SceneSoundtrack
{
    public required SoundClip musicLoop { get; init; }

    public required SoundClip connectorClip { get; init; }

    public required SoundClip collectibleClip { get; init; }

    public required SoundClip menuTriggerClip { get; init; }

    public required SoundClip gameDoneClip { get; init; }

    public required MixGroup musicLoopGroup { get; init; }

    public required MixGroup connectorMixerGroup { get; init; }

    public required MixGroup collectibleMixerGroup { get; init; }

    public required MixGroup menuTriggerMixerGroup { get; init; }

    public void playCollectible() => Play(collectibleClip, collectibleMixerGroup);

    public void menuTrigger() => Play(menuTriggerClip, menuTriggerMixerGroup);

    protected override void OnEnable()
    {
        EventManager.onConnectorGameMenuLineDone += playConnector;
        EventManager.OnGameMenuGameDone += playGameDone;
    }

    protected override void OnDisable()
    {
        EventManager.onConnectorGameMenuLineDone -= playConnector;
        EventManager.OnGameMenuGameDone -= playGameDone;
    }

    protected override void OnStart() => CallAfter(0.5f, startMusicLoop);

    /// <summary>
    /// Takes the default fade of 8 seconds from FadeInLoop.
    /// </summary>
    private void startMusicLoop() => FadeInLoop(musicLoop, musicLoopGroup);

    /// <summary>
    /// The index is only there to fit the event; the clip is the same for each line.
    /// </summary>
    private void playConnector(int menuIndex) => Play(connectorClip, connectorMixerGroup);

    /// <summary>
    /// Shares the menu trigger's mix group, so a change to that group affects both sounds.
    /// </summary>
    private void playGameDone() => Play(gameDoneClip, menuTriggerMixerGroup);
}
