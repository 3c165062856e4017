namespace Apsis.Rendering;

/// <summary>The sprites that have been rasterised.</summary>
internal sealed class SpriteCache(GRContext? gpu) : IDisposable
{
    private readonly Dictionary<Sprite, SpriteTextures> textures = [];

    /// <summary>Texels for each pixel of the standard screen. It holds for the sprites that are rasterised from now on.</summary>
    public float Density { get; set; } = 1;

    public int Count => textures.Count;

    public SpriteTextures this[Sprite sprite] =>
        textures.TryGetValue(sprite, out var known) ? known : Keep(sprite, new SpriteTextures(sprite, Density));

    public void Prepare(IEnumerable<Sprite> sprites)
    {
        // A few at a time: several cores rasterise, yet a whole scene's pixels are never in memory twice.
        var jobs = new Queue<(Sprite Sprite, Task<SpriteTextures> Textures)>();
        foreach (var sprite in sprites.Where(sprite => !textures.ContainsKey(sprite)))
        {
            jobs.Enqueue((sprite, EarlySprites.Take(sprite, Density) ?? Task.Run(() => new SpriteTextures(sprite, Density))));
            Finish(allBut: 4);
        }

        Finish(allBut: 0);

        void Finish(int allBut)
        {
            while (jobs.Count > allBut && jobs.Dequeue() is var job)
            {
                Keep(job.Sprite, job.Textures.GetAwaiter().GetResult());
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

    private SpriteTextures Keep(Sprite sprite, SpriteTextures made)
    {
        made.Single.MoveTo(gpu);
        return textures[sprite] = made;
    }
}
