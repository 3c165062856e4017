namespace Apsis.Rendering;

/// <summary>
/// The glyphs that have been rasterised. They are drawn as sprites are, so that letters can turn, grow and fade for nothing.
/// </summary>
internal sealed class GlyphCache(GRContext? gpu) : IDisposable
{
    /// <summary>Font sizes in texels. Common text sizes fall between the halvings of the first, where they are sharpest.</summary>
    private const float Ordinary = 116, Large = 400;

    private const float BoldStroke = 0.035f;

    private readonly Dictionary<Key, Picture?> pictures = [];
    private readonly Dictionary<Key, Glyph> wanted = [];

    /// <summary>The glyph's picture for text of this many pixels; null for a blank.</summary>
    public Picture? PictureOf(Glyph glyph, bool isBold, float pixels)
    {
        var key = KeyOf(glyph, isBold, pixels);
        if (!pictures.TryGetValue(key, out var picture))
        {
            Store([new(key, glyph)]);
            picture = pictures[key];
        }

        return picture;
    }

    /// <summary>Notes a glyph that text about to be shown needs, for <see cref="RasteriseWanted"/>.</summary>
    public void Want(Glyph glyph, bool isBold, float pixels)
    {
        var key = KeyOf(glyph, isBold, pixels);
        if (!pictures.ContainsKey(key))
        {
            wanted[key] = glyph;
        }
    }

    /// <summary>Rasterises the glyphs that were wanted, together.</summary>
    public void RasteriseWanted()
    {
        Store([.. wanted]);
        wanted.Clear();
    }

    public void Clear()
    {
        foreach (var picture in pictures.Values)
        {
            picture?.Texture.Dispose();
        }

        pictures.Clear();
        wanted.Clear();
    }

    public void Dispose() => Clear();

    /// <summary>
    /// Rasterises glyphs and keeps their pictures; those that are drawn together share pages, so that a line of them is drawn in
    /// one call.
    /// </summary>
    private void Store(IReadOnlyList<KeyValuePair<Key, Glyph>> glyphs)
    {
        var inks = glyphs.Select(glyph => (glyph.Key, Ink: Rasterise(glyph.Value, glyph.Key.IsBold, glyph.Key.Size))).ToList();
        var drawn = inks.Where(glyph => glyph.Ink is not null).ToList();
        var textures = Texture.Sheets([.. drawn.Select(glyph => glyph.Ink!.Value.Texels)]);
        foreach (var (glyph, texture) in drawn.Zip(textures))
        {
            pictures[glyph.Key] = Keep(texture, glyph.Ink!.Value.Placement);
            glyph.Ink.Value.Texels.Dispose();
        }

        foreach (var blank in inks.Where(glyph => glyph.Ink is null))
        {
            pictures[blank.Key] = null;
        }
    }

    private static Key KeyOf(Glyph glyph, bool isBold, float pixels) => new(glyph.Face, glyph.Id, isBold, pixels > Ordinary ? Large : Ordinary);

    /// <summary>The glyph's texels, and where they stand in font sizes; null for a blank.</summary>
    private static (SKBitmap Texels, Matrix3x2 Placement)? Rasterise(Glyph glyph, bool isBold, float size)
    {
        using var font = new SKFont(glyph.Face.Typeface, size) { Hinting = SKFontHinting.None };
        using var outline = font.GetGlyphPath(glyph.Id);
        if (outline is null || outline.IsEmpty)
        {
            return null;
        }

        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        ink.Style = isBold ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        ink.StrokeWidth = isBold ? BoldStroke * size : 0;
        var box = SKRect.Inflate(outline.TightBounds, ink.StrokeWidth / 2, ink.StrokeWidth / 2);

        var pixels = Pixels.Blank(box.Width, box.Height);
        using (var canvas = new SKCanvas(pixels))
        {
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(outline, ink);
        }

        return (pixels, new Matrix3x2(pixels.Width, 0, 0, -pixels.Height, box.Left, -box.Top) * (1 / size));
    }

    private Picture Keep(Texture texture, Matrix3x2 placement)
    {
        texture.MoveTo(gpu);
        return new Picture(texture, placement);
    }

    private readonly record struct Key(FontFace Face, ushort Id, bool IsBold, float Size);

    /// <param name="Placement">Takes the unit square to where the glyph stands on its baseline, in font sizes with y up.</param>
    public sealed record Picture(Texture Texture, Matrix3x2 Placement);
}
