using Apsis.Content.Levels;
using Apsis.Game.Core;
using Apsis.Game.Flight;
using Apsis.Game.Puzzles;

namespace Apsis.Content.Prefabs;

/// <summary>Places rings of rotators that the player closes with connector lines.</summary>
public static class RotatorMeshes
{
    /// <summary>Returns the puzzle, for <see cref="Rotators.RevealedBy"/>. Its children are the rotators.</summary>
    /// <param name="corners">
    /// Three or more, in order round a figure whose middle sees them all. The glitter plays 3.3 west of the
    /// first, so begin in the east.
    /// </param>
    public static SceneObject RotatorMesh(this Section section, ColorGroup color, params Spot[] corners)
    {
        section.Level.Manager(ObjectNames.MeshGlitter, manager => manager.Add(Glitter()));
        var middle = corners.Aggregate(Vector2.Zero, (sum, corner) => sum + corner) / corners.Length;
        var tint = GameSettings.getColor(color);
        var guide = Guide(tint, corners.Length > 3 ? (section.ToWorld(corners[2]), section.ToWorld(corners[0])) : null);
        var ring = section.Place(ObjectNames.Mesh, middle).With(new RotatorMeshController { ParticleGuide = guide });
        foreach (var corner in corners)
        {
            section.Below(ring).Rotator(corner, color).AddChild(ObjectNames.MeshStar).With(
                new SpriteView("mesh/star") { Color = Color.Lerp(tint, Color.White, 0.55f), Order = 1 },
                new RotatorMeshIcon());
        }

        Vector3[] rim = [.. corners.Append(corners[0]).Select(corner => (corner - middle).WithZ(0))];
        var figure = section.Place("MeshFigure", middle);
        figure.Add(
            new RotatorMeshPane { Ring = ring, Outline = figure.Add(Outline(rim, tint)), Pane = figure.Add(Pane(rim, tint)) });
        return ring;
    }

    /// <summary>
    /// The hidden rotator that a mesh reveals, in the mesh's colour. Until then the ghost of a mesh star keeps its place.
    /// </summary>
    public static SceneObject MeshReward(this Section section, Spot at, SceneObject mesh)
    {
        var reward = section.HiddenRotator(at, mesh.GetInChildren<RotatorController>().colorGroup).RevealedBy(mesh);
        section.Socket(reward, "mesh/socket").Add(new UnsolvedMark { Reward = reward });
        return reward;
    }

    private static LineStrip Outline(Vector3[] rim, Color tint)
    {
        var outline = new LineStrip
        {
            InWorldSpace = false,
            DrawLayer = DrawLayers.Connectors,
            Color = Color.Lerp(tint, Color.White, 0.5f).WithAlpha(0.3f),
        };
        outline.SetPoints(rim);
        outline.SetWidths(0.07f, 0.07f);
        return outline;
    }

    /// <summary>A facet from the middle to each side, light and dark by turns, like a cut stone.</summary>
    private static MeshView Pane(Vector3[] rim, Color tint)
    {
        var facets = Enumerable.Range(0, rim.Length - 1);
        Vector3[] vertices = [.. facets.SelectMany(i => (Vector3[])[Vector3.Zero, rim[i], rim[i + 1]])];
        Color[] colors = [.. facets.SelectMany(_ => (Color[])[tint, tint.WithAlpha(0.75f), tint.WithAlpha(0.15f)])];
        return new MeshView
        {
            Mesh = new Mesh(vertices, [.. Enumerable.Range(0, vertices.Length)], Colors: colors),
            DrawLayer = DrawLayers.Background,
            Alpha = 0.55f,
        };
    }

    /// <param name="shortCut">The guide turns back at the third corner. Where that is no side of the ring, it travels dark.</param>
    private static Template Guide(Color tint, (Vector2 From, Vector2 To)? shortCut) => new(() =>
    {
        var spark = new SpriteView("mesh/guide") { Order = 3 };
        var wake = new ParticleEmitter("common/spark")
        {
            Order = 2,
            Palette = new Gradient((0, Color.White), (1, tint)),
            Rate = 22,
            StartSpeed = 0.14f,
            StartLifetime = 1.6f,
            StartSize = 0.3f,
            SizeVariation = 0.6f,
            EndSizeFactor = 0.3f,
            ColorOverLife = Gradient.FadeOut,
        };
        return new SceneObject("MeshGuide").With(spark, wake, Motion.Loop("Shine", 1, Shine));

        void Shine(float progress) => spark.Enabled = wake.EmissionEnabled =
            shortCut is not var (from, to) || MathF.Abs(Vector2.Cross(to - from, spark.Object.Position.XY() - from)) > 0.1f;
    });

    private static ParticleEmitter Glitter() => new("common/spark")
    {
        Order = 5,
        PlaysOnEnable = false,
        EmitOnPlay = 110,
        Shape = new EmitterShape { Radius = 3.2f },
        Palette = new Gradient((0, Color.White), (1, Color.Hex(0xffd870))),
        StartSpeed = 2.2f,
        SpeedVariation = 0.9f,
        Drag = 0.9f,
        StartLifetime = 3,
        LifetimeVariation = 0.6f,
        StartSize = 0.38f,
        SizeVariation = 0.7f,
        ColorOverLife = Gradient.FadeInAndOut,
    };
}
