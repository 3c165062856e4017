/*
 * Holds the order in which dough follows the rocket and tells each piece its leader by event. A
 * pickup appends the piece and assigns only its leader; a delivery removes the piece and assigns
 * leaders again to all that remain.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Objects;

/// <summary>Keeps the dough that follows the rocket in a chain, each piece behind the one picked up before it.</summary>
public sealed class FollowRocketManager : Component
{
    private readonly List<SceneObject> chain = [];

    public required SceneObject rocket { get; init; }

    public IReadOnlyList<SceneObject> Chain => chain;

    protected override void OnEnable()
    {
        EventManager.onPickedUpTransportObject += pickedUpTransportObject;
        EventManager.onDropZoneGotTransportObject += CloseUp;
    }

    protected override void OnDisable()
    {
        EventManager.onPickedUpTransportObject -= pickedUpTransportObject;
        EventManager.onDropZoneGotTransportObject -= CloseUp;
    }

    private void pickedUpTransportObject(SceneObject piece)
    {
        // A piece listed twice could be told to follow itself.
        if (chain.Contains(piece))
        {
            Log.Warning($"<color=red>pickedUpTransportObject 2 TIMES:{piece.Name}</color>");
            return;
        }

        chain.Add(piece);
        AssignLeader(chain.Count - 1);
    }

    private void CloseUp(SceneObject piece, SceneObject dropZone, bool unlocked)
    {
        // Removed before the loop, so the delivered piece gets no new leader. With A, B and C in
        // the chain, delivering B makes C follow A.
        chain.Remove(piece);
        for (int i = 0; i < chain.Count; i++)
        {
            AssignLeader(i);
        }
    }

    private void AssignLeader(int place) =>
        EventManager.RaiseEvent_TransportObjectFollowMe(chain[place], place == 0 ? rocket : chain[place - 1], chain.Count);
}
