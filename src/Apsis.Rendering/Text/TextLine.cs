using System.Text;

namespace Apsis.Rendering;

/// <summary>Walks along one line of text, glyph by glyph. Measuring and drawing share it, so they always agree.</summary>
internal ref struct TextLine(ReadOnlySpan<char> text, FontStyle style, string? language)
{
    private const float BoldSpacing = 0.02f;

    private SpanRuneEnumerator characters = text.EnumerateRunes();
    private float end;

    public Glyph Glyph { get; private set; } = null!;

    /// <summary>Where the glyph begins, in multiples of the font size.</summary>
    public float X { get; private set; }

    public static float Measure(ReadOnlySpan<char> text, FontStyle style, string? language)
    {
        var line = new TextLine(text, style, language);
        while (line.MoveNext())
        {
        }

        return line.end;
    }

    public bool MoveNext()
    {
        while (characters.MoveNext())
        {
            if (!Rune.IsControl(characters.Current))
            {
                var next = Fonts.Bundled.GlyphOf(characters.Current, language);
                X = end + (Glyph?.Face == next.Face ? next.Face.Kerning(Glyph, next) : 0);
                end = X + next.Advance + (style == FontStyle.Bold ? BoldSpacing : 0);
                Glyph = next;
                return true;
            }
        }

        return false;
    }
}
