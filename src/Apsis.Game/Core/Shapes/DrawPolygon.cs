/*
 * Computes the corners of a regular polygon around a centre and stretches a two-point strip along
 * each edge. OnStart settles the centre and runs Spin. That draws once, or on every frame with a
 * changing angle while boolAnimate is set.
 */
namespace Apsis.Game.Core;

/// <summary>A regular polygon of separate lines, which can keep spinning.</summary>
public sealed class DrawPolygon : Component
{
    private readonly List<Vector2> coords = [];

    /// <summary>One strip for each edge; a polygon has no more sides than strips.</summary>
    public required IReadOnlyList<LineStrip> lines { get; init; }

    public required int segments { get; init; }

    public required float radius { get; init; }

    public Color circleColor { get; init; } = Color.White;

    public Vector2 pos { get; set; }

    public bool useParentPos { get; init; }

    public bool boolAnimate { get; init; }

    /// <summary>Radians per frame.</summary>
    public float animationSpeed { get; init; }

    protected override void OnStart()
    {
        if (useParentPos)
        {
            // Read once, so the polygon does not follow a parent that moves later; the object must
            // have a parent here.
            pos = Object.Parent!.Position.XY();
        }

        Run(Spin());
    }

    private IEnumerable<Wait> Spin()
    {
        float angle = 0;
        do
        {
            // Added before the first drawing, so even a still polygon is turned by animationSpeed.
            angle += animationSpeed;
            createPlygonCoordinates(pos, Math.Min(segments, lines.Count), radius, angle);
            for (int i = 0; i < lines.Count; i++)
            {
                lines[i].SetColors(circleColor, circleColor);
                lines[i].SetWidths(0.1f, 0.1f);
                lines[i].PointCount = 2;
                if (i < coords.Count)
                {
                    // The remainder joins the last corner to the first: 3 sides give the edges
                    // 0-1, 1-2 and 2-0.
                    lines[i].SetPoints(coords[i].WithZ(0), coords[(i + 1) % coords.Count].WithZ(0));
                }
            }

            yield return Wait.NextFrame;
        }
        while (boolAnimate);
    }

    private void createPlygonCoordinates(Vector2 centre, int sides, float radius, float startAngle)
    {
        coords.Clear();
        for (int i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(startAngle + i * MathF.Tau / sides);
            coords.Add(centre + radius * new Vector2(cos, sin));
        }
    }
}
