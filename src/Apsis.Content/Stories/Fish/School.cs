/*
 * Creates the thirteen fish, gives each a path of its own, and hands back the leader for the
 * camera and the controller to use. Add places them around the leader, asks Course for each path
 * and Dress for the visible parts, and leaves the swimming to a NarrativeFishTween. Dress also
 * serves the partner and the young fish of FishStory, which have no path. Journey and Seconds are
 * shared by the paths, the tweens and LeaderX, so that whatever keeps pace with the leader agrees
 * with them.
 */
using Apsis.Content.Prefabs;
using Apsis.Game.Core;
using Apsis.Game.Scenes;

namespace Apsis.Content.Stories;

/// <summary>The fish, who set out together from one bubble.</summary>
internal static class School
{
    /// <summary>How far the leader swims, and for how long.</summary>
    public const float Journey = 220;
    public const float Seconds = 70;

    public const float LeaderSize = 1.3f;

    private const int Count = 13;
    private const float GoldenAngle = 137.5f;

    /// <summary>
    /// Slow at both ends and fastest midway: 27.5 after 17.5 seconds, 110 after 35, and 220 at 70.
    /// The rocket in FishStory steers by it, so it has to match how the leader's tween runs.
    /// </summary>
    public static float LeaderX(float time) => Journey * Ease.InOutQuad.At(time / Seconds);

    /// <returns>The leader.</returns>
    public static SceneObject Add(Scene scene)
    {
        var fishes = scene.Add(ObjectNames.Fishes);
        for (int i = 0; i < Count; i++)
        {
            bool leads = i == 0;
            // Steps of the golden angle with a growing radius, 2.57 for the first follower to 5.54
            // for the last, spread them round the leader without rows.
            var start = leads ? Vector2.Zero : Maths.Direction(GoldenAngle * i) * (2.3f + 0.27f * i);
            var swimmer = fishes.AddChild("Fish");
            var path = swimmer.AddPath(Course(start, phase: i)).Get<PathController>();
            var parts = swimmer.AddChild(ObjectNames.FishParts, start);
            string colour = leads ? "gold" : i % 3 == 0 ? "rose" : "jade";
            // Each fish takes two orders, tail and then body, so the step is 2. The leader has 26
            // and 27 and is in front of the others.
            Dress(parts, colour, leads ? LeaderSize : 0.95f - 0.025f * i, order: 2 * (Count - i));
            swimmer.Add(new NarrativeFishTween { fish = parts, path = path, duration = Seconds, winner = leads });
        }

        // Relies on the leader being made first, and on its path being added before its parts,
        // which makes the parts the second child.
        return fishes.Children[0].Children[1].With(new CircleTrigger(1.5f) { IsMover = true });
    }

    /// <summary>Gives a fish its three children: the light within it, which outlasts it, the body and the tail.</summary>
    public static SceneObject Dress(SceneObject fish, string colour, float size, int order)
    {
        var tailRoot = new Vector2(-0.8f * size, 0);
        var around = new EmitterShape { Radius = 0.7f * size };
        var wake = Lights.Glitter(Color.Hex(0xfff0c4), 0.7f * size, rate: 8, lifetime: 2.6f, around);
        var light = fish.AddChild("Light").With(wake);
        light.AddProp("common/glow", order: 95, scale: 3.6f * size, tint: Color.Hex(0xffe7a0, 0.7f));
        light.AddProp("common/spark", order: 95, new Vector2(0.3f * size, 0), 1.25f * size, Color.Hex(0xfff8dc));
        return fish.With(new FishStroke { Body = Part("body", order + 1), Tail = Part("tail", order) });

        SceneObject Part(string name, int partOrder) =>
            fish.AddChild(name, tailRoot).With(new SpriteView($"fish/{colour}-{name}") { Order = partOrder }).Scaled(size);
    }

    /// <summary>The school fans out as the view widens, and rides one long swell.</summary>
    private static IEnumerable<Vector2> Course(Vector2 start, float phase)
    {
        // At x = 0 spread and swell are both 0, so each path begins where its fish was placed. By
        // 90 the distances from the leader are 4.2 times as long and 1.9 times as high. The swell
        // is gone again by 210, so the leader arrives level at (220, 0), before the waiting
        // partner.
        for (float x = 0; x <= Journey; x += 2)
        {
            float spread = Motion.Ramp(x, 0, 90);
            float swell = Motion.Ramp(x, 0, 30) * (1 - Motion.Ramp(x, Journey - 50, 40));
            float height = 2.4f * Motion.Wave(x + 4 * start.X, 70) + 0.8f * Motion.Wave(x + 7 * phase, 31);
            yield return new Vector2(x + start.X * (1 + 3.2f * spread), start.Y * (1 + 0.9f * spread) + swell * height);
        }
    }
}
