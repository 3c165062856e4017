/*
 * Fills an outline with a flat mesh and scatters short-lived particles over it. OnStart looks up
 * the view and the emitter, so createMesh can only be called after it. From then on OnFrame emits
 * three particles a frame, each at a point that RandomPointOn picks, as long as the mesh has a
 * triangle.
 */
namespace Apsis.Game.Core;

/// <summary>Fills an outline with a flat colour, and lets particles glitter over it.</summary>
public sealed class MeshCreator : Component
{
    private MeshView view = null!;
    private ParticleEmitter particles = null!;
    private Mesh? theMesh;

    public required SceneObject meshParticles { get; init; }

    public float ParticleStartLifetime { get; private set; }

    public bool active => theMesh is not null;

    public void createMesh(Vector2[] outline, Color color)
    {
        view.Mesh = theMesh = new Mesh([.. outline.Select(point => point.WithZ(0))], EarClipping.Triangulate(outline));
        view.Color = color;
    }

    protected override void OnStart()
    {
        view = Stage.Get(ObjectNames.CreatedMesh).Get<MeshView>();
        particles = meshParticles.Get<ParticleEmitter>();
        ParticleStartLifetime = particles.StartLifetime;
        particles.Rate = 0;
    }

    protected override void OnFrame()
    {
        // An outline of fewer than three points yields a mesh without triangles, and RandomPointOn
        // would then have none to choose from.
        for (int i = 0; i < 3 && theMesh is { Triangles.Length: > 0 }; i++)
        {
            particles.Emit(new Particle
            {
                Position = view.Object.ToWorld(RandomPointOn(theMesh)),
                Velocity = -Vector3.UnitZ * particles.StartSpeed,
                Size = Chance.Between(0.1f, 0.4f),
                Lifetime = Chance.Between(0.4f, 0.8f),
                Color = particles.StartColor,
            });
        }
    }

    private static Vector3 RandomPointOn(Mesh mesh)
    {
        var corners = mesh.Triangles.AsSpan(3 * Chance.Whole(0, mesh.Triangles.Length / 3));
        var onEdge = Vector3.Lerp(mesh.Vertices[corners[1]], mesh.Vertices[corners[2]], Chance.Between(0, 1));
        // The square root spreads the points evenly, since a triangle's area grows with the square
        // of the distance from its first corner: a draw of 0.25 lands half way to the opposite
        // edge.
        return Vector3.Lerp(mesh.Vertices[corners[0]], onEdge, MathF.Sqrt(Chance.Between(0, 1)));
    }
}
