namespace Apsis.Rendering;

/// <summary>Pictures of the running scene, drawn on the CPU: they need no display.</summary>
public static class Screenshots
{
    private static readonly SceneRenderer Renderer = new();

    /// <param name="width">In pixels; the height follows.</param>
    public static SKBitmap Take(int width = Display.Width)
    {
        int height = (int)MathF.Round(width / Display.Aspect);
        var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        Renderer.Draw(canvas, new Letterbox(width, height));
        return picture;
    }

    /// <summary>Writes a PNG file, and makes its folder if need be.</summary>
    public static void Save(string path, int width = Display.Width)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var picture = Take(width);
        using var pixels = picture.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        File.WriteAllBytes(path, png.ToArray());
    }
}
