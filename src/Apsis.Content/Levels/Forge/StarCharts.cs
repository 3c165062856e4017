using Apsis.Game.Core;

namespace Apsis.Content.Levels;

/// <summary>Faint drawings of the figures that some rotators make. Lines, since a sprite this large is slow to draw.</summary>
internal static class StarCharts
{
    private static readonly Color Ink = Color.Hex(0xffc890, 0.26f);

    /// <summary>Two boards, the pleats between them, and a nozzle that points east.</summary>
    public static void AddBellows(Section map, Spot at)
    {
        var chart = map.Place("StarChart", at);
        foreach (int side in (int[])[-1, 1])
        {
            Half((10.2, 0.26), (6.4, 0.7), (5, 0.7), (-3, 4.8), (-8.2, 5), (-8.6, 4.7), (-8.2, 4.4), (-3.2, 4.1), (4.7, 0.3));
            Half((-6.2, 4.26), (-8, 3.3), (-6.8, 2.5), (-9.2, 1.6), (-7.6, 0.8), (-10, 0));
            Half((-8, 3.3), (3, 0.7));
            Half((-9.2, 1.6), (3, 0.3));

            void Half(params Spot[] spots) => chart.Draw(spots.Select(spot => spot.Point * new Vector2(1, side)));
        }
    }

    /// <summary>Six teeth, the first pointing east, whose tips are at a distance from the axle.</summary>
    public static void AddCog(Section map, Spot axle, float radius)
    {
        var chart = map.Place("StarChart", axle);
        (float Angle, float Reach)[] tooth = [(-30, 0.74f), (-16, 0.74f), (-8, 1), (8, 1), (16, 0.74f), (30, 0.74f)];
        for (int angle = 0; angle < 360; angle += 60)
        {
            chart.Draw(tooth.Select(corner => Maths.Direction(angle + corner.Angle) * corner.Reach * radius));
            var window = Arc(0.6f * radius, angle + 7, angle + 53).Concat(Arc(0.28f * radius, angle + 45, angle + 15)).ToList();
            chart.Draw([.. window, window[0]]);
        }

        chart.Draw(Arc(0.17f * radius, 0, 360));
        chart.Draw(Arc(0.08f * radius, 0, 360));
    }

    private static IEnumerable<Vector2> Arc(float radius, float from, float to)
    {
        int steps = (int)MathF.Abs(to - from) / 8;
        return Enumerable.Range(0, steps + 1).Select(i => Maths.Direction(Maths.Lerp(from, to, (float)i / steps)) * radius);
    }

    private static void Draw(this SceneObject chart, IEnumerable<Vector2> points)
    {
        var line = chart.AddChild("Line").Add(new LineStrip { InWorldSpace = false, DrawLayer = DrawLayers.Scenery, Color = Ink });
        line.SetWidths(0.05f, 0.05f);
        line.SetPoints([.. points.Select(point => point.WithZ(0))]);
    }
}
