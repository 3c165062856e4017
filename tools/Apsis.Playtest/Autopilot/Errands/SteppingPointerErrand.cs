using Apsis.Game.Puzzles;

namespace Apsis.Playtest;

/// <summary>Circles each dial and path piece in a direction that brings it to its end.</summary>
public sealed class SteppingPointerErrand : Errand<SteppingPointer>
{
    private readonly Dictionary<SteppingPointer, bool?> directions = [];

    protected override IEnumerable<Goal> Goals(SteppingPointer pointer, Orbit current)
    {
        if (!pointer.active || !pointer.IsRunning)
        {
            return [];
        }

        // In the middle of a step its angle says nothing, so the direction is judged only from a distance.
        if (!pointer.underInfluence || !directions.ContainsKey(pointer))
        {
            directions[pointer] = Solves(true) == Solves(false) ? null : pointer.WantsCounterClockwise();
        }

        return [Goal.Circle(pointer.Rotator, directions[pointer])];

        bool Solves(bool counterClockwise) => pointer.StepsToEnd(pointer.CurrentAngle, counterClockwise) is not null;
    }
}
