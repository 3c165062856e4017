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
        Assert.Equal(960 - shareLeftOfObject * width + 6, left, 8f);
        Assert.Equal(960 + (1 - shareLeftOfObject) * width - 6, right, 8f);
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
        Assert.NotEqual(Ink("ja-JP"), Ink("zh-CN"));

        static float Ink(string language)
        {
            using var picture = new Picture(scene => scene.Add("Text").Add(new Label { Text = "語文", Size = 4, Language = language }));
            return picture.Ink().Amount;
        }
    }
}
