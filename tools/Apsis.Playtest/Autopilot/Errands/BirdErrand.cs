using Apsis.Game.Puzzles;

namespace Apsis.Playtest;

/// <summary>Visits each bird that is awake, and ends the level in the robot's mouth.</summary>
public sealed class BirdErrand : Errand<RotatorElectricBird>
{
    protected override IEnumerable<Goal> Goals(RotatorElectricBird bird, Orbit current)
    {
        if (bird is { active: true, Done: false })
        {
            yield return Goal.Enter(bird.Rotator);
        }

        if (bird.Robot)
        {
            yield return Goal.Finish(bird.TheElectricPathController.Target);
        }
    }
}
