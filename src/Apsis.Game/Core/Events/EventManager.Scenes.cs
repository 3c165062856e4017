/*
 * Carries notices about scene flow, menus, language choice and sound between components that hold
 * no reference to one another. A notice is a delegate type, an event of that type and a raise
 * method, and a raise with no subscribers does nothing. Several form request and answer pairs: a
 * start event makes ScreenFader darken the screen, and an end event reports that the fade is over.
 * The events are static and keep their handlers reachable, so a subscriber has to remove itself.
 * An exception in a handler reaches the raiser and skips the handlers after it.
 */
namespace Apsis.Game.Core;

// Scene flow, menus, languages and sound.
public static partial class EventManager
{
    public delegate void MetaInputEnbled();
    public static event MetaInputEnbled? OnMetaInputEnbled;
    public static void RaiseEvent_MetaInputEnbled() => OnMetaInputEnbled?.Invoke();

    public delegate void MetaInputDisabled();
    public static event MetaInputDisabled? OnMetaInputDisabled;
    public static void RaiseEvent_MetaInputDisabled() => OnMetaInputDisabled?.Invoke();

    /// <summary>
    /// The answer to StartScreenFadeGoToGameMenu, raised by ScreenFader once its quick fade to
    /// black has run its full time.
    /// </summary>
    public delegate void ScreenFadeEndGoToGameMenu();
    public static event ScreenFadeEndGoToGameMenu? onScreenFadeEndGoToGameMenu;
    public static void RaiseEvent_ScreenFadeEndGoToGameMenu() => onScreenFadeEndGoToGameMenu?.Invoke();

    /// <summary>
    /// ScreenFader listens for this while enabled, but CustomScreenFader does not.
    /// </summary>
    public delegate void StartScreenFadeGoToGameMenu();
    public static event StartScreenFadeGoToGameMenu? onStartScreenFadeGoToGameMenu;
    public static void RaiseEvent_StartScreenFadeGoToGameMenu() => onStartScreenFadeGoToGameMenu?.Invoke();

    public delegate void StartScreenSkipNarrative();
    public static event StartScreenSkipNarrative? onStartScreenSkipNarrative;
    public static void RaiseEvent_StartScreenSkipNarrative() => onStartScreenSkipNarrative?.Invoke();

    /// <summary>
    /// Ends the fade that StartScreenSkipNarrative began. That fade does not raise ScreenFaderEnd,
    /// so code that waits for black after a skip has to listen here.
    /// </summary>
    public delegate void SkipNarrativeFaderEnd();
    public static event SkipNarrativeFaderEnd? onSkipNarrativeFaderEnd;
    public static void RaiseEvent_SkipNarrativeFaderEnd() => onSkipNarrativeFaderEnd?.Invoke();

    public delegate void MenuTriggerClicked();
    public static event MenuTriggerClicked? OnMenuTriggerClicked;
    public static void RaiseEvent_MenuTriggerClicked() => OnMenuTriggerClicked?.Invoke();

    /// <summary>
    /// Starts a fade of 1.5 seconds that reports through the general ScreenFaderEnd with 1, not
    /// through an end event of its own.
    /// </summary>
    public delegate void FadeLeaveGameMenu();
    public static event FadeLeaveGameMenu? onFadeLeaveGameMenu;
    public static void RaiseEvent_FadeLeaveGameMenu() => onFadeLeaveGameMenu?.Invoke();

    public delegate void ScenePrepareEnd();
    public static event ScenePrepareEnd? onScenePrepareEnd;
    public static void RaiseEvent_ScenePrepareEnd() => onScenePrepareEnd?.Invoke();

    /// <summary>
    /// Darkens the screen exactly as ScenePrepareEnd does. Raising both starts two fades, and
    /// ScreenFaderEnd then comes once for each.
    /// </summary>
    public delegate void NarrativeComplete();
    public static event NarrativeComplete? onNarrativeComplete;
    public static void RaiseEvent_NarrativeComplete() => onNarrativeComplete?.Invoke();

    public delegate void ShowLogoText();
    public static event ShowLogoText? onShowLogoText;
    public static void RaiseEvent_showLogoText() => onShowLogoText?.Invoke();

    public delegate void BeginGameConfirmed();
    public static event BeginGameConfirmed? onBeginGameConfirmed;
    public static void RaiseEvent_BeginGameConfirmed() => onBeginGameConfirmed?.Invoke();

    public delegate void IntroIsComplete();
    public static event IntroIsComplete? onIntroIsComplete;
    public static void RaiseEvent_IntroIsComplete() => onIntroIsComplete?.Invoke();

    public delegate void GameMenuGameDone();
    public static event GameMenuGameDone? OnGameMenuGameDone;
    public static void RaiseEvent_GameMenuGameDone() => OnGameMenuGameDone?.Invoke();

    public delegate void GameMenuTriggerClicked();
    public static event GameMenuTriggerClicked? OnGameMenuTriggerClicked;
    public static void RaiseEvent_GameMenuTriggerClicked() => OnGameMenuTriggerClicked?.Invoke();

    /// <summary>
    /// LocalizedText looks its texts up inside this raise, so the game language and its table have
    /// to be in place beforehand, or the labels keep showing the previous language.
    /// </summary>
    public delegate void NewGameLanguageSelected();
    public static event NewGameLanguageSelected? OnNewGameLanguageSelected;
    public static void RaiseEvent_NewGameLanguageSelected() => OnNewGameLanguageSelected?.Invoke();

    public delegate void SoundEnded(int instanceID);
    public static event SoundEnded? onSoundEnded;
    public static void RaiseEvent_SoundEnded(int instanceID) => onSoundEnded?.Invoke(instanceID);

    public delegate void ConnectorGameMenuLineDone(int MenuIndex);
    public static event ConnectorGameMenuLineDone? onConnectorGameMenuLineDone;
    public static void RaiseEvent_ConnectorGameMenuLineDone(int MenuIndex) => onConnectorGameMenuLineDone?.Invoke(MenuIndex);

    /// <summary>
    /// Raised after the fader's wait, just before the alpha begins to move. With a waitTime of 3, a
    /// ScreenFader raises it with 0 at 3 seconds and ScreenFaderEnd with 0 at 4.
    /// </summary>
    public delegate void ScreenFaderStart(float targetAlpha);
    public static event ScreenFaderStart? onScreenFaderStart;
    public static void RaiseEvent_ScreenFaderStart(float targetAlpha) => onScreenFaderStart?.Invoke(targetAlpha);

    public delegate void ScreenFaderEnd(float targetAlpha);
    /// <summary>A fade has ended: at 0 the screen is clear, at 1 black.</summary>
    public static event ScreenFaderEnd? onScreenFaderEnd;
    public static void RaiseEvent_ScreenFaderEnd(float targetAlpha) => onScreenFaderEnd?.Invoke(targetAlpha);

    public delegate void LanguageClicked(SceneObject gameObj);
    public static event LanguageClicked? OnLanguageClicked;
    public static void RaiseEvent_LanguageClicked(SceneObject gameObj) => OnLanguageClicked?.Invoke(gameObj);
}
