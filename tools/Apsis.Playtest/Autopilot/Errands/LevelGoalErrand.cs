using Apsis.Game.Flight;

namespace Apsis.Playtest;

/// <summary>Leaves the level by its warp hole.</summary>
public sealed class LevelGoalErrand : Errand<RotatorGoalController>
{
    protected override IEnumerable<Goal> Goals(RotatorGoalController goal, Orbit current) => [Goal.Finish(goal.Object.Parent!)];
}
