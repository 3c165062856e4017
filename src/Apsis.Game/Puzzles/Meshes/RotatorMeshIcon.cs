using Apsis.Game.Core;

namespace Apsis.Game.Puzzles;

/// <summary>Marks a member of an open mesh, and spins away when the mesh is closed.</summary>
public sealed class RotatorMeshIcon : Component
{
    protected override void OnEnable() => EventManager.onCreateRotatorMesh += CreateRotatorMesh;

    protected override void OnDisable() => EventManager.onCreateRotatorMesh -= CreateRotatorMesh;

    private void CreateRotatorMesh(SceneObject[] rotators)
    {
        if (rotators.Contains(Object.Parent))
        {
            Object.Get<SpriteView>().FadeTo(0, 2);
            Object.ScaleTo(new Vector3(1.2f, 1.2f, 0), 0.5f).OnComplete(SpinAway);
        }
    }

    private void SpinAway()
    {
        Object.ScaleTo(Vector3.Zero, 0.5f).WithDelay(1);
        Object.RotateTo(359, 2, RotateMode.Beyond360);
    }
}
