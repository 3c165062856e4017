namespace Apsis.Rendering;

/// <summary>The textures of one sprite.</summary>
internal sealed class SpriteTextures : IDisposable
{
    private const int LargestWithMargin = 300;

    public SpriteTextures(SKBitmap pixels, GRContext? gpu)
    {
        Tile = new Texture(pixels, gpu);
        Single = Math.Max(pixels.Width, pixels.Height) <= LargestWithMargin && HasClearCorners(pixels) ? WithMargin(pixels, gpu) : Tile;
    }

    /// <summary>Fills its texture to the border, so that it can repeat.</summary>
    public Texture Tile { get; }

    /// <summary>
    /// For drawing the picture once. A small one gets a clear margin: shrunk to a few pixels, as stars and particles are,
    /// it spreads beyond its rectangle, and would flicker if that were cut off.
    /// </summary>
    public Texture Single { get; }

    public void Dispose()
    {
        Tile.Dispose();
        Single.Dispose();
    }

    private static bool HasClearCorners(SKBitmap pixels)
    {
        var (right, bottom) = (pixels.Width - 1, pixels.Height - 1);
        return IsClear(0, 0) && IsClear(right, 0) && IsClear(0, bottom) && IsClear(right, bottom);

        bool IsClear(int x, int y) => pixels.GetPixel(x, y).Alpha == 0;
    }

    private static Texture WithMargin(SKBitmap pixels, GRContext? gpu)
    {
        int margin = Math.Max(pixels.Width, pixels.Height) / 3;
        using var framed = Texture.NewPixels(pixels.Width + 2 * margin, pixels.Height + 2 * margin);
        using (var canvas = new SKCanvas(framed))
        using (var image = SKImage.FromBitmap(pixels))
        {
            canvas.DrawImage(image, margin, margin, SKSamplingOptions.Default);
        }

        return new Texture(framed, gpu, SKRect.Create(margin, margin, pixels.Width, pixels.Height));
    }
}
