using Apsis.Game.Core;

namespace Apsis.Game.Puzzles;

/// <summary>
/// A group of colour rings, which are its children. It reveals a rotator when all are done, and saves nothing itself.
/// </summary>
public sealed class RotatorColorizeController : Component
{
    private SceneObject[] rotators = [];

    public bool IsInList(SceneObject rotatorTest) => rotators.Contains(rotatorTest);

    public bool checkIfDone() => !rotators.Any(rotator => rotator.GetInChildren<RotatorColorize>().active);

    protected override void OnEnable() => EventManager.OnRotatorColorizeIsDone += RotatorColorizeIsDone;

    protected override void OnDisable() => EventManager.OnRotatorColorizeIsDone -= RotatorColorizeIsDone;

    protected override void OnStart() => rotators = [.. Object.Children];

    private void RotatorColorizeIsDone(SceneObject rotatorIndicator)
    {
        if (IsInList(rotatorIndicator) && checkIfDone())
        {
            EventManager.RaiseEvent_RotatorMeshShowRotator(Object);
        }
    }
}
