using System.Text.Json;

namespace Apsis.Game.Core;

/// <summary>Holds the table of the chosen language. The boot scene places it, and it stays for the whole run.</summary>
public sealed class LocalizationManager : Component
{
    public const string missingTextString = "Localized text not found";

    private static LocalizationManager? registered;

    private Dictionary<string, string> localizedText = [];

    public static LocalizationManager instance =>
        registered is { IsAlive: true } ? registered : throw new InvalidOperationException("The boot scene has not run.");

    public bool isReady { get; private set; }

    /// <summary>A text in the player's language. It stays English while there is no other to show.</summary>
    public static string Translate(string key, string english) =>
        registered is { IsAlive: true }
            && GameStateManager.instance.GetGameLanguage() is not (Languages.English or Languages.NotSet)
            ? registered.GetLocalizedValue(key)
            : english;

    /// <summary>The entries of a language's file, or null when it is missing or empty.</summary>
    public static LocalizationItem[]? ReadTable(string code) =>
        Assets.ReadText($"AndroidLocalization/localization_{Languages.KnownOrNotSet(code)}.json") is { Length: > 0 } text
            ? JsonSerializer.Deserialize(text, TableFormat.Default.LocalizationData)!.items
            : null;

    public void LoadLocalizedText(string code)
    {
        Typography.Language = code;
        if (code != Languages.English)
        {
            LoadTable(code);
        }

        isReady = true;
    }

    public string GetLocalizedValue(string key) => localizedText.GetValueOrDefault(key, missingTextString);

    protected override void OnAwake()
    {
        if (registered is { IsAlive: true })
        {
            Object.Destroy();
            return;
        }

        registered = this;
        Object.SurvivesSceneLoads = true;
    }

    private void LoadTable(string code)
    {
        localizedText = [];
        if (ReadTable(code) is not { } items)
        {
            Log.Error("Cannot find file!");
            return;
        }

        foreach (var item in items)
        {
            localizedText.TryAdd(item.key, item.value);
        }

        Log.Info($"Data loaded, dictionary contains: {localizedText.Count} entries");
    }
}
