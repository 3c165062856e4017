/*
 * Starts one fish's swim at scene start and registers it under the object's own id, which is how
 * the controller can pause it when the fish leaves the school.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Scenes;

/// <summary>Swims one fish of the school along its path.</summary>
public sealed class NarrativeFishTween : Component
{
    private const int TestModeWaypoint = 7;

    public required float duration { get; init; }

    public required SceneObject fish { get; init; }

    public required PathController path { get; init; }

    public bool winner { get; init; }

    /// <summary>The id of the swim's tween.</summary>
    public int myID => Object.Id;

    protected override void OnStart()
    {
        var narrative4Controller = Stage.Get(ObjectNames.Narrative4Controller).Get<Narrative4Controller>();
        var swim = fish.MoveAlong(path.Positions(), duration)
            .StartingAt(narrative4Controller.testMode ? TestModeWaypoint : 0)
            .WithEase(Ease.InOutQuad)
            .WithId(myID);
        // The end of the winner's swim sets off the controller's meeting sequence; the other swims
        // end unreported.
        if (winner)
        {
            swim.OnComplete(narrative4Controller.reachedBubble);
        }
    }
}
