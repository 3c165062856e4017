using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Apsis.Rendering;

/// <summary>A picture cut into equal patches, with what it takes to draw each of them.</summary>
internal sealed class PatchGrid
{
    /// <summary>How far a patch drawn from its corners' colours may stray from the picture, in steps of 255.</summary>
    private const float Tolerance = 2;

    /// <summary>Measuring stops at this error: no opacity that can be seen would bring it within the tolerance.</summary>
    private const float Hopeless = 64;

    private readonly Vector4[] corners;
    private readonly (float Error, bool IsClear)[] patches;

    public PatchGrid(SKBitmap bitmap, int side)
    {
        Side = side;
        corners = new Vector4[(side + 1) * (side + 1)];
        patches = new (float, bool)[side * side];
        var texels = new Texels(bitmap);
        for (int i = 0; i < corners.Length; i++)
        {
            corners[i] = texels.Sample(new Vector2(i % (side + 1), i / (side + 1)) / side);
        }

        for (int i = 0; i < patches.Length; i++)
        {
            patches[i] = Measure(texels, i % side, i / side);
        }
    }

    /// <summary>The patches along each side.</summary>
    public int Side { get; }

    /// <summary>Faint pictures hide more error, so the answer depends on the opacity that the picture is drawn with.</summary>
    public PatchKind KindOf(int column, int row, float opacity) => patches[row * Side + column] switch
    {
        { IsClear: true } => PatchKind.Clear,
        { Error: < Hopeless and var error } when error * opacity <= Tolerance => PatchKind.Smooth,
        _ => PatchKind.Detailed,
    };

    public SKColor ColorAt(int column, int row, SKColor tint)
    {
        var corner = CornerAt(column, row);
        var color = corner * new Vector4(tint.Red, tint.Green, tint.Blue, 0) / Math.Max(corner.W, 1e-3f) + new Vector4(0.5f);
        return new SKColor((byte)color.X, (byte)color.Y, (byte)color.Z, (byte)(corner.W * tint.Alpha / 255 + 0.5f));
    }

    private Vector4 CornerAt(int column, int row) => corners[row * (Side + 1) + column];

    /// <summary>Compares the patch's texels, and those that the filter reaches around it, with its two shaded triangles.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private (float Error, bool IsClear) Measure(Texels texels, int column, int row)
    {
        var (topLeft, topRight) = (CornerAt(column, row), CornerAt(column + 1, row));
        var (bottomLeft, bottomRight) = (CornerAt(column, row + 1), CornerAt(column + 1, row + 1));
        var (left, right) = Reach(column, texels.Width);
        var (top, bottom) = Reach(row, texels.Height);
        var perTexel = new Vector2(Side) / new Vector2(texels.Width, texels.Height);
        var (worst, strongest) = (Vector4.Zero, Vector4.Zero);
        for (int y = top; y < bottom && !Vector4.GreaterThanAny(worst, new Vector4(Hopeless)); y++)
        {
            float v = (y + 0.5f) * perTexel.Y - row;
            for (int x = left; x < right; x++)
            {
                float u = (x + 0.5f) * perTexel.X - column;
                var shaded = u > v
                    ? topLeft + u * (topRight - topLeft) + v * (bottomRight - topRight)
                    : topLeft + v * (bottomLeft - topLeft) + u * (bottomRight - bottomLeft);
                var texel = texels[x, y];
                worst = Vector4.MaxNative(worst, Vector4.Abs(texel - shaded));
                strongest = Vector4.MaxNative(strongest, texel);
            }
        }

        float error = Math.Max(Math.Max(worst.X, worst.Y), Math.Max(worst.Z, worst.W));
        return (error, strongest.W == 0 && error < Hopeless);
    }

    /// <summary>Large pictures may be drawn from a smaller copy, whose filter reaches further.</summary>
    private (int First, int End) Reach(int patch, int length)
    {
        int margin = 1 + length / 400;
        return (Math.Max(0, patch * length / Side - margin), Math.Min(length, ((patch + 1) * length + Side - 1) / Side + margin));
    }

    /// <summary>A bitmap's premultiplied colours, from 0 to 255.</summary>
    private readonly ref struct Texels(SKBitmap bitmap)
    {
        private readonly ReadOnlySpan<uint> pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

        public int Width { get; } = bitmap.Width;

        public int Height { get; } = bitmap.Height;

        public Vector4 this[int x, int y]
        {
            [MethodImpl(MethodImplOptions.AggressiveInlining)]
            get
            {
                var channels = Vector128.WidenLower(Vector128.WidenLower(Vector128.CreateScalar(pixels[y * Width + x]).AsByte()));
                return Vector128.ConvertToSingle(channels.AsInt32()).AsVector4();
            }
        }

        /// <summary>The filtered colour at a place given in shares of the size.</summary>
        public Vector4 Sample(Vector2 place)
        {
            var last = new Vector2(Width - 1, Height - 1);
            var at = Vector2.Clamp(place * new Vector2(Width, Height) - new Vector2(0.5f), Vector2.Zero, last);
            var (x, y) = (Math.Min((int)at.X, Width - 2), Math.Min((int)at.Y, Height - 2));
            var upper = Vector4.Lerp(this[x, y], this[x + 1, y], at.X - x);
            var lower = Vector4.Lerp(this[x, y + 1], this[x + 1, y + 1], at.X - x);
            return Vector4.Lerp(upper, lower, at.Y - y);
        }
    }
}
