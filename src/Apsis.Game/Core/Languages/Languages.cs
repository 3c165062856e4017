namespace Apsis.Game.Core;

/// <summary>The codes of the languages that the game speaks.</summary>
public static class Languages
{
    /// <summary>Stands in for a code until the player has chosen.</summary>
    public const string NotSet = "not-set";

    /// <summary>The language of the scene data, which needs no table.</summary>
    public const string English = "en-US";

    public const string Chinese = "zh-CN";
    public const string Japanese = "ja-JP";

    public static IReadOnlyList<string> All { get; } =
        [English, "fr-FR", "es-ES", "de-DE", "it-IT", "ru-RU", Chinese, Japanese, "pt-BR", "nl-NL", "sv-SE"];

    /// <summary>A code becomes part of a file path, so one that comes from outside has to be one of ours.</summary>
    public static string KnownOrNotSet(string? code) => code is not null && All.Contains(code) ? code : NotSet;
}
