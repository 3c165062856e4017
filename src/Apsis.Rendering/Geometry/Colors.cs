/*
 * Turns float channels into Skia's bytes and scales alpha, rounding to the nearest step.
 */
namespace Apsis.Rendering;

/// <summary>Steps from the game's colours to Skia's.</summary>
internal static class Colors
{
    public static SKColor ToSkia(this Color color)
    {
        // Clamped first to fit a byte; 0.5 becomes 127.5 + 0.5 = 128.
        var bytes = Vector4.Clamp(new Vector4(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return new SKColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }

    public static SKColor Faded(this SKColor color, float share) => color.WithAlpha((byte)(color.Alpha * share + 0.5f));
}
