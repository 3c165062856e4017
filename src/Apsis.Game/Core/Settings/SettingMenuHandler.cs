/*
 * Switches the language panel on and off and carries a chosen language code into the game state,
 * the loaded texts and an event.
 */
namespace Apsis.Game.Core;

/// <summary>Shows and hides the language panel, and acts on the player's choice.</summary>
public sealed class SettingMenuHandler : Component
{
    private SoundSource audioSource = null!;

    public required SceneObject tPanel { get; init; }

    public void OpenSettingsMenu() => tPanel.SetActive(true);

    public void CloseSettingsMenu() => tPanel.SetActive(false);

    public void playGUISound() => audioSource.Play();

    public void SetLanguage(string languageCode)
    {
        GameStateManager.instance.SetGameLanguage(languageCode);
        LocalizationManager.instance.LoadLocalizedText(languageCode);
        playGUISound();
        // Raised last, so that listeners find the new language recorded and its texts loaded.
        EventManager.RaiseEvent_NewGameLanguageSelected();
    }

    protected override void OnStart() => audioSource = Object.Get<SoundSource>();
}
