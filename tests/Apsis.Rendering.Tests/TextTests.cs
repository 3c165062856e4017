/*
 * Checks labels by the pixels they leave and by what the bundled fonts measure. Tests with fixed
 * text draw it through Picture. The test that changes its text keeps the game open between two
 * screenshots instead, since Picture draws just once.
 */
using SkiaSharp;

namespace Apsis.Rendering.Tests;

public sealed class TextTests
{
    [Theory]
    [InlineData("Hummingbird", TextAlign.Left, 0)]
    [InlineData("Русский", TextAlign.Centre, 0.5f)]
    [InlineData("日本語", TextAlign.Right, 1)]
    public void TextIsDrawnAsWideAsItMeasures(string text, TextAlign align, float shareLeftOfObject)
    {
        using var picture = new Picture(scene => scene.Add("Text").Add(new Label { Text = text, Size = 1, Align = align }));
        float width = 60 * Fonts.Bundled.Measure(text, FontStyle.Normal, null);
        var (_, left, right) = picture.Ink();
        // The measured width can include blank space beside the outer glyphs, so the ink may begin
        // from 2 pixels before to 14 pixels after the measured edge.
        Assert.Equal(960 - shareLeftOfObject * width + 6, left, 8f);
        Assert.Equal(960 + (1 - shareLeftOfObject) * width - 6, right, 8f);
    }

    /// <summary>Text there from the start is rasterised with its scene's other glyphs onto shared pages; later text glyph by glyph.</summary>
    [Theory]
    [InlineData("Hummingbird, Русский", FontStyle.Normal, 1)]
    [InlineData("日本語 Bold", FontStyle.Bold, 3)]
    public void TextLooksTheSameWhetherItWasThereFromTheStartOrCameLater(string text, FontStyle style, float size)
    {
        using var fromTheStart = Shot(text, later: null);
        using var later = Shot(string.Empty, later: text);
        var first = fromTheStart.GetPixelSpan();
        var second = later.GetPixelSpan();
        int inked = 0;
        for (int i = 0; i < first.Length; i++)
        {
            Assert.InRange(first[i] - second[i], -1, 1);
            // Counts each pixel once, by its first channel, so that two blank pictures can't pass.
            inked += first[i] > 128 && i % 4 == 0 ? 1 : 0;
        }

        Assert.True(inked > 100);

        SKBitmap Shot(string shown, string? later)
        {
            Label label = null!;
            using var game = HeadlessGame.Of(scene =>
            {
                Picture.AddCamera(scene, new Camera());
                label = scene.Add("Text").Add(new Label { Text = shown, Size = size, Style = style });
            });
            // With later text, this shot serves only to draw the scene while its label is still
            // empty, so the new glyphs are first needed afterwards.
            var picture = Screenshots.Take();
            if (later is not null)
            {
                picture.Dispose();
                label.Text = later;
                picture = Screenshots.Take();
            }

            return picture;
        }
    }

    [Fact]
    public void PairsAreKerned()
    {
        Assert.True(Width("AV") < Width("A") + Width("V") - 0.02f);

        static float Width(string text) => Fonts.Bundled.Measure(text, FontStyle.Normal, null);
    }

    [Fact]
    public void ChineseAndJapaneseDrawASharedCharacterEachInItsOwnWay()
    {
        // The characters are the same in both, so a difference in ink comes from the glyphs that
        // the language selects.
        Assert.NotEqual(Ink("ja-JP"), Ink("zh-CN"));

        static float Ink(string language)
        {
            using var picture = new Picture(scene => scene.Add("Text").Add(new Label { Text = "語文", Size = 4, Language = language }));
            return picture.Ink().Amount;
        }
    }
}
