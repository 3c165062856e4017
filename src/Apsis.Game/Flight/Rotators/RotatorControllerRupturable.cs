/*
 * Hides the rotator's sprite and collider together while the shell holds. OnStart reads the saved
 * state to decide whether the shell is still there, and an explosion at the shell's position shows
 * both parts and records the rotator as opened.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Flight;

/// <summary>A rotator inside a shell: it can't be seen or entered until a bomb has burst the shell.</summary>
public sealed class RotatorControllerRupturable : Component
{
    private int mySaveID;

    public required ColorGroup colorGroup { get; init; }

    /// <summary>The shell; forgotten when it was burst on an earlier visit.</summary>
    public required SceneObject? rupturable { get; set; }

    public required SceneObject RotatorSprite { get; init; }

    public required SceneObject RotatorCollider { get; init; }

    public IReadOnlyList<Vector3> connections { get; private set; } = [];

    protected override void OnEnable() => EventManager.OnRupturableExplosion += Free;

    protected override void OnDisable() => EventManager.OnRupturableExplosion -= Free;

    protected override void OnStart()
    {
        mySaveID = Helper.GetSaveId(Object);
        connections = GameStateManager.instance.getRotatorConnection(mySaveID);
        if (!GameStateManager.instance.getRotatorState(mySaveID))
        {
            // Null stands for a shell that is already gone: the rotator shows from the start, and
            // Free ignores all explosions.
            rupturable = null;
        }

        Show(rupturable is null);
    }

    private void Free(SceneObject influencor, PhysicalObject bomb)
    {
        // The event is heard for any shell, so the position tells whether this one was hit.
        if (rupturable is null || !influencor.Position.IsAt(rupturable.Position))
        {
            return;
        }

        Show(true);
        // An existing record is kept, so another explosion at the same place doesn't write it
        // again.
        if (!GameStateManager.instance.findRotator(mySaveID))
        {
            GameStateManager.instance.setRotator(mySaveID, false);
        }
    }

    private void Show(bool shown)
    {
        RotatorSprite.SetActive(shown);
        RotatorCollider.SetActive(shown);
    }
}
