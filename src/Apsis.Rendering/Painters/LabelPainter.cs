/*
 * Lays a label's lines out around its origin and adds a picture of each glyph to the shared batch.
 * Preparing and drawing work out the glyph, its boldness and its pixel size in the same way, so
 * that what the first asks the cache for is what the second looks up.
 */
using System.Runtime.CompilerServices;

namespace Apsis.Rendering;

/// <summary>Draws text.</summary>
internal sealed class LabelPainter(TriangleBatch batch, GlyphCache glyphs)
{
    private const float ItalicSlant = 0.2f;

    /// <summary>Has the label's glyphs rasterised ahead of the frame that first shows them.</summary>
    public void Prepare(Label label, in View view)
    {
        float pixels = SizeInPixels(label, view.PlaneOf(label.Object));
        for (var line = new TextLine(label.Text, label.Style, LanguageOf(label)); line.MoveNext();)
        {
            glyphs.Want(line.Glyph, label.Style == FontStyle.Bold, pixels);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Draw(Label label, in View view)
    {
        var plane = view.PlaneOf(label.Object);
        float pixels = SizeInPixels(label, plane);
        var toCanvas = Matrix3x2.CreateScale(label.Size) * plane;
        var color = label.Color.ToSkia();
        float slant = label.Style == FontStyle.Italic ? ItalicSlant : 0;
        // Centres the block of lines on the label's origin: with one line break the baselines lie
        // half a line height above and below the middle, each lowered by the drop.
        float baseline = label.Text.AsSpan().Count('\n') * Fonts.LineHeight / 2 - Fonts.BaselineDrop;
        foreach (var text in label.Text.AsSpan().EnumerateLines())
        {
            float width = TextLine.Measure(text, label.Style, LanguageOf(label));
            float left = label.Align switch
            {
                TextAlign.Left => 0,
                TextAlign.Right => -width,
                _ => -width / 2,
            };

            for (var line = new TextLine(text, label.Style, LanguageOf(label)); line.MoveNext();)
            {
                if (glyphs.PictureOf(line.Glyph, label.Style == FontStyle.Bold, pixels) is { } picture)
                {
                    // Shears around the baseline, so an italic point 0.5 above it moves 0.1 to the
                    // right.
                    var pen = new Matrix3x2(1, 0, slant, 1, left + line.X, baseline);
                    batch.AddPicture(picture.Texture, picture.Placement * pen * toCanvas, color);
                }
            }

            baseline -= Fonts.LineHeight;
        }
    }

    private static string? LanguageOf(Label label) => label.Language ?? Typography.Language;

    /// <summary>
    /// The longer axis decides, so a stretched label is rasterised for its larger scale: size 2
    /// with axes of 30 and 50 gives 100.
    /// </summary>
    private static float SizeInPixels(Label label, in Matrix3x2 plane) => label.Size * Math.Max(plane.X.Length(), plane.Y.Length());
}
