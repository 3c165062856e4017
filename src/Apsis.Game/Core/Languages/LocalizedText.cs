namespace Apsis.Game.Core;

/// <summary>Keeps the label on its object in the player's language. The label's own text is the English one.</summary>
public sealed class LocalizedText : Component
{
    private const float IdeographSize = 40;

    private Label tText = null!;
    private string originalText = "";
    private float orgSize;
    private FontStyle orgStyle;

    public string key { get; init; } = "";

    /// <summary>The label's text is a template, and only what is put in for "{1}" to "{4}" is translated.</summary>
    public bool insertText { get; init; }

    public string? key1 { get; init; }

    public string? key2 { get; init; }

    public string? key3 { get; init; }

    public string? key4 { get; init; }

    public string fallbackText1 { get; init; } = "";

    public string fallbackText2 { get; init; } = "";

    public string fallbackText3 { get; init; } = "";

    public string fallbackText4 { get; init; } = "";

    /// <summary>Japanese and Chinese are shown upright and at a size of their own.</summary>
    public bool changeFont { get; init; }

    public void updateText()
    {
        tText.Text = insertText ? FilledTemplate() : LocalizationManager.Translate(key, originalText);
        if (changeFont)
        {
            setFont(GameStateManager.instance.GetGameLanguage());
        }
    }

    protected override void OnAwake()
    {
        tText = Object.Get<Label>();
        (originalText, orgSize, orgStyle) = (tText.Text, tText.Size, tText.Style);
    }

    protected override void OnEnable() => EventManager.OnNewGameLanguageSelected += updateText;

    protected override void OnDisable() => EventManager.OnNewGameLanguageSelected -= updateText;

    protected override void OnStart()
    {
        if (GameStateManager.instance.GetGameLanguage() != Languages.NotSet)
        {
            updateText();
        }
    }

    private static string Fill(string text, string placeholder, string? key, string english) =>
        key is null ? text : text.Replace(placeholder, LocalizationManager.Translate(key, english));

    private string FilledTemplate()
    {
        string text = Fill(originalText, "{1}", key1, fallbackText1);
        text = Fill(text, "{2}", key2, fallbackText2);
        text = Fill(text, "{3}", key3, fallbackText3);
        return Fill(text, "{4}", key4, fallbackText4);
    }

    private void setFont(string languageCode) => (tText.Size, tText.Style) =
        languageCode is Languages.Japanese or Languages.Chinese ? (IdeographSize, FontStyle.Normal) : (orgSize, orgStyle);
}
