/*
 * Keeps sequences and delayed calls in two lists, which Update walks from the oldest entry,
 * sequences first. What ends or is cancelled keeps its slot during the walk, so that indices hold,
 * and Sweep drops it afterwards.
 */
namespace Apsis.Platform;

/// <summary>Resumes timed sequences and makes delayed calls, each in the order in which they were begun.</summary>
internal static class Scheduler
{
    private static readonly List<Routine> Routines = [];
    private static readonly List<DelayedCall> Calls = [];

    public static Routine Run(SceneObject owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        Routines.Add(routine);
        // Runs up to the first yield before the caller gets the routine.
        routine.Resume();
        return routine;
    }

    public static void CallAfter(SceneObject lifetime, object owner, float seconds, Action method) =>
        Calls.Add(new DelayedCall(lifetime, owner, Clock.Precise + seconds, method));

    /// <summary>Cancels the owner's calls of one method, or with null of all methods.</summary>
    public static void Cancel(object owner, Action? method)
    {
        for (int i = 0; i < Calls.Count; i++)
        {
            if (Calls[i].Owner == owner && (method is null || method == Calls[i].Method))
            {
                // A default entry has no Lifetime, so it isn't pending; removing it here could
                // shift entries under Update's walk.
                Calls[i] = default;
            }
        }
    }

    public static void Update()
    {
        // The count is fixed first, so a sequence begun during this walk isn't resumed by it.
        for (int i = 0, count = Routines.Count; i < count; i++)
        {
            if (Routines[i].IsDue)
            {
                Routines[i].Resume();
            }
        }

        for (int i = 0, count = Calls.Count; i < count; i++)
        {
            var call = Calls[i];
            if (call.IsPending && Clock.HasReached(call.Due))
            {
                Calls[i] = default;
                Log.Guard(call.Method);
            }
        }

        Sweep();
    }

    public static void Sweep()
    {
        Routines.RemoveAll(static routine => !routine.IsRunning);
        Calls.RemoveAll(static call => !call.IsPending);
    }

    private readonly record struct DelayedCall(SceneObject? Lifetime, object? Owner, double Due, Action? Method)
    {
        /// <summary>
        /// Needs the object alive, not active: unlike a routine, a call outlasts deactivation.
        /// </summary>
        public bool IsPending => Lifetime is { IsAlive: true };
    }
}
