/*
 * Builds the whole plant at once, from parts that wait for their own second to grow. Add stacks
 * five stem lengths on the root, hangs leaves and flowers on them, and tops them with a crown that
 * has a bough on either side. The constants fix the schedule in scene seconds, from the first
 * sprout at 21 to the crown at 33.5.
 */
using Apsis.Content.Prefabs;

namespace Apsis.Content.Stories;

/// <summary>What grows from the seed: a vine that climbs after the butterfly, and spreads into a flowering crown.</summary>
internal static class Garden
{
    /// <summary>
    /// With leaves one below and flowers one above, the plant takes 59 to 61: in front of the
    /// island and its waves, behind the seed at 70 and the logo at 80.
    /// </summary>
    private const int Order = 60;
    private const int Lengths = 5;
    private const float Length = 1.2f;
    /// <summary>
    /// The second at which the seed in OutroScene starts to shrink, so the two must be changed
    /// together.
    /// </summary>
    private const float SproutsAt = 21;
    private const float SecondsPerLength = 2.6f;
    /// <summary>
    /// 21 + 5 * 2.6 - 0.5 = 33.5, half a second before the last stem length is full grown at 34.
    /// </summary>
    private const float CrownAt = SproutsAt + Lengths * SecondsPerLength - 0.5f;

    private static readonly string[] Flowers = ["outro/rose-flower", "outro/gold-flower", "outro/blue-flower"];

    /// <summary>Along a bough, from the stem outwards.</summary>
    private static readonly (float X, float Y, float Size)[] Blooms =
    [
        (0.75f, 0.5f, 0.6f), (1.5f, 0.3f, 0.85f), (2.25f, 0.62f, 0.5f), (2.95f, 0.15f, 0.75f),
        (3.9f, 0.2f, 0.95f), (4.85f, 0.5f, 0.7f), (4.75f, 1.1f, 0.45f),
    ];

    public static void Add(Scene scene, Vector2 root)
    {
        var garden = scene.Add("Garden", root);
        for (int i = 0; i < Lengths; i++)
        {
            float at = SproutsAt + i * SecondsPerLength;
            var stem = garden.AddProp("outro/stem", Order, new Vector2(0, i * Length)).Growing(at, SecondsPerLength);
            AddLeaf(stem, new Vector2(0, 0.3f), angle: -8, size: 0.75f + 0.08f * i, at + 1.4f);
            AddLeaf(stem.AddChild("Left").Mirrored(), new Vector2(0, 0.85f), angle: 4, size: 0.7f + 0.08f * i, at + 2.2f);
            AddFlower(stem, i, new Vector2(i % 2 == 0 ? -0.22f : 0.22f, 0.55f), size: 0.45f + 0.04f * i, at + 2.6f);
        }

        var crown = garden.AddChild("Crown", new Vector2(0, Lengths * Length - 0.1f));
        AddBough(crown.AddChild("Right").Scaled(1.12f), firstFlower: 0);
        AddBough(crown.AddChild("Left").Scaled(1.12f).Mirrored(), firstFlower: 2);
        AddFlower(crown, 1, new Vector2(0, 0.3f), size: 1.15f, CrownAt + 1);

        (float X, float Y)[] meadow =
            [(-1.7f, -0.2f), (-1.1f, 0), (-0.55f, -0.12f), (0.7f, -0.05f), (1.25f, -0.18f), (1.8f, -0.2f)];
        foreach (var (i, (x, y)) in meadow.Index())
        {
            AddFlower(garden, i, new Vector2(x, y), size: 0.36f, SproutsAt + MathF.Abs(x));
        }
    }

    /// <summary>
    /// The number firstFlower shifts the colours, so one bough starts with rose and the other with
    /// blue. It also makes their sway periods 7 and 9, which keeps them out of step.
    /// </summary>
    private static void AddBough(SceneObject side, int firstFlower)
    {
        var bough = side.AddProp("outro/bough", Order).Growing(CrownAt, 5).Swaying(0.7f, 7 + firstFlower);
        foreach (var (i, (x, y, size)) in Blooms.Index())
        {
            var spot = new Vector2(x, y);
            AddLeaf(bough, spot, angle: i % 2 == 0 ? 15 : -55, size: 0.85f * size, CrownAt + 1 + 0.5f * x);
            AddLeaf(bough, spot, angle: i % 2 == 0 ? 185 : 110, size: 0.7f * size, CrownAt + 1.5f + 0.5f * x);
            // Opens from the stem outwards, after the leaves of the same spot: at x = 0.75 in
            // second 36.7, at x = 4.85 in second 40.4.
            AddFlower(bough, firstFlower + i, spot, size, CrownAt + 2.5f + 0.9f * x);
        }
    }

    private static void AddLeaf(SceneObject parent, Vector2 spot, float angle, float size, float at) =>
        parent.AddProp("outro/leaf", Order - 1, spot, size).Turned(angle).Growing(at, 2).Swaying(4, 4.5f);

    private static void AddFlower(SceneObject parent, int kind, Vector2 spot, float size, float at) =>
        parent.AddProp(Flowers[kind % Flowers.Length], Order + 1, spot, size).Growing(at, 2).Swaying(8, 6);
}
