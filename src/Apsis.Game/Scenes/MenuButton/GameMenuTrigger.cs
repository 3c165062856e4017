using Apsis.Game.Core;

namespace Apsis.Game.Scenes;

/// <summary>The small button that leaves a scene for the game menu.</summary>
public sealed class GameMenuTrigger : Component
{
    private const float FadeSeconds = 0.5f;

    private Image menuImage = null!;

    /// <summary>Keeps the button even in a story that has not been seen to its end.</summary>
    public bool show { get; init; }

    /// <summary>Whether a click is accepted.</summary>
    public bool IsEnabled { get; private set; } = true;

    public void MenuClicked()
    {
        if (!IsEnabled)
        {
            return;
        }

        Retire();
        EventManager.RaiseEvent_MenuTriggerClicked();
        EventManager.RaiseEvent_StopRocket();
        EventManager.RaiseEvent_StartScreenFadeGoToGameMenu();
    }

    public void OutroSongEnded() => MenuClicked();

    protected override void OnEnable()
    {
        EventManager.OnReachedLevelGoal += GoalReached;
        EventManager.onScreenFadeEndGoToGameMenu += FadeDone;
    }

    protected override void OnDisable()
    {
        EventManager.OnReachedLevelGoal -= GoalReached;
        EventManager.onScreenFadeEndGoToGameMenu -= FadeDone;
    }

    protected override void OnStart()
    {
        menuImage = Object.Get<Image>();
        menuImage.Alpha = 0;
        CallAfter(2, FadeInUI);

        var state = GameStateManager.instance;
        int index = Stage.BuildIndex;
        if (!show && state.GetSceneType(index) == SceneTypes.Narrative && !state.GetSceneCompleted(index))
        {
            Object.SetActive(false);
        }
    }

    /// <summary>Runs two seconds into the scene even if the button has been retired by then; it shows, but no longer answers.</summary>
    private void FadeInUI() => menuImage.FadeTo(1, FadeSeconds);

    private void GoalReached() => Retire();

    private void FadeDone()
    {
        SaveManager.instance.SaveGame();
        Clock.Scale = 1;
        Stage.Load(SceneIndex.GameMenu);
    }

    private void Retire()
    {
        IsEnabled = false;
        menuImage.FadeTo(0, FadeSeconds);
    }
}
