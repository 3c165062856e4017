/*
 * Draws a ring as a closed strip of points and changes it over time through sequences that advance
 * once a frame. The create methods size and paint the strip through Prepare, then draw one still
 * ring or run a sequence that redraws it with a changing radius and alpha. The fades change the
 * alpha alone, so a ring has to be drawn before them. They take their colour from the last
 * createCircle call, since the wave methods hand their own colour along as a parameter.
 */
namespace Apsis.Game.Core;

/// <summary>
/// A ring on the object's line strip. A wave or a fade-out switches the object off when it ends, which frees it in its pool.
/// </summary>
public sealed class DrawCircle : Component
{
    private LineStrip lineRenderer = null!;
    private Color circleColor;

    /// <summary>Shared by both fades: the one started last sets the pace of the other.</summary>
    private float timeTakenDuringLerp;
    /// <summary>
    /// Current radius of a start-to-end wave, kept here between frames; it must be set before
    /// GrowToEnd runs, which starts from it.
    /// </summary>
    private float CircleStartToEndRadius;

    public void createCircle(
        Vector2 circlePoint, float circleRadius, int circleSegments, float startWidth, float endWidth, Color tCircleColor)
    {
        circleColor = tCircleColor;
        Prepare(circleSegments, startWidth, endWidth, tCircleColor);
        Draw(circlePoint, circleRadius);
    }

    public void startFadeInCircle(float fadeInTime) => Run(FadeIn(fadeInTime));

    public void startFadeOutCircle(float fadeOutTime) => Run(FadeOut(fadeOutTime));

    /// <summary>A wave that grows from nothing to the radius.</summary>
    public void createAndAnimateCircle(
        Vector2 circlePoint, float circleRadius, int circleSegments,
        float startWidth, float endWidth, Color circleColor, float speed)
    {
        Prepare(circleSegments, startWidth, endWidth, circleColor);
        Run(Grow(circlePoint, circleRadius, circleColor, speed));
    }

    /// <summary>A wave that shrinks from the radius to nothing.</summary>
    public void createAndReverseAnimateCircle(
        Vector2 circlePoint, float circleRadius, int circleSegments,
        float startWidth, float endWidth, Color circleColor, float speed)
    {
        Prepare(circleSegments, startWidth, endWidth, circleColor);
        Run(Shrink(circlePoint, circleRadius, circleColor, speed));
    }

    public void createAndAnimateCircleStartToEnd(
        Vector2 circlePoint, float circleRadiusStart, float circleRadiusEnd, int circleSegments, float startWidth, float endWidth,
        Color circleColor, float speed)
    {
        Prepare(circleSegments, startWidth, endWidth, circleColor);
        CircleStartToEndRadius = circleRadiusStart;
        Run(GrowToEnd(circlePoint, circleRadiusEnd, circleColor, speed));
    }

    public void setSortingOrder(DrawLayer layerName, int intSortingOrder) =>
        (lineRenderer.DrawLayer, lineRenderer.Order) = (layerName, intSortingOrder);

    /// <summary>
    /// Runs at each enabling, so the object must be active before a ring is created on it, and a
    /// layer chosen with setSortingOrder has to be set again after reuse.
    /// </summary>
    protected override void OnEnable()
    {
        lineRenderer = Object.Get<LineStrip>();
        setSortingOrder(DrawLayers.Connectors, 1);
    }

    /// <summary>A wave moves fastest near its centre.</summary>
    private static float Stride(float reach, float speed) => (1.2f - reach) * Clock.FrameTime * speed;

    private IEnumerable<Wait> FadeIn(float seconds)
    {
        var (currentColor, started) = (circleColor, Clock.Now);
        timeTakenDuringLerp = seconds;
        for (float t = 0; t < 1;)
        {
            t = (Clock.Now - started) / timeTakenDuringLerp;
            Paint(currentColor, Maths.Lerp(0, currentColor.A, t));
            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> FadeOut(float seconds)
    {
        var (currentColor, started) = (circleColor, Clock.Now);
        timeTakenDuringLerp = seconds;
        for (float t = 0; t <= 1; t = (Clock.Now - started) / timeTakenDuringLerp)
        {
            Paint(currentColor, Maths.Lerp(currentColor.A, 0, t));
            yield return Wait.NextFrame;
        }

        // The loop tests t before it paints, so its last pass may stop short, say at 0.97 with 3%
        // of the alpha left; this clears the rest.
        Paint(currentColor, 0);
        Object.SetActive(false);
    }

    private IEnumerable<Wait> Grow(Vector2 centre, float endRadius, Color color, float speed)
    {
        float radius = 0;
        do
        {
            radius = DrawGrown(centre, radius, endRadius, color, speed);
            yield return Wait.NextFrame;
        }
        while (radius <= endRadius);
        Object.SetActive(false);
    }

    private IEnumerable<Wait> GrowToEnd(Vector2 centre, float endRadius, Color color, float speed)
    {
        do
        {
            CircleStartToEndRadius = DrawGrown(centre, CircleStartToEndRadius, endRadius, color, speed);
            yield return Wait.NextFrame;
        }
        while (CircleStartToEndRadius <= endRadius);
        Object.SetActive(false);
    }

    private IEnumerable<Wait> Shrink(Vector2 centre, float startRadius, Color color, float speed)
    {
        float radius = startRadius;
        do
        {
            float reach = radius / startRadius;
            radius -= Stride(reach, speed);
            Paint(color, Maths.PingPong(reach * speed));
            Draw(centre, radius);
            yield return Wait.NextFrame;
        }
        while (radius > 0);
        Object.SetActive(false);
    }

    private float DrawGrown(Vector2 centre, float radius, float endRadius, Color color, float speed)
    {
        // The share of the end radius covered before this step. The stride factor falls from 1.2
        // at the centre to 0.2 at the full radius; as it is still above zero there, the radius can
        // pass endRadius and end the wave. At speed 3 and 0.02 seconds a frame, the first step is
        // 0.072 and one at the full radius 0.012.
        float reach = radius / endRadius;
        radius += Stride(reach, speed);
        Paint(color, Maths.PingPong(speed * (1 - reach)));
        Draw(centre, radius);
        return radius;
    }

    private void Prepare(int segments, float startWidth, float endWidth, Color color)
    {
        // One point more than there are segments, because the last repeats the first; Draw works
        // out its step from this count.
        lineRenderer.PointCount = segments + 1;
        lineRenderer.SetWidths(startWidth, endWidth);
        Paint(color, color.A);
    }

    private void Paint(Color color, float alpha) => lineRenderer.SetColors(color.WithAlpha(alpha), color.WithAlpha(alpha));

    private void Draw(Vector2 centre, float radius)
    {
        var points = lineRenderer.Points;
        // The sine and cosine of one step are computed once, and the spoke is turned by them from
        // point to point. With 4 segments and radius r, the offsets are (r, 0), (0, r), (-r, 0)
        // and (0, -r).
        var (sin, cos) = MathF.SinCos(MathF.Tau / (points.Length - 1));
        var spoke = new Vector2(radius, 0);
        for (int i = 0; i < points.Length - 1; i++)
        {
            points[i] = (centre + spoke).WithZ(0);
            spoke = new Vector2(spoke.X * cos - spoke.Y * sin, spoke.X * sin + spoke.Y * cos);
        }

        // Copied instead of computed, so that rounding in the repeated turns cannot leave a gap.
        points[^1] = points[0];
    }
}
