using System.Runtime.CompilerServices;

namespace Apsis.Rendering;

/// <summary>
/// Collects coloured triangles, in canvas pixels, and draws each run that shares a texture in one call. Everything in the game
/// is drawn this way, so there are only a handful of shaders and all of them are known before the first frame.
/// </summary>
/// <remarks>
/// This and the code that fills it for every shape are compiled fully at their first call. Left to be compiled quickly first
/// and well later, they drew the first dozen frames of a busy scene in up to twice the time.
/// </remarks>
internal sealed class TriangleBatch : IDisposable
{
    private const int MaxVertices = 4096;
    private const int MaxTriangles = MaxVertices * 2;
    private const int Capacity = MaxVertices + MaxTriangles * BandClipper.VerticesPerTriangle;

    /// <summary>The work in an instalment, and that of one call, both counted in vertices.</summary>
    private const int Instalment = 5000, CallWork = 40;

    private readonly Vector2[] positions = new Vector2[Capacity];
    private readonly Vector2[] texels = new Vector2[Capacity];
    private readonly SKColor[] colors = new SKColor[Capacity];
    private readonly ushort[] indices = new ushort[MaxTriangles * 3];
    private readonly SKPaint paint = new() { Color = SKColors.White };
    private readonly BandClipper clipper;
    private SKCanvas canvas = null!;
    private SKShader? shader;
    private SKBlendMode blend;
    private int vertexCount;
    private int indexCount;
    private int work;

    public TriangleBatch() => clipper = new BandClipper(positions, texels, colors, MaxTriangles);

    /// <summary>Raised whenever a good amount has been drawn on the canvas.</summary>
    public event Action? InstalmentDrawn;

    /// <summary>The part of the canvas that can be seen.</summary>
    public SKRect Viewport { get; private set; }

    /// <summary>Whether the next triangles add light to what lies below instead of covering it.</summary>
    public bool IsAdditive { get; set; }

    public void Begin(SKCanvas target, SKRect viewport)
    {
        canvas = target;
        Viewport = viewport;
        work = 0;
    }

    /// <summary>Whether anything of the box between the two corners is in view.</summary>
    public bool Sees(Vector2 min, Vector2 max) =>
        max.X >= Viewport.Left && min.X <= Viewport.Right && max.Y >= Viewport.Top && min.Y <= Viewport.Bottom;

    /// <summary>Chooses how the next triangles are painted; without a texture they show their vertex colours.</summary>
    public void Use(SKShader? texture)
    {
        var wanted = IsAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        if (texture != shader || wanted != blend)
        {
            Flush();
            (shader, blend) = (texture, wanted);
        }
    }

    /// <summary>Makes room for a shape, and gives the index that its first vertex will have.</summary>
    public int Reserve(int vertices)
    {
        if (vertexCount + vertices > MaxVertices)
        {
            Flush();
        }

        return vertexCount;
    }

    public void Vertex(Vector2 position, Vector2 texel, SKColor color)
    {
        positions[vertexCount] = position;
        texels[vertexCount] = texel;
        colors[vertexCount] = color;
        vertexCount++;
    }

    public void Triangle(int a, int b, int c)
    {
        indices[indexCount++] = (ushort)a;
        indices[indexCount++] = (ushort)b;
        indices[indexCount++] = (ushort)c;
    }

    /// <summary>Joins four vertices, given in order around the shape.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    public void End()
    {
        Flush();

        // Holding on to the last texture would keep it in memory after its scene has gone.
        paint.Shader = shader = null;
    }

    public void Dispose() => paint.Dispose();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Flush()
    {
        var triangles = clipper.Clip(indices.AsSpan(0, indexCount), Viewport, ref vertexCount);
        if (triangles.Length > 0)
        {
            paint.Shader = shader;
            paint.BlendMode = blend;
            SkiaVertices.Draw(
                canvas,
                paint,
                positions.AsSpan(0, vertexCount),
                shader is null ? default : texels.AsSpan(0, vertexCount),
                colors.AsSpan(0, vertexCount),
                triangles);
            work += vertexCount + CallWork;
        }

        if (work >= Instalment)
        {
            work = 0;
            InstalmentDrawn?.Invoke();
        }

        vertexCount = 0;
        indexCount = 0;
    }
}
