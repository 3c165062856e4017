using Apsis.Game.Core;
using Apsis.Game.Flight;

namespace Apsis.Game.Objects;

/// <summary>
/// The look of a shell: it cracks when a bomb is dropped on it, flies apart with the explosion, and is not seen again. It
/// bursts without a sound of its own. Only the look goes: the shell's zone still takes its one touch at every visit.
/// </summary>
public sealed class RupturableShell : Component
{
    public required RotatorController Captive { get; init; }

    public required SpriteView Plates { get; init; }

    public required SpriteView Cracks { get; init; }

    /// <summary>Switched on by the explosion.</summary>
    public required SceneObject Debris { get; init; }

    protected override void OnEnable()
    {
        EventManager.OnBombDropEvent += Crack;
        EventManager.OnRupturableExplosion += Burst;
    }

    protected override void OnDisable()
    {
        EventManager.OnBombDropEvent -= Crack;
        EventManager.OnRupturableExplosion -= Burst;
    }

    protected override void OnStart() => Plates.Object.SetActive(GameStateManager.instance.getRotatorState(Captive.getSaveId()));

    private void Crack(SceneObject shell, PhysicalObject rocket)
    {
        if (shell == Object)
        {
            Cracks.FadeTo(1, 1.2f);
        }
    }

    private void Burst(SceneObject pullArea, PhysicalObject bomb)
    {
        if (pullArea.Parent != Object)
        {
            return;
        }

        Plates.Enabled = Cracks.Enabled = false;
        Debris.SetActive(true);
    }
}
