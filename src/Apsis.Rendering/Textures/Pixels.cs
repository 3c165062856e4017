using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Apsis.Rendering;

/// <summary>Makes the bitmaps that textures are made from.</summary>
internal static class Pixels
{
    private const int SmallestSide = 3;
    private const uint FaintestSolid = 0x40000000;

    /// <summary>
    /// A blank picture of at least the given size. No side is a power of two: software OpenGL compiles separate shaders
    /// for such textures, which would cost a dropped frame each.
    /// </summary>
    public static SKBitmap Blank(float width, float height, SKColorType type = SKColorType.Rgba8888)
    {
        var pixels = new SKBitmap(Side(width), Side(height), type, SKAlphaType.Premul);
        pixels.Erase(SKColors.Transparent);
        return pixels;

        static int Side(float length)
        {
            int side = Math.Max(SmallestSide, (int)MathF.Ceiling(length));
            return BitOperations.IsPow2(side) ? side + 1 : side;
        }
    }

    public static bool HasHardBorder(SKBitmap bitmap)
    {
        int width = bitmap.Width;
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        bool isHard = pixels[..width].ContainsAnyInRange(FaintestSolid, uint.MaxValue)
            || pixels[^width..].ContainsAnyInRange(FaintestSolid, uint.MaxValue);
        for (int start = 0; start < pixels.Length; start += width)
        {
            isHard |= pixels[start] >= FaintestSolid || pixels[start + width - 1] >= FaintestSolid;
        }

        return isHard;
    }

    /// <summary>
    /// The picture, and then copies of it that are each about half as large as the one before. Of a white picture only the
    /// opacity is kept, in a quarter of the memory.
    /// </summary>
    public static SKImage[] Halvings(SKBitmap pixels)
    {
        using var opacities = OpacitiesIfWhite(pixels);
        pixels = opacities ?? pixels;
        pixels.SetImmutable();
        List<SKImage> levels = [SKImage.FromBitmap(pixels)];
        for (var size = new Vector2(pixels.Width, pixels.Height) / 2; Math.Max(size.X, size.Y) > SmallestSide / 2f; size /= 2)
        {
            using var half = Blank(size.X, size.Y, pixels.ColorType);
            using var target = half.PeekPixels();
            levels[^1].ScalePixels(target, new SKSamplingOptions(SKFilterMode.Linear));
            half.SetImmutable();
            levels.Add(SKImage.FromBitmap(half));
        }

        return [.. levels];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static SKBitmap? OpacitiesIfWhite(SKBitmap pixels)
    {
        var colors = pixels.GetPixelSpan();
        for (int i = 0; i < colors.Length; i += 4)
        {
            // Premultiplied white equals its opacity, but for rounding.
            if (colors[i + 3] - Math.Min(colors[i], Math.Min(colors[i + 1], colors[i + 2])) > 1)
            {
                return null;
            }
        }

        var result = new SKBitmap(pixels.Info.WithColorType(SKColorType.Alpha8));
        var opacities = result.GetPixelSpan();
        for (int i = 0; i < opacities.Length; i++)
        {
            opacities[i] = colors[4 * i + 3];
        }

        return result;
    }
}
