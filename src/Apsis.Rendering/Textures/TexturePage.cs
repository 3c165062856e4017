namespace Apsis.Rendering;

/// <summary>One image, kept where the canvas wants it: on the GPU or in memory.</summary>
internal sealed class TexturePage : IDisposable
{
    private readonly SKImage image;
    private readonly GRContext? gpu;
    private SKShader? repeatedAlongX;
    private SKShader? repeated;

    /// <summary>Takes the image over.</summary>
    public TexturePage(SKImage source, GRContext? gpu)
    {
        this.gpu = gpu;
        image = source;
        if (gpu is not null && !source.IsTextureBacked && source.ToTextureImage(gpu, mipmapped: false, budgeted: false) is { } uploaded)
        {
            image = uploaded;
            source.Dispose();
        }

        Clamped = Shader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp);
    }

    public Vector2 Size => new(image.Width, image.Height);

    public SKShader Clamped { get; }

    public SKShader RepeatedAlongX => repeatedAlongX ??= Shader(SKShaderTileMode.Repeat, SKShaderTileMode.Clamp);

    public SKShader Repeated => repeated ??= Shader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat);

    public TexturePage Copy(Vector2 corner, Vector2 size)
    {
        var area = SKRectI.Create((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
        return new TexturePage(gpu is null ? image.Subset(area) : image.Subset(gpu, area), gpu);
    }

    public void Dispose()
    {
        Clamped.Dispose();
        repeatedAlongX?.Dispose();
        repeated?.Dispose();
        image.Dispose();
    }

    private SKShader Shader(SKShaderTileMode x, SKShaderTileMode y) => image.ToShader(x, y, new SKSamplingOptions(SKFilterMode.Linear));
}
