/*
 * Builds the runner as a tree of jointed pictures and gives the joints to a RunnerGait. The hips
 * carry torso and legs, and the torso carries head, arms and scarf, so turning a joint moves
 * whatever hangs from it.
 */
using Apsis.Game.Scenes;

namespace Apsis.Content.Stories;

/// <summary>The runner: a girl in a long scarf, who carries a taper. Her origin is between her feet.</summary>
internal static class Lamplighter
{
    private static readonly Color FarSide = Color.Hex(0xb8a8c8);

    public static RunnerGait AddTo(SceneObject runner)
    {
        // Twice the leg's bone length of 0.44, so that a straight leg ends at the runner's origin.
        var hips = runner.AddChild("Hips", new Vector2(0, 0.88f));
        var torso = Part(hips, "coat", order: 5);
        // Made ahead of the RunnerGait, because the taper hangs from its forearm.
        var carryingArm = Limb(torso, "upper-arm", "forearm", new Vector2(0.03f, 0.48f), 0.27f, order: 0, FarSide);

        List<SceneObject> scarf = [Part(torso, "scarf", order: 2, new Vector2(-0.1f, 0.61f))];
        // Each new piece is a child of the last one, 0.17 further down, so a bend near the neck
        // carries the rest along.
        while (scarf.Count < 8)
        {
            scarf.Add(Part(scarf[^1], "scarf", order: 2, new Vector2(0, -0.17f)));
        }

        var taper = Part(carryingArm.Lower, "taper", order: -1, new Vector2(0, -0.28f));
        taper.AddChild("Embers", new Vector2(0, 1.25f))
            .Add(Lights.Glitter(Color.Hex(0xffd68c), size: 0.14f, rate: 9, lifetime: 1.6f, new EmitterShape { Radius = 0.08f }));

        return runner.Add(new RunnerGait
        {
            Hips = hips,
            Torso = torso,
            Head = Part(torso, "head", order: 6, new Vector2(0, 0.62f)),
            FarLeg = Limb(hips, "thigh", "shin", default, 0.44f, order: 1, FarSide),
            NearLeg = Limb(hips, "thigh", "shin", default, 0.44f, order: 3, Color.White),
            FreeArm = Limb(torso, "upper-arm", "forearm", new Vector2(-0.03f, 0.47f), 0.27f, order: 7, Color.White),
            CarryingArm = carryingArm,
            Taper = taper,
            Scarf = scarf,
        });
    }

    private static Limb Limb(SceneObject parent, string upper, string lower, Vector2 at, float boneLength, int order, Color tint)
    {
        // The lower part hangs one bone length down inside the upper one, which puts the knee or
        // elbow at the end of the upper bone.
        var first = Part(parent, upper, order, at, tint);
        return new Limb(first, Part(first, lower, order, new Vector2(0, -boneLength), tint), boneLength);
    }

    private static SceneObject Part(SceneObject parent, string name, int order, Vector2 at = default, Color? tint = null) =>
        parent.AddChild(name, at).With(new SpriteView($"runner/{name}") { Order = order, Color = tint ?? Color.White });
}
