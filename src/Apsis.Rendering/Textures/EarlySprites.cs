using System.Collections.Concurrent;

namespace Apsis.Rendering;

/// <summary>The first scene's sprites, rasterised while the window is still opening.</summary>
public static class EarlySprites
{
    /// <summary>The window's size is not known yet; this suits all but the largest.</summary>
    private const float Density = 1;

    private static readonly ConcurrentDictionary<Sprite, Task<SpriteTextures>> Jobs = [];

    public static void Begin(IEnumerable<Sprite> sprites)
    {
        foreach (var sprite in sprites)
        {
            Jobs[sprite] = Task.Run(() => new SpriteTextures(sprite, Density));
        }
    }

    internal static Task<SpriteTextures>? Take(Sprite sprite, float density) =>
        Jobs.TryRemove(sprite, out var job) && density == Density ? job : null;
}
