namespace Apsis.Rendering;

/// <summary>The sprites that have been rasterised.</summary>
internal sealed class SpriteCache(GRContext? gpu) : IDisposable
{
    private readonly Dictionary<Sprite, SpriteTextures> textures = [];

    /// <summary>Texels for each pixel of the standard screen. It holds for the sprites that are rasterised from now on.</summary>
    public float Density { get; set; } = 1;

    public int Count => textures.Count;

    public SpriteTextures this[Sprite sprite] => textures.TryGetValue(sprite, out var known) ? known : Keep(sprite, Rasterise(sprite));

    public void Prepare(IEnumerable<Sprite> sprites)
    {
        // A few at a time: all cores rasterise, yet a whole scene's pixels are never in memory twice.
        foreach (var group in sprites.Where(sprite => !textures.ContainsKey(sprite)).Chunk(Environment.ProcessorCount))
        {
            var jobs = Array.ConvertAll(group, sprite => Task.Run(() => Rasterise(sprite)));
            foreach (var (sprite, job) in group.Zip(jobs))
            {
                Keep(sprite, job.GetAwaiter().GetResult());
            }
        }
    }

    public void ReleaseAllBut(IEnumerable<Sprite> kept)
    {
        foreach (var sprite in textures.Keys.Except(kept).ToList())
        {
            textures[sprite].Dispose();
            textures.Remove(sprite);
        }
    }

    public void Dispose() => ReleaseAllBut([]);

    private (SKBitmap, Patchwork) Rasterise(Sprite sprite)
    {
        var pixels = SvgRasteriser.Rasterise(sprite.FilePath, sprite.RasterSize * Density);
        return (pixels, new Patchwork(pixels));
    }

    private SpriteTextures Keep(Sprite sprite, (SKBitmap Pixels, Patchwork Patchwork) picture)
    {
        using (picture.Pixels)
        {
            return textures[sprite] = new SpriteTextures(picture.Pixels, picture.Patchwork, gpu);
        }
    }
}
