/*
 * Turns a click into a change of scene in two stages. GoToScene locks this button, announces the
 * click so that the others lock too, stores the chosen scene and asks for the fade. When the fader
 * reports its end at full alpha, the button that was clicked saves the game and loads the loading
 * scene.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Scenes;

/// <summary>The game menu's button for one scene. It removes itself if that scene has never been opened.</summary>
public sealed class GameMenuItemTrigger : Component
{
    private GameMenuAudioManager theGameMenuAudioManager = null!;
    private SceneObject TheButtonTransform = null!;
    /// <summary>
    /// Set by this button's own click alone; LeaveGameMenu needs it because the fader's end reaches
    /// every enabled button.
    /// </summary>
    private bool Selected;
    private bool IsActive = true;

    /// <summary>The build index that the button opens.</summary>
    public required int scene { get; init; }

    /// <summary>
    /// Answers null for another scene's index, so a caller can ask all the buttons and keep the one
    /// that replies.
    /// </summary>
    public SceneObject? GetActiveScene(int SceneIndex) => scene == SceneIndex ? Object : null;

    public void GoToScene()
    {
        if (!IsActive)
        {
            return;
        }

        theGameMenuAudioManager.menuTrigger();
        (Selected, IsActive) = (true, false);
        GameStateManager.instance.SetGoToGameMenu(false);
        EventManager.RaiseEvent_GameMenuTriggerClicked();
        SetSceneIndex();
        ClickFeedback();
    }

    protected override void OnEnable()
    {
        EventManager.OnGameMenuTriggerClicked += MenuTriggerClicked;
        EventManager.onScreenFaderEnd += LeaveGameMenu;
    }

    protected override void OnDisable()
    {
        EventManager.OnGameMenuTriggerClicked -= MenuTriggerClicked;
        EventManager.onScreenFaderEnd -= LeaveGameMenu;
    }

    protected override void OnStart()
    {
        theGameMenuAudioManager = MenuLayout.Sounds();
        if (!GameStateManager.instance.GetOpenedSceneStatus(scene))
        {
            Object.Destroy();
        }
    }

    private void MenuTriggerClicked() => IsActive = false;

    private void SetSceneIndex()
    {
        // The index is stored before the fade is asked for, so it is in place when LeaveGameMenu
        // saves and loads.
        GameStateManager.instance.setCurrentSceneIndex(scene);
        EventManager.RaiseEvent_FadeLeaveGameMenu();
    }

    private void ClickFeedback()
    {
        TheButtonTransform = Object.GetChild(ObjectNames.MenuItemButton);
        TheButtonTransform.ScaleTo(1.3f, 2);
    }

    private void LeaveGameMenu(float targetAlpha)
    {
        if (targetAlpha == 1 && Selected)
        {
            // The growth lasts 2 seconds and may still be running when the fade ends, so it is
            // stopped before the scene goes.
            TheButtonTransform.KillTweens();
            SaveManager.instance.SaveGame();
            Stage.Load(SceneNames.Loading);
        }
    }
}
