/*
 * Steps through an iterator of waits: each Resume runs it to its next yield and records the time
 * and frame after which it may go on.
 */
namespace Apsis.Platform;

/// <summary>A running timed sequence. It ends when its object is deactivated.</summary>
public sealed class Routine
{
    private readonly SceneObject owner;
    /// <summary>
    /// A later count that differs from this one ends the routine, even if its owner is active
    /// again.
    /// </summary>
    private readonly int activation;
    private readonly IEnumerator<Wait> steps;
    private bool ended;
    private double due;
    private int lastFrame;

    internal Routine(SceneObject owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        activation = owner.Activations;
    }

    public bool IsRunning => !ended && owner.IsActive && owner.Activations == activation;

    internal bool IsDue => Clock.Frame > lastFrame && Clock.HasReached(due);

    public void Stop() => ended = true;

    internal void Resume()
    {
        try
        {
            if (IsRunning && steps.MoveNext())
            {
                due = Clock.Precise + steps.Current.Duration;
                lastFrame = Clock.Frame;
                return;
            }
        }
        catch (Exception failure)
        {
            Log.Error(failure.ToString());
        }

        // Reached when the iterator finishes or throws, or when the routine no longer runs.
        ended = true;
    }
}
