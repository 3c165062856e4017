namespace Apsis.Platform;

/// <summary>Moves an object through waypoints.</summary>
public sealed class PathTween : Tween
{
    private const int SamplesPerCurve = 16;

    private readonly IReadOnlyList<Vector3> waypoints;
    private readonly PathShape shape;
    private readonly List<Vector3> points = [];
    private readonly List<float> distances = [];
    private float[] waypointDistances = [];
    private int waypointsReached;
    private int firstWaypoint;
    private Action<int>? reached;
    private float? lookAhead;
    private SceneObject? lookAt;
    private float facingOffset;

    internal PathTween(SceneObject target, IReadOnlyList<Vector3> waypoints, float duration, PathShape shape)
        : base(target, duration)
    {
        this.waypoints = waypoints;
        this.shape = shape;
    }

    /// <summary>Called with the index of each waypoint when the first pass reaches it.</summary>
    public PathTween OnWaypoint(Action<int> action)
    {
        reached += action;
        return this;
    }

    /// <summary>Jumps to a waypoint at the start, and spends the duration on the rest of the path.</summary>
    public PathTween StartingAt(int waypoint)
    {
        firstWaypoint = waypoint;
        return this;
    }

    /// <summary>Turns the object about z to face the point that lies a fraction of the path ahead.</summary>
    /// <param name="nose">The direction in which the unturned object faces, in degrees from the x axis.</param>
    public PathTween FacingAhead(float fraction, float nose = 0)
    {
        (lookAhead, facingOffset) = (fraction, nose);
        return this;
    }

    /// <summary>Turns the object about z to face another.</summary>
    /// <param name="nose">The direction in which the unturned object faces, in degrees from the x axis.</param>
    public PathTween Facing(SceneObject other, float nose = 0)
    {
        (lookAt, facingOffset) = (other, nose);
        return this;
    }

    protected override void Begin()
    {
        List<Vector3> knots = [.. waypoints];
        bool startsOnPath = firstWaypoint > 0 || (knots.Count > 0 && Target.Position.IsAt(knots[0]));
        if (!startsOnPath)
        {
            knots.Insert(0, Target.Position);
        }

        int samples = shape == PathShape.Straight ? 1 : SamplesPerCurve;
        AddPoint(knots[0]);
        for (int i = 0; i < knots.Count - 1; i++)
        {
            for (int sample = 1; sample < samples; sample++)
            {
                AddPoint(CatmullRom(knots, i, (float)sample / samples));
            }

            AddPoint(knots[i + 1]);
        }

        waypointDistances = [.. distances.Where((_, i) => i % samples == 0).Skip(startsOnPath ? 0 : 1)];
        waypointsReached = firstWaypoint;
    }

    protected override void Apply(float progress)
    {
        float distance = float.Lerp(firstWaypoint > 0 ? waypointDistances[firstWaypoint] : 0, distances[^1], progress);
        var position = Target.Position = PointAt(distance);
        var facing =
            (lookAt?.Position ?? (lookAhead is { } ahead ? PointAt(distance + ahead * distances[^1]) : position)) - position;
        if (facing.XY().Normalized() != Vector2.Zero)
        {
            Target.Angle = facing.XY().Angle() - facingOffset;
        }

        while (reached is not null
            && waypointsReached < waypointDistances.Length
            && waypointDistances[waypointsReached] <= distance)
        {
            Log.Guard(reached, waypointsReached++);
        }
    }

    private static Vector3 CatmullRom(List<Vector3> knots, int i, float t)
    {
        var (a, b, c, d) = (knots[Math.Max(i - 1, 0)], knots[i], knots[i + 1], knots[Math.Min(i + 2, knots.Count - 1)]);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private void AddPoint(Vector3 point)
    {
        distances.Add(points.Count == 0 ? 0 : distances[^1] + Vector3.Distance(points[^1], point));
        points.Add(point);
    }

    private Vector3 PointAt(float distance)
    {
        int found = distances.BinarySearch(distance);
        int next = ~found;
        return found >= 0 ? points[found]
            : next == 0 ? points[0]
            : next == points.Count ? points[^1]
            : Vector3.Lerp(
                points[next - 1], points[next], (distance - distances[next - 1]) / (distances[next] - distances[next - 1]));
    }
}
