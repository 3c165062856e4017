/*
 * Waits for the pointers of its own dials to arrive. When the last one does, it sends them all
 * flying off, raises the event that shows a rotator and saves the group as solved. A group already
 * saved as solved has its dial parts hidden at start instead.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Puzzles;

/// <summary>
/// A group of dials, which are all its children but the first. It reveals a rotator when every pointer is on its mark.
/// </summary>
public sealed class RotatorIndicatorController : Component
{
    private static readonly string[] DialParts = [ObjectNames.DialPointer, ObjectNames.DialEndMark, ObjectNames.DialBlock];

    private SceneObject[] rotators = [];
    private int mySaveID;

    protected override void OnEnable() => EventManager.OnRotatorIndicatorReachedGoal += PointerArrived;

    protected override void OnDisable() => EventManager.OnRotatorIndicatorReachedGoal -= PointerArrived;

    protected override void OnStart()
    {
        mySaveID = Helper.GetSaveId(Object);
        rotators = [.. Object.Children.Skip(1)];
        if (GameStateManager.instance.getBasicStatusState(mySaveID))
        {
            foreach (var part in rotators.SelectMany(rotator => DialParts.Select(rotator.GetChild)))
            {
                part.SetActive(false);
            }
        }
    }

    private void PointerArrived(SceneObject rotator)
    {
        // A pointer clears its active flag before it raises the event, so the one that has just
        // arrived already counts as done here.
        var pointers = Array.ConvertAll(rotators, member => member.GetInChildren<RotatorIndicator>());
        if (!rotators.Contains(rotator) || pointers.Any(pointer => pointer.active))
        {
            return;
        }

        for (int i = 0; i < pointers.Length; i++)
        {
            // The dials leave one after another: three of them start at 0, 0.2 and 0.4 seconds.
            pointers[i].FlyAway(delay: i * 0.2f);
        }

        EventManager.RaiseEvent_RotatorMeshShowRotator(Object);
        GameStateManager.instance.setBasicStatus(mySaveID, true);
    }
}
