using Apsis.Game.Core;

namespace Apsis.Game.Puzzles;

/// <summary>
/// The figure that a mesh encloses: a faint outline to trace while it is open, and a pane of light once it is closed.
/// </summary>
public sealed class RotatorMeshPane : Component
{
    public required SceneObject Ring { get; init; }

    public required Visual Outline { get; init; }

    public required Visual Pane { get; init; }

    protected override void OnEnable() => EventManager.OnRotatorMeshShowRotator += LightUp;

    protected override void OnDisable() => EventManager.OnRotatorMeshShowRotator -= LightUp;

    protected override void OnStart()
    {
        Pane.Enabled = GameStateManager.instance.getBasicStatusState(Helper.GetSaveId(Ring));
        Outline.Enabled = !Pane.Enabled;
    }

    private void LightUp(SceneObject mesh)
    {
        if (mesh != Ring)
        {
            return;
        }

        float restingAlpha = Pane.Alpha;
        (Pane.Enabled, Pane.Alpha) = (true, 0);
        Pane.FadeTo(1, 0.4f).OnComplete(() => Pane.FadeTo(restingAlpha, 2.5f));
        Outline.FadeTo(0, 1);
    }
}
