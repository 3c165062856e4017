/*
 * Checks what the player sees and what is logged when a language table is whole, cut short,
 * wrongly shaped or missing. Each case writes its table into a temporary folder of its own, starts
 * a headless game set to German, loads the table from that folder and translates one key, passing
 * the English text as the fallback. The expected text also chooses which log lines are expected,
 * so a new case has to end in one of the three outcomes.
 */
namespace Apsis.Game.Tests.Core;

/// <summary>A table that can't be used costs the player the language, never the game. These read tables of their own.</summary>
public sealed class LocalizationManagerTests : IDisposable
{
    private const string German = "de-DE";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("""{"items":[{"key":"str_headphone_1","value":"Kopfhörer"}]}""", "Kopfhörer")]
    [InlineData("""{"items":[{"key":"str_headphone_1","value":"Kopf""", "Headphones")]
    [InlineData("""{"items":null}""", "Headphones")]
    [InlineData("""{"items":[{"key":null,"value":"Kopfhörer"}]}""", "Headphones")]
    [InlineData("""[{"key":"str_headphone_1","value":"Kopfhörer"}]""", "Headphones")]
    [InlineData("\u00ff\u00fe", "Headphones")]
    [InlineData("", LocalizationManager.missingTextString)]
    [InlineData(null, LocalizationManager.missingTextString)]
    public void ATableThatCantBeReadIsNamedInTheLogAndTheTextsStayEnglish(string? table, string shown)
    {
        string path = Path.Combine(folder.FullName, $"localization_{German}.json");
        // With null no file is written, so the load meets a folder without the table.
        if (table is not null)
        {
            File.WriteAllText(path, table);
        }

        using var game = HeadlessGame.Of(_ => { });
        game.ExpectsErrors = true;
        GameStateManager.instance.SetGameLanguage(German);
        var manager = Stage.Current.Add("Languages").Add(new LocalizationManager { tablesFolder = folder.FullName });

        manager.LoadLocalizedText(German);

        Assert.True(manager.isReady);
        Assert.Equal(shown, LocalizationManager.Translate("str_headphone_1", "Headphones"));
        string[] said = [.. game.LogLines];
        if (shown == "Kopfhörer")
        {
            Assert.Equal(["Data loaded, dictionary contains: 1 entries"], said);
        }
        else if (shown == "Headphones")
        {
            // Exactly one line may be logged, and it has to name the full path; its wording is
            // left open.
            Assert.Contains(path, Assert.Single(said));
        }
        else
        {
            Assert.Equal(["Cannot find file!", path], said);
        }
    }
}
