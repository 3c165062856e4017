namespace Apsis.Rendering;

/// <summary>Draws specks in the ways that the game draws, so that the driver compiles no shader in play.</summary>
internal static class ShaderWarmUp
{
    /// <param name="everyWay">Otherwise only as a plain scene draws: nothing is additive, and nothing repeats.</param>
    public static void Draw(SKCanvas canvas, TriangleBatch batch, GRContext gpu, bool everyWay)
    {
        // White pictures have a kind of texture of their own.
        foreach (var color in (ReadOnlySpan<SKColor>)[SKColors.White, SKColors.Black])
        {
            using var pixels = Pixels.Blank(3, 3);
            pixels.Erase(color);
            using var sheet = Texture.Sheet(pixels);
            sheet.MoveTo(gpu);
            using var tile = sheet.CopyAsTile();

            batch.Begin(canvas, SKRect.Create(2, 2));
            AddSpecks(batch, additive: false, default, tile.Whole(1));
            if (everyWay)
            {
                var (alongX, alongBoth) = (tile.Tiled(1, new Vector2(2, 1), default), tile.Tiled(1, new Vector2(2, 2), default));
                AddSpecks(batch, additive: false, alongX, alongBoth);
                AddSpecks(batch, additive: true, default, tile.Whole(1), alongX, alongBoth);
            }

            batch.End();

            // Otherwise Skia sees that the next clear covers all of it, and never draws it.
            gpu.Flush();
        }
    }

    private static void AddSpecks(TriangleBatch batch, bool additive, params ReadOnlySpan<TextureMap> maps)
    {
        batch.IsAdditive = additive;
        foreach (var map in maps)
        {
            batch.AddRectangle(map, Matrix3x2.CreateScale(2), SKColors.Black);
        }
    }
}
