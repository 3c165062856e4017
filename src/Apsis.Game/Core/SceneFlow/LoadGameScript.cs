namespace Apsis.Game.Core;

/// <summary>Directs the boot scene: reads the save, makes sure of a language, shows the headphones notice and moves on.</summary>
public sealed class LoadGameScript : Component
{
    private SettingMenuHandler tSettingMenuHandler = null!;
    private List<string> listOfStrings = [];

    public required Image headPhones { get; init; }

    public required Label TheText { get; init; }

    /// <summary>Darkens the sky as the notice fades, since the loading scene begins in black.</summary>
    public required Overlay Curtain { get; init; }

    public required SceneObject tSettingsMenuCanvasLoadGame { get; init; }

    private static string Language => GameStateManager.instance.GetGameLanguage();

    public void LanguageConfirmed()
    {
        if (Language != Languages.NotSet)
        {
            tSettingMenuHandler.CloseSettingsMenu();
            ShowHeadPhones();
        }
    }

    protected override void OnStart()
    {
        Runtime.Host.Device.FrameRate = Clock.FramesPerSecond;
        tSettingMenuHandler = tSettingsMenuCanvasLoadGame.Get<SettingMenuHandler>();

        // The save and the language table are both ready when their loads return, whether or not they could be read.
        SaveManager.instance.LoadGame();
        CheckForLanguage();
    }

    protected override void OnDisable() => Tweens.KillAll();

    private static IEnumerable<Wait> load(float seconds)
    {
        var loadingScene = Stage.LoadInBackground(SceneNames.Loading);
        yield return Wait.NextFrame;
        yield return Wait.Seconds(seconds);
        loadingScene.Release();
    }

    private void CheckForLanguage()
    {
        if (Language == Languages.NotSet)
        {
            tSettingMenuHandler.OpenSettingsMenu();
            return;
        }

        LocalizationManager.instance.LoadLocalizedText(Language);
        ShowHeadPhones();
    }

    private void ShowHeadPhones()
    {
        SetText();
        headPhones.FadeTo(1, 1.2f).WithDelay(0.5f);
        TheText.FadeTo(1, 1.2f).WithDelay(0.5f);
        CallAfter(3, fadeOutHeadPhone);
        Run(load(4));
    }

    private void SetText()
    {
        listOfStrings =
        [
            LocalizationManager.Translate("str_headphone_1", "Use headphones and drift away"),
            LocalizationManager.Translate("str_headphone_2", "Relax and use headphones"),
            LocalizationManager.Translate("str_headphone_3", "Calm down and use headphones"),
        ];
        TheText.Text = listOfStrings[Helper.GenerateRandom(0, listOfStrings.Count)];
    }

    private void fadeOutHeadPhone()
    {
        headPhones.FadeTo(0, 1);
        TheText.FadeTo(0, 1);
        Curtain.CrossFade(1, 1);
    }
}
