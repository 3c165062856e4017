/*
 * Draws a sprite through the renderer and straight from its vector file, then compares the two
 * images. The test makes the first with Picture, and DrawFile rebuilds the same placement by hand
 * with canvas transforms. Both use a black background and the display's size, so a sampled place
 * means the same pixel in each.
 */
using SkiaSharp;
using Svg.Skia;

namespace Apsis.Rendering.Tests;

/// <summary>Large sprites are drawn in patches, most of them without their texture. That must not show.</summary>
public sealed class PatchTests
{
    [Theory]
    [InlineData("common/glow", 16, 0)]
    [InlineData("common/glow", 12, 30)]
    [InlineData("common/disc", 3, 30)]
    [InlineData("scenery/intro/home-world", 0.9f, 0)]
    public void ALargeSpriteLooksLikeItsFile(string name, float scale, float angle)
    {
        using var drawn = new Picture(scene =>
        {
            scene.All<Camera>().Single().Background = Color.Black;
            var holder = scene.Add("Sprite").With(new SpriteView(name));
            (holder.LocalScale, holder.Angle) = (new Vector3(scale), angle);
        });
        using var expected = DrawFile(Sprite.Load(name), scale, angle);

        // Outlines are softer in a texture than in the file, so a few pixels may differ.
        var places = Enumerable.Range(0, Display.Width * Display.Height / 37).Select(i => Math.DivRem(37 * i, Display.Width)).ToList();
        int wrong = places.Count(place =>
        {
            // DivRem yields the row, then the column. OnScreen counts rows from the bottom and
            // GetPixel from the top, hence the flip.
            var (y, x) = place;
            var (a, b) = (drawn.OnScreen(x, Display.Height - 1 - y), expected.GetPixel(x, y));
            return Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Blue - b.Blue)) > 6;
        });
        Assert.InRange(wrong, 0, places.Count / 100);
    }

    private static SKBitmap DrawFile(Sprite sprite, float scale, float angle)
    {
        using var svg = SKSvg.CreateFromFile(sprite.FilePath);
        var pixels = new SKBitmap(Display.Width, Display.Height);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear(SKColors.Black);
        // Canvas calls act on the drawing in reverse order, so the file is scaled to its view box
        // first and moved to the centre last. With y pointing down, a counter-clockwise turn needs
        // a negative angle.
        canvas.Translate(Display.Centre.X, Display.Centre.Y);
        canvas.RotateDegrees(-angle);
        canvas.Scale(0.6f * scale);
        canvas.Translate(sprite.ViewBoxCorner.X, sprite.ViewBoxCorner.Y);
        canvas.Scale(sprite.ViewBoxSize.X / sprite.RasterSize.X, sprite.ViewBoxSize.Y / sprite.RasterSize.Y);
        canvas.DrawPicture(svg.Picture);
        return pixels;
    }
}
