/*
 * Wraps one image and hands out shaders over it, each built on first request and kept until the
 * page is disposed. MoveTo swaps the image for a GPU copy, so it has to run before a shader is
 * asked for: a kept shader would still be the one made from the old image. Copy cuts an area out
 * into a page of its own, with the same home as this one.
 */
namespace Apsis.Rendering;

/// <summary>One image, which it owns. It is made in memory, on any thread, and may then be moved to the GPU.</summary>
internal sealed class TexturePage(SKImage image) : IDisposable
{
    private GRContext? home;
    private SKShader? clamped;
    private SKShader? repeatedAlongX;
    private SKShader? repeated;

    public Vector2 Size => new(image.Width, image.Height);

    public SKShader Clamped => clamped ??= Shader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp);

    public SKShader RepeatedAlongX => repeatedAlongX ??= Shader(SKShaderTileMode.Repeat, SKShaderTileMode.Clamp);

    public SKShader Repeated => repeated ??= Shader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat);

    /// <summary>Must come before the page is first drawn.</summary>
    public void MoveTo(GRContext? gpu)
    {
        // When the upload gives null, the page keeps its memory image and stays usable. A page
        // that already has a home is left alone.
        if (gpu is not null && home is null && image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is { } uploaded)
        {
            image.Dispose();
            (image, home) = (uploaded, gpu);
        }
    }

    public TexturePage Copy(Vector2 corner, Vector2 size)
    {
        // The casts drop fractions, so a corner at 10.7 starts at texel 10.
        var area = SKRectI.Create((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
        return new TexturePage(home is null ? image.Subset(area) : image.Subset(home, area)) { home = home };
    }

    public void Dispose()
    {
        clamped?.Dispose();
        repeatedAlongX?.Dispose();
        repeated?.Dispose();
        image.Dispose();
    }

    private SKShader Shader(SKShaderTileMode x, SKShaderTileMode y) => image.ToShader(x, y, new SKSamplingOptions(SKFilterMode.Linear));
}
