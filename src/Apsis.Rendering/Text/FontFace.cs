using System.Text;
using HarfBuzzSharp;

namespace Apsis.Rendering;

/// <summary>One font file. Its measures are in multiples of the font size.</summary>
internal sealed class FontFace
{
    private readonly Font shaper;
    private readonly Dictionary<Rune, Glyph> glyphs = [];
    private readonly Dictionary<(Rune, Rune), float> kernings = [];

    public FontFace(string fileName)
    {
        string path = Assets.PathOf($"fonts/{fileName}");
        Typeface = SKTypeface.FromFile(path) ?? throw new InvalidDataException($"{path} is not a font.");
        using var file = Blob.FromFile(path);
        using var face = new Face(file, 0);
        shaper = new Font(face);
        shaper.SetScale(Typeface.UnitsPerEm, Typeface.UnitsPerEm);
    }

    public SKTypeface Typeface { get; }

    /// <summary>The character's glyph; the font's sign for a missing one has the id 0.</summary>
    public Glyph GlyphOf(Rune character)
    {
        if (!glyphs.TryGetValue(character, out var glyph))
        {
            shaper.TryGetNominalGlyph(character.Value, out uint id);
            float advance = (float)shaper.GetHorizontalGlyphAdvance(id) / Typeface.UnitsPerEm;
            glyphs[character] = glyph = new Glyph(this, character, (ushort)id, advance);
        }

        return glyph;
    }

    /// <summary>What the font adds to the space between two characters; "AV" gives less than 0.</summary>
    public float Kerning(Glyph left, Glyph right)
    {
        if (!kernings.TryGetValue((left.Character, right.Character), out float kerning))
        {
            using var pair = new HarfBuzzSharp.Buffer();
            pair.AddUtf16($"{left.Character}{right.Character}");
            pair.GuessSegmentProperties();
            shaper.Shape(pair);
            if (pair.GetGlyphPositionSpan() is [var first, _])
            {
                kerning = (float)first.XAdvance / Typeface.UnitsPerEm - left.Advance;
            }

            kernings[(left.Character, right.Character)] = kerning;
        }

        return kerning;
    }
}
