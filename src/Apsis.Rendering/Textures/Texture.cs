namespace Apsis.Rendering;

/// <summary>A picture that triangles can be painted with, kept where the canvas wants it: on the GPU or in memory.</summary>
internal sealed class Texture : IDisposable
{
    // Skia takes the next smaller level only below half size, which is just where a bilinear filter begins to shimmer.
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private readonly SKImage image;
    private readonly SKShader clamped;
    private readonly SKShader repeatedAlongX;
    private readonly SKShader repeated;

    /// <param name="picture">The part of the pixels that the picture fills, if it has a clear margin.</param>
    public Texture(SKBitmap pixels, GRContext? gpu, SKRect? picture = null)
    {
        var area = picture ?? SKRect.Create(pixels.Width, pixels.Height);
        Silhouette = new Silhouette(pixels);
        pixels.SetImmutable();
        image = SKImage.FromBitmap(pixels);
        if (gpu is not null && image.ToTextureImage(gpu, mipmapped: true, budgeted: false) is { } uploaded)
        {
            image.Dispose();
            image = uploaded;
        }

        clamped = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Sampling);
        repeatedAlongX = image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Clamp, Sampling);
        repeated = image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Sampling);
        Whole = new TextureMap(clamped, new Vector2(area.Left, area.Top), new Vector2(area.Width, area.Height));
    }

    public Silhouette Silhouette { get; }

    /// <summary>Shows the picture once.</summary>
    public TextureMap Whole { get; }

    /// <summary>
    /// Makes a blank picture of at least the given size. No side is a power of two: software OpenGL compiles separate
    /// shaders for such textures, which would cost a dropped frame each.
    /// </summary>
    public static SKBitmap NewPixels(float width, float height)
    {
        var pixels = new SKBitmap(Side(width), Side(height), SKColorType.Rgba8888, SKAlphaType.Premul);
        pixels.Erase(SKColors.Transparent);
        return pixels;

        static int Side(float length)
        {
            int side = Math.Max(3, (int)MathF.Ceiling(length));
            return BitOperations.IsPow2(side) ? side + 2 : side;
        }
    }

    /// <summary>Shows the picture tiled and shifted, by values for which v points up.</summary>
    /// <param name="overruns">For each axis, whether the shape's own coordinates leave the range from 0 to 1.</param>
    public TextureMap Tiled(Vector2 tiling, Vector2 offset, (bool X, bool Y) overruns = default)
    {
        var shader = overruns.Y || tiling.Y != 1 || offset.Y != 0 ? repeated
            : overruns.X || tiling.X != 1 || offset.X != 0 ? repeatedAlongX
            : clamped;
        var origin = new Vector2(offset.X % 1, 1 - tiling.Y - offset.Y % 1);
        return new TextureMap(shader, origin * Whole.Span, tiling * Whole.Span);
    }

    public void Dispose()
    {
        clamped.Dispose();
        repeatedAlongX.Dispose();
        repeated.Dispose();
        image.Dispose();
    }
}
