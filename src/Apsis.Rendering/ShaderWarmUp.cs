namespace Apsis.Rendering;

/// <summary>Draws a speck in every way that the game can draw, so that the driver compiles no shader in play.</summary>
internal static class ShaderWarmUp
{
    public static void Draw(SKCanvas canvas, TriangleBatch batch, GRContext gpu)
    {
        // White pictures have a kind of texture of their own.
        Draw(canvas, batch, gpu, SKColors.White);
        Draw(canvas, batch, gpu, SKColors.Black);
    }

    private static void Draw(SKCanvas canvas, TriangleBatch batch, GRContext gpu, SKColor color)
    {
        using var pixels = Pixels.Blank(3, 3);
        pixels.Erase(color);
        using var sheet = Texture.Sheet(pixels);
        sheet.MoveTo(gpu);
        using var texture = sheet.CopyAsTile();
        var speck = Matrix3x2.CreateScale(2);
        batch.Begin(canvas, SKRect.Create(2, 2));
        foreach (bool additive in (ReadOnlySpan<bool>)[false, true])
        {
            batch.IsAdditive = additive;
            batch.AddRectangle(default, speck, SKColors.Black);
            batch.AddRectangle(texture.Whole(1), speck, SKColors.Black);
            batch.AddRectangle(texture.Tiled(1, new Vector2(2, 1), default), speck, SKColors.Black);
            batch.AddRectangle(texture.Tiled(1, new Vector2(2, 2), default), speck, SKColors.Black);
        }

        batch.End();

        // Otherwise Skia sees that the next clear covers all of it, and never draws it.
        gpu.Flush();
    }
}
