using System.Text;

namespace Apsis.Rendering;

/// <summary>The fonts that ship with the game. No system font is ever used, so text looks the same everywhere.</summary>
public sealed class Fonts : ITextMeasurer
{
    internal const float LineHeight = Typography.LineHeight;

    /// <summary>From the middle of a line down to its baseline: half the height of a capital.</summary>
    internal const float BaselineDrop = 0.35f;

    private readonly Lazy<FontFace> alphabets = new(() => new FontFace("Nunito-SemiBold.ttf"));
    private readonly Lazy<FontFace> chinese = new(() => new FontFace("NotoSansSC-Subset.otf"));
    private readonly Lazy<FontFace> japanese = new(() => new FontFace("NotoSansJP-Subset.otf"));

    private Fonts()
    {
    }

    public static Fonts Bundled { get; } = new();

    /// <summary>Gets the first use of the font libraries over with. Nothing else may use the fonts meanwhile.</summary>
    public void WarmUp()
    {
        using var glyphs = new GlyphCache(gpu: null);
        glyphs.PictureOf(GlyphOf(new Rune('A'), null), isBold: false, pixels: 1);
        Measure("AV", FontStyle.Normal, null);
    }

    public float Measure(string text, FontStyle style, string? language) => TextLine.Measure(text, style, language);

    /// <summary>Whether some font has the character.</summary>
    public bool CanDraw(Rune character) => GlyphOf(character, null).Id != 0;

    internal Glyph GlyphOf(Rune character, string? language)
    {
        if (alphabets.Value.GlyphOf(character) is { Id: not 0 } letter)
        {
            return letter;
        }

        bool isJapanese = language?.StartsWith("ja", StringComparison.Ordinal) ?? false;
        var (first, second) = isJapanese ? (japanese, chinese) : (chinese, japanese);
        return first.Value.GlyphOf(character) is { Id: not 0 } preferred ? preferred : second.Value.GlyphOf(character);
    }
}
