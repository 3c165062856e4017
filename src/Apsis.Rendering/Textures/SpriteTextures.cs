namespace Apsis.Rendering;

/// <summary>The textures of one sprite.</summary>
internal sealed class SpriteTextures : IDisposable
{
    private const int LargestOnASheet = 520;

    private Texture? tile;

    /// <summary>Rasterises the sprite, on any thread.</summary>
    public SpriteTextures(Sprite sprite, float density)
    {
        using var pixels = SvgRasteriser.Rasterise(sprite.FilePath, sprite.RasterSize * density);
        bool fitsASheet = Math.Max(pixels.Width, pixels.Height) <= LargestOnASheet && HasClearCorners(pixels);
        Single = fitsASheet ? Texture.Sheet(pixels) : tile = Texture.Tile(pixels);
        Single.Patchwork = new Patchwork(pixels);
    }

    /// <summary>For lines and meshes, and wherever the picture repeats. Few sprites ever need it.</summary>
    public Texture Tile => tile ??= Single.CopyAsTile();

    /// <summary>
    /// For drawing the picture once. A small one has a clear margin: shrunk to a few pixels, as stars and particles are,
    /// it spreads beyond its rectangle, and would flicker if that were cut off.
    /// </summary>
    public Texture Single { get; }

    public void Dispose()
    {
        tile?.Dispose();
        Single.Dispose();
    }

    private static bool HasClearCorners(SKBitmap pixels)
    {
        var (right, bottom) = (pixels.Width - 1, pixels.Height - 1);
        return IsClear(0, 0) && IsClear(right, 0) && IsClear(0, bottom) && IsClear(right, bottom);

        bool IsClear(int x, int y) => pixels.GetPixel(x, y).Alpha == 0;
    }
}
