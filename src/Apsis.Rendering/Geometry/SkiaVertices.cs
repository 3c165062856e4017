using System.Runtime.InteropServices;

namespace Apsis.Rendering;

/// <summary>
/// Draws triangles through Skia's C interface. The managed wrapper takes only whole arrays and makes an object for
/// every call, which would be hundreds of allocations a frame.
/// </summary>
internal static unsafe partial class SkiaVertices
{
    private const string Library = "libSkiaSharp";

    /// <summary>Draws the triangles. Without texture coordinates they show their vertex colours alone.</summary>
    public static void Draw(
        SKCanvas canvas,
        SKPaint paint,
        ReadOnlySpan<Vector2> positions,
        ReadOnlySpan<Vector2> texels,
        ReadOnlySpan<SKColor> colors,
        ReadOnlySpan<ushort> indices)
    {
        fixed (Vector2* position = positions, texel = texels)
        fixed (SKColor* color = colors)
        fixed (ushort* index = indices)
        {
            var vertices = MakeCopy(SKVertexMode.Triangles, positions.Length, position, texel, color, indices.Length, index);
            DrawVertices(canvas.Handle, vertices, texels.IsEmpty ? SKBlendMode.Dst : SKBlendMode.Modulate, paint.Handle);
            Release(vertices);
        }
    }

    [LibraryImport(Library, EntryPoint = "sk_vertices_make_copy")]
    private static partial nint MakeCopy(
        SKVertexMode mode, int vertexCount, void* positions, void* texels, void* colors, int indexCount, ushort* indices);

    [LibraryImport(Library, EntryPoint = "sk_canvas_draw_vertices")]
    private static partial void DrawVertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    [LibraryImport(Library, EntryPoint = "sk_vertices_unref")]
    private static partial void Release(nint vertices);
}
