using Apsis.Game.Puzzles;

namespace Apsis.Playtest;

/// <summary>Flies the sides of each mesh that no line joins yet.</summary>
public sealed class MeshErrand : Errand<RotatorMeshController>
{
    protected override IEnumerable<Goal> Goals(RotatorMeshController mesh, Orbit current) =>
        mesh.OpenSides.SelectMany(side => (Goal[])[Goal.Cross(side.From, side.To), Goal.Cross(side.To, side.From)]);
}
