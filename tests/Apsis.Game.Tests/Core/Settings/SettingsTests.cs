/*
 * Clicks through link items and the language panel in a headless game, then checks the opened
 * links, the log and how labels and buttons look. The link test needs only a canvas with one item.
 * The language test starts in German, opens the panel from the menu and switches to Japanese and
 * English, so each step builds on the language chosen before it.
 */
namespace Apsis.Game.Tests.Core;

public sealed class SettingsTests
{
    /// <summary>
    /// The space is escaped as %20, and the store flag replaces the address with a market link. The
    /// last two addresses must open nothing and report nothing.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a b", false, "https://example.org/a%20b", "unknown")]
    [InlineData("market", true, "market://details?id=apsis.playtest", "Google Play Store")]
    [InlineData("file:///bin/sh", false, null, null)]
    [InlineData("--help; rm -r ~", false, null, null)]
    public void ALinkOpensOnlyTheWebOrTheStore(string address, bool store, string? opened, string? reported)
    {
        var link = new NavigateToURL { URL = address, AndroidURL = store };
        using var game = HeadlessGame.Of(
            scene => LinkItems.AddLink(Screen.AddCanvas(scene, "Menu"), Display.Centre, "", "Link", link));
        game.ExpectsErrors = opened is null;

        game.Click("Link");

        Assert.Equal(opened, game.Device.OpenedLinks.SingleOrDefault());
        // The reported name is what follows the first equals sign. Without a matching log line the
        // whole chain yields null, which is what the refused addresses expect.
        Assert.Equal(reported, game.LogLines.Find(line => line.Contains("ClickedMenuItem"))?.Split('=')[1]);
    }

    [Fact]
    public void TheMenusLanguageItemOpensAPanelThatRetextsEveryLabel()
    {
        // The word replaces {1}, giving "<Sprache>". The pattern has to outlive the first
        // replacement, because later languages fill it again.
        var template = new Label { Text = "<{1}>", Size = 20 };
        using var game = HeadlessGame.StartAt(SceneIndex.GameMenu, language: "de-DE", build: scene =>
        {
            var canvas = Screen.AddCanvas(scene, "Menu");
            canvas.AddChild("Template").With(
                template,
                new LocalizedText { insertText = true, key1 = "settings_language", fallbackText1 = "word", changeFont = true });
            LinkItems.AddLanguage(canvas, new Vector2(100), () => Stage.Find<SettingMenuHandler>()!.OpenSettingsMenu());
            LinkItems.AddVersion(canvas, Vector2.Zero);
            SettingsPanel.Add(scene);
        });
        var item = Stage.Get("Language").GetInChildren<Label>();
        Assert.Equal(("Sprache", 0, "<Sprache>"), (item.Text, item.Alpha, template.Text));
        Assert.Equal("V 1.1.1", Stage.Get("Version").Get<Label>().Text);
        game.Wait(2.6f);
        Assert.Equal(1, item.Alpha);

        game.Click("Language");
        AssertOnlyChosen("de-DE");
        game.Click("ja-JP");
        AssertOnlyChosen("ja-JP");
        Assert.Equal(("言語", "<言語>", 40), (item.Text, template.Text, template.Size));
        game.Click("en-US");
        // English shows the template's fallback, "word", while the item itself reads "Language".
        // The size is back at 20 after 40 in Japanese, so font changes must not accumulate.
        Assert.Equal(("Language", "<word>", 20), (item.Text, template.Text, template.Size));

        game.Click(ObjectNames.SettingsDoneButton);
        Assert.Null(Stage.Find("Panel"));
    }

    /// <summary>
    /// Checks every language's button, so one that stays highlighted after another is chosen fails
    /// too.
    /// </summary>
    private static void AssertOnlyChosen(string chosen) => Assert.All(Languages.All, code => Assert.Equal(
        code == chosen ? (Color.FromBytes(180, 245, 250), Color.Black) : (Color.FromBytes(112, 111, 112), Color.White),
        (Stage.Get(code).Get<Image>().Color, Stage.Get(code).GetInChildren<Label>().Color)));
}
