namespace Apsis.Playtest;

/// <summary>
/// What the autopilot knows about one mechanism. An errand is made when a level is running, and asked again and again, so it
/// answers from the state of the scene and remembers no route: that is what lets the autopilot take over at any moment.
/// </summary>
public interface IErrand
{
    /// <summary>True while the autopilot must not go to the level's goal.</summary>
    bool KeepsLevelOpen => false;

    /// <summary>What is left to do. Goals that can't be reached yet are passed over.</summary>
    IEnumerable<Goal> Goals(Orbit current);
}
