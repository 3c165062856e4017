namespace Apsis.Rendering;

/// <summary>
/// The glyphs that have been rasterised. They are drawn as sprites are, so that letters can turn, grow and fade for nothing.
/// </summary>
internal sealed class GlyphCache(GRContext? gpu) : IDisposable
{
    /// <summary>Font sizes in texels. Common text sizes fall between the halvings of the first, where they are sharpest.</summary>
    private const float Ordinary = 116, Large = 400;

    private const float BoldStroke = 0.035f;

    private readonly Dictionary<(FontFace Face, ushort Id, bool IsBold, float Size), Picture?> pictures = [];

    /// <summary>The glyph's picture for text of this many pixels; null for a blank.</summary>
    public Picture? PictureOf(Glyph glyph, bool isBold, float pixels)
    {
        float size = pixels > Ordinary ? Large : Ordinary;
        if (!pictures.TryGetValue((glyph.Face, glyph.Id, isBold, size), out var picture))
        {
            pictures[(glyph.Face, glyph.Id, isBold, size)] = picture = Rasterise(glyph, isBold, size);
        }

        return picture;
    }

    public void Clear()
    {
        foreach (var picture in pictures.Values)
        {
            picture?.Texture.Dispose();
        }

        pictures.Clear();
    }

    public void Dispose() => Clear();

    private Picture? Rasterise(Glyph glyph, bool isBold, float size)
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

        using var pixels = Pixels.Blank(box.Width, box.Height);
        using (var canvas = new SKCanvas(pixels))
        {
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(outline, ink);
        }

        var placement = new Matrix3x2(pixels.Width, 0, 0, -pixels.Height, box.Left, -box.Top) * (1 / size);
        var texture = Texture.Sheet(pixels);
        texture.MoveTo(gpu);
        return new Picture(texture, placement);
    }

    /// <param name="Placement">Takes the unit square to where the glyph stands on its baseline, in font sizes with y up.</param>
    public sealed record Picture(Texture Texture, Matrix3x2 Placement);
}
