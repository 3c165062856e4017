namespace Apsis.Game.Core;

/// <summary>Does the boot scene's work for a run that begins somewhere else.</summary>
public static class DirectStart
{
    /// <summary>Reads the save and loads a language: the one given, else the saved one, else English.</summary>
    /// <param name="sceneIndex">Becomes the current scene if it can be played, so that its objects find their records.</param>
    public static void Prepare(int sceneIndex, string? language = null)
    {
        SaveManager.instance.LoadGame();
        var state = GameStateManager.instance;
        if (SceneIndex.IsPlayable(sceneIndex))
        {
            state.setCurrentSceneIndex(sceneIndex);
            state.SetProgressSceneIndex(Math.Max(sceneIndex, state.GetProgressSceneIndex()));
        }

        language = Languages.KnownOrNotSet(language ?? state.GetGameLanguage());
        state.SetGameLanguage(language == Languages.NotSet ? Languages.English : language);
        Stage.Current.Add(nameof(LocalizationManager)).Add(new LocalizationManager()).LoadLocalizedText(state.GetGameLanguage());
    }
}
