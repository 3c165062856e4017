using System.Text.Json;

namespace Apsis.Game.Core;

/// <summary>Holds the table of the chosen language. The boot scene places it, and it stays for the whole run.</summary>
public sealed class LocalizationManager : Component
{
    public const string missingTextString = "Localized text not found";

    /// <summary>Where the tables are, among the assets.</summary>
    public const string TablesFolder = "AndroidLocalization";

    private static LocalizationManager? registered;

    private Dictionary<string, string> localizedText = [];

    /// <summary>The last table asked for is there but can't be read, so the authored English texts stand in.</summary>
    private bool isUnreadable;

    public static LocalizationManager instance =>
        registered is { IsAlive: true } ? registered : throw new InvalidOperationException("The boot scene has not run.");

    public bool isReady { get; private set; }

    /// <summary>The folder that the tables are read from; a full path, or one among the assets.</summary>
    public string tablesFolder { get; init; } = TablesFolder;

    /// <summary>A text in the player's language. It stays English while there is no other to show.</summary>
    public static string Translate(string key, string english) =>
        registered is { IsAlive: true, isUnreadable: false }
            && GameStateManager.instance.GetGameLanguage() is not (Languages.English or Languages.NotSet)
            ? registered.GetLocalizedValue(key)
            : english;

    /// <summary>The entries of a language's file, or null when it is missing or empty.</summary>
    /// <exception cref="InvalidDataException">There is a file, but no table can be read from it.</exception>
    public static LocalizationItem[]? ReadTable(string code, string folder = TablesFolder)
    {
        try
        {
            return Assets.ReadText(PathOf(code, folder)) is { Length: > 0 } text
                ? JsonSerializer.Deserialize(text, TableFormat.Default.LocalizationData)?.items is { } items
                    && Array.TrueForAll(items, item => item is { key: not null, value: not null })
                    ? items
                    : throw new InvalidDataException("it holds no list of keys and texts")
                : null;
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException(failure.Message, failure);
        }
    }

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

    /// <summary>A code becomes part of the path, so only one of ours is used as it stands.</summary>
    private static string PathOf(string code, string folder) =>
        Path.Combine(folder, $"localization_{Languages.KnownOrNotSet(code)}.json");

    private void LoadTable(string code)
    {
        localizedText = [];
        isUnreadable = false;
        string path = Path.Combine(Assets.Root, PathOf(code, tablesFolder));
        LocalizationItem[]? items;
        try
        {
            items = ReadTable(code, tablesFolder);
        }
        catch (InvalidDataException damage)
        {
            // The game goes on without it: a player who can't read a language sees the one that the scenes are written in.
            isUnreadable = true;
            Log.Error($"The language table {path} can't be read, so the texts stay English: {damage.Message}");
            return;
        }

        if (items is null)
        {
            Log.Error("Cannot find file!");
            Log.Error(path);
            return;
        }

        foreach (var item in items)
        {
            localizedText.TryAdd(item.key, item.value);
        }

        Log.Info($"Data loaded, dictionary contains: {localizedText.Count} entries");
    }
}
