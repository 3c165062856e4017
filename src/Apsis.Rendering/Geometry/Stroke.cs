using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Apsis.Rendering;

/// <summary>A line of points, in canvas pixels, that is drawn as a ribbon with mitred joints.</summary>
internal sealed class Stroke
{
    private const float SamePoint = 1e-3f;
    private const float ClosingGap = 0.1f;
    private const float LongestMitre = 2;
    private const int FewestRingPoints = 24;
    private const int MostRingPoints = 512;

    /// <summary>How many pixels a straight piece may cut into a ring unnoticed.</summary>
    private const float DeepestFacet = 0.15f;

    private readonly List<Point> points = new(1024);
    private Vector2 min;
    private Vector2 max;

    /// <summary>Known once the line has been measured.</summary>
    public float Length { get; private set; }

    private bool IsClosed => points.Count > 3 && Vector2.Distance(points[0].Position, points[^1].Position) < ClosingGap;

    public void Clear()
    {
        points.Clear();
        min = new Vector2(float.MaxValue);
        max = new Vector2(float.MinValue);
    }

    public void Add(Vector2 position)
    {
        if (points.Count == 0 || Vector2.DistanceSquared(position, points[^1].Position) > SamePoint * SamePoint)
        {
            points.Add(new Point { Position = position });
            min = Vector2.Min(min, position);
            max = Vector2.Max(max, position);
        }
    }

    public bool IsSeen(TriangleBatch batch, float width) =>
        points.Count >= 2 && batch.Sees(min - new Vector2(width + 1), max + new Vector2(width + 1));

    /// <summary>A ring of a few dozen points shows its corners once it is large. This gives it as many as its size needs.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void RoundIfRing()
    {
        int corners = points.Count - 1;
        var centre = (min + max) / 2;
        var spoke = points[0].Position - centre;
        float radius = spoke.Length();
        int needed = Math.Min((int)(MathF.PI * MathF.Sqrt(radius / (2 * DeepestFacet))), MostRingPoints);
        if (corners < FewestRingPoints || corners >= needed || !IsClosed)
        {
            return;
        }

        foreach (var point in points)
        {
            if (Math.Abs(Vector2.Distance(point.Position, centre) - radius) > DeepestFacet)
            {
                return;
            }
        }

        float step = MathF.CopySign(MathF.Tau / needed, Vector2.Cross(spoke, points[1].Position - centre));
        Clear();
        for (int i = 0; i <= needed; i++)
        {
            var (sin, cos) = MathF.SinCos(i % needed * step);
            Add(centre + new Vector2(spoke.X * cos - spoke.Y * sin, spoke.X * sin + spoke.Y * cos));
        }
    }

    /// <summary>Works out how far along each point lies, and hands the points out to be given widths and colours.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Span<Point> Measured()
    {
        var line = CollectionsMarshal.AsSpan(points);
        Length = 0;
        for (int i = 1; i < line.Length; i++)
        {
            line[i].Along = Length += Vector2.Distance(line[i - 1].Position, line[i].Position);
        }

        foreach (ref var point in line)
        {
            point.Along /= Length;
        }

        return line;
    }

    /// <param name="hasSoftSides">The texture is clear along both sides, so the ribbon needs no fading rim.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Draw(TriangleBatch batch, in TextureMap map, bool hasSoftSides = false)
    {
        var line = CollectionsMarshal.AsSpan(points);
        int last = line.Length - 1;
        bool closed = IsClosed;
        if (closed)
        {
            line[last].Position = line[0].Position;
        }

        var opening = Direction(line[0], line[1]);
        var closing = Direction(line[last - 1], line[last]);
        var ribbon = new Ribbon(batch, map, hasSoftSides);
        if (!closed)
        {
            ribbon.Add(Beyond(line[0], -opening), Side(opening, opening));
        }

        var incoming = closed ? closing : opening;
        for (int i = 0; i <= last; i++)
        {
            var outgoing = i < last ? Direction(line[i], line[i + 1]) : closed ? opening : closing;
            ribbon.Add(line[i], Side(incoming, outgoing));
            incoming = outgoing;
        }

        if (!closed)
        {
            ribbon.Add(Beyond(line[last], closing), Side(closing, closing));
        }
    }

    private static Vector2 Direction(in Point from, in Point to)
    {
        var step = to.Position - from.Position;
        return step == default ? Vector2.UnitX : Vector2.Normalize(step);
    }

    /// <summary>Points to the ribbon's upper side at a joint, lengthened so that the ribbon keeps its width round the bend.</summary>
    private static Vector2 Side(Vector2 incoming, Vector2 outgoing)
    {
        var sum = incoming + outgoing;
        float length = sum.Length();
        var tangent = length < 1e-3f ? incoming : sum / length * Math.Min(2 / length, LongestMitre);
        return new Vector2(tangent.Y, -tangent.X);
    }

    /// <summary>The point, one pixel past an open end, at which the line has faded out.</summary>
    private static Point Beyond(in Point end, Vector2 outwards) =>
        end with { Position = end.Position + outwards, Color = end.Color.WithAlpha(0) };

    public struct Point
    {
        public Vector2 Position;

        /// <summary>From 0 at the start of the line to 1 at its end.</summary>
        public float Along;
        public float Width;
        public SKColor Color;
    }
}
