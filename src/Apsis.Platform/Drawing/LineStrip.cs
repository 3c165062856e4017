namespace Apsis.Platform;

/// <summary>
/// A ribbon through points. Width and colour blend from its start to its end, and the picture, if any, runs along it
/// (u) and across it (v). Widths are not scaled by the object.
/// </summary>
public sealed class LineStrip : TexturedVisual
{
    private Vector3[] points = [];

    /// <summary>Points that the strip had before keep their places.</summary>
    public int PointCount
    {
        get;
        set
        {
            if (value > points.Length)
            {
                Array.Resize(ref points, value);
            }

            field = value;
        }
    }

    public Span<Vector3> Points => points.AsSpan(0, PointCount);

    /// <summary>When false the points are local to the object.</summary>
    public bool InWorldSpace { get; set; } = true;

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    public void SetPoints(params ReadOnlySpan<Vector3> positions)
    {
        PointCount = positions.Length;
        positions.CopyTo(points);
    }

    public void SetWidths(float start, float end) => (StartWidth, EndWidth) = (start, end);

    public void SetColors(Color start, Color end) => (StartColor, EndColor) = (start, end);
}
