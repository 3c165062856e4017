/*
 * Dresses the setting of the outro in three calls, each of which fills a parent object that
 * OutroScene supplies. Sky and shore share one range of draw orders, 0 to 11 and 20 to 32, which
 * decides what hides what. Once built, things move by functions of the scene's time or by the
 * components added here. Soil and Light are shared with OutroScene, for the planting spot and the
 * warm tint.
 */
using Apsis.Content.Prefabs;
using Apsis.Game.Core;
using Apsis.Game.Scenes;

namespace Apsis.Content.Stories;

/// <summary>Where the rocket has come down: the dawn, the sea, and the friends who gather there.</summary>
internal static class Island
{
    /// <summary>Where the seed is planted.</summary>
    public static readonly Vector2 Soil = new(0, -1.35f);

    public static readonly Color Light = Color.Hex(0xffeeb8);

    private const float Horizon = -1.15f;

    public static void AddSky(SceneObject sky)
    {
        sky.AddProp("outro/sky", order: 0, new Vector2(0, Horizon));
        sky.AddStars(order: 1, at: new Vector2(0, 6.6f), size: new Vector2(13, 9.4f), count: 150, starSize: 0.04f);
        (float X, float Y, float Size)[] stars =
        [
            (-5.2f, 3.2f, 0.26f), (4.4f, 2.9f, 0.2f), (-3.6f, 10.6f, 0.3f),
            (3.3f, 10.4f, 0.36f), (5.6f, 9.8f, 0.22f), (0.4f, 10.8f, 0.2f),
        ];
        foreach (var (x, y, size) in stars)
        {
            sky.AddProp("common/spark", order: 2, new Vector2(x, y), size, Light).Add(new OutroStar());
        }

        var sun = sky.AddProp("outro/sun", order: 10);
        // Rises from y -1.5 to -0.45 in 35 s and then stays; its centre passes the horizon after
        // about 11.7 s. Order 10 paints it behind the waves, which start at 20.
        sun.Animated(time => sun.LocalPosition = new Vector3(3.7f, Horizon - 0.35f + 0.03f * MathF.Min(time, 35), 0));

        (float X, float Y, float Scale, float Alpha)[] clouds =
        [
            (-4.3f, 0.2f, 0.75f, 0.6f), (4.6f, 1.2f, 0.6f, 0.5f), (-3.9f, 2.3f, 0.5f, 0.3f),
            (3.6f, 4.3f, 1.2f, 0.3f), (-5.4f, 4.35f, 1.3f, 0.3f),
        ];
        foreach (var (x, y, scale, alpha) in clouds)
        {
            sky.AddProp("outro/cloud", order: 11, new Vector2(x, y), scale, Color.White.WithAlpha(alpha)).Drifting(0.012f);
        }
    }

    public static void AddShore(SceneObject shore)
    {
        AddWave("far-wave", order: 20, new Vector2(0, Horizon), swell: 0.02f, seconds: 3.4f);
        AddWave("middle-wave", order: 22, new Vector2(0.3f, -1.7f), swell: 0.05f, seconds: 2.9f);
        shore.AddProp("outro/island", order: 30, Soil);
        AddWave("middle-wave", order: 31, new Vector2(-0.35f, -2.35f), swell: 0.07f, seconds: 2.3f);
        AddWave("near-wave", order: 32, new Vector2(0.1f, -2.75f), swell: 0.1f, seconds: 2.6f);

        // The little fish has come along, and leaps between the waves.
        var fish = School.Dress(shore.AddChild("Fish"), "gold", size: 0.17f, order: 0).AmongProps(order: 24, Color.White);
        fish.Children[0].SetActive(false);
        fish.Animated(time =>
        {
            // A round lasts 6.5 s, of which the leap takes 1.8; the first starts at second 2. For
            // the rest of the round the clamp holds the value at 1.
            float leap = Maths.Clamp01(Maths.Wrap(time - 2, 6.5f) / 1.8f);
            // An arc from x -5.3 to -3.3 that peaks at y -1.05. Between leaps the fish waits at y
            // -2.95, behind the waves of order 31 and 32, and from there it jumps back to the
            // start.
            fish.LocalPosition = new Vector3(-5.3f + 2 * leap, -2.95f + 1.9f * MathF.Sin(MathF.PI * leap), 0);
        });

        void AddWave(string sprite, int order, Vector2 at, float swell, float seconds) =>
            shore.AddProp($"outro/{sprite}", order, at)
                .Add(new OutroWave { verticalMax = swell, verticalMin = -swell, startDelay = 0.15f, duration = seconds });
    }

    /// <summary>The runner's stars, the freed butterflies, and the robot, who is no longer alone.</summary>
    public static void AddFriends(SceneObject friends)
    {
        var constellation = friends.AddProp("runner/constellation", order: 3, new Vector2(-4.7f, 9.2f), 0.2f).Turned(14);
        constellation.AddProp("common/spark", order: 3, scale: 1.6f, tint: Light).Add(new OutroStar());

        var robot = friends.AddChild(
            new Robot(ObjectNames.Robot, default, DrawLayers.Scenery, scale: 0.19f, watchesRocket: false, butterflies: 0).Root);
        robot.GetChild($"{ObjectNames.RobotTop}/Lids").Get<SpriteView>().Sprite = Sprite.Load("outro/smiling-eyes");
        // The points read second, x, y: the robot sets out at 52 and arrives at (4.7, 8.3) at 64.
        // Its butterfly uses the same function, and so keeps up with it.
        var arrival = Motion.Through((52, 7.8f, 7.9f), (64, 4.7f, 8.3f));
        robot.Swaying(4, 8)
            .Animated(time => robot.LocalPosition = (arrival(time) + new Vector2(0, 0.07f * Motion.Wave(time, 5))).WithZ(0));
        // An ellipse round a point 0.7 above the robot; at 32 degrees a second, one round takes
        // 11.25 s.
        AddButterfly(0.16f, time => arrival(time) + new Vector2(0, 0.7f) + new Vector2(1.15f, 0.85f) * Maths.Direction(32 * time));

        for (int i = 0; i < 6; i++)
        {
            var (x, phase) = (-5 + 2 * i, 67 * i);
            // For i = 2 the butterfly climbs at x = -1 from second 46 to 56. The six grow in from
            // 38 to 40, just before the first sets off.
            var visit = Motion.Through((40 + 3 * i, x, 3.2f), (50 + 3 * i, x, 5.55f));
            AddButterfly(0.14f, time => visit(time) + Flutter(time + phase)).Growing(38, 2);
        }

        static Vector2 Flutter(float time) => new(0.6f * Motion.Wave(time, 9), 0.2f * Motion.Wave(time, 3.7f));

        // The beat depends on how many children the parent already has: 0.56 for the robot's
        // butterfly, then 0.03 more for each that follows. A friend added earlier would shift
        // them.
        SceneObject AddButterfly(float size, Func<float, Vector2> course) =>
            friends.AddChild(Butterfly.Create(scale: size, beat: 0.5f + 0.03f * friends.Children.Count))
                .Flying(course, Vector2.UnitY);
    }
}
