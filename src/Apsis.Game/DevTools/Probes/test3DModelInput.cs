using Apsis.Game.Core;

namespace Apsis.Game.DevTools;

/// <summary>Shows that a press has reached its object, by destroying the model that the object belongs to.</summary>
public sealed class test3DModelInput : Component
{
    protected override void OnEnable() => EventManager.OnIngameTouchEvent += Touched;

    protected override void OnDisable() => EventManager.OnIngameTouchEvent -= Touched;

    private void Touched(SceneObject touchedObject)
    {
        if (touchedObject == Object)
        {
            Log.Info("I'm out of here ... ");
            Object.Parent!.Destroy();
        }
    }
}
