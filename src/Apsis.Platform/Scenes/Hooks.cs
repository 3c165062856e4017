/*
 * Delivers the start, step, frame, late-frame, pause and quit hooks to components.
 * Component.Refresh calls Join and Leave as a component begins or stops running, and
 * Runtime.Advance calls the Run methods in frame order. Pending starts are flushed before each
 * roster walk, so OnStart precedes a component's first step or frame. The lists are static and
 * outlast a single run.
 */
using System.Reflection;

namespace Apsis.Platform;

/// <summary>Keeps running components in the rosters of the hooks they override, so that the rest cost nothing per frame.</summary>
internal static class Hooks
{
    private static readonly Roster<Component> Steps = new();
    private static readonly Roster<Component> Frames = new();
    private static readonly Roster<Component> LateFrames = new();
    private static readonly List<Component> Starting = [];
    private static readonly Dictionary<Type, Roster<Component>[]> RostersByType = [];

    /// <summary>
    /// Join and Leave do not touch this roster or the two below; here they are only swept.
    /// </summary>
    public static Roster<Visual> Visuals { get; } = new();

    public static Roster<Label> Labels { get; } = new();

    public static Roster<Trigger> Triggers { get; } = new();

    public static void Join(Component component)
    {
        if (!component.HasStarted)
        {
            Starting.Add(component);
        }

        foreach (var roster in RostersOf(component.GetType()))
        {
            roster.Add(component);
        }
    }

    public static void Leave(Component component)
    {
        foreach (var roster in RostersOf(component.GetType()))
        {
            roster.Remove(component);
        }
    }

    public static void RunStarts()
    {
        // Count is read again on each turn, so a component that joins during an OnStart is started
        // in this same pass. One queued twice starts once, and one that has stopped is dropped
        // until Join queues it again.
        for (int i = 0; i < Starting.Count; i++)
        {
            if (Starting[i] is { IsRunning: true, HasStarted: false } component)
            {
                component.HasStarted = true;
                Log.Guard(static c => c.OnStart(), component);
            }
        }

        Starting.Clear();
    }

    public static void RunSteps()
    {
        Run(Steps, static c => c.OnStep());
        // Starts what joined during the steps, before the contacts of this step are updated.
        RunStarts();
    }

    public static void RunFrames() => Run(Frames, static c => c.OnFrame());

    public static void RunLateFrames() => Run(LateFrames, static c => c.OnLateFrame());

    public static void RunPause(bool paused) => Tell(c => c.OnPause(paused));

    public static void RunQuit() => Tell(static c => c.OnQuit());

    /// <summary>
    /// Must not run during a walk, because closing the gaps shifts the indexes.
    /// </summary>
    public static void Sweep()
    {
        Starting.RemoveAll(static c => !c.IsAlive);
        Steps.Sweep();
        Frames.Sweep();
        LateFrames.Sweep();
        Visuals.Sweep();
        Labels.Sweep();
        Triggers.Sweep();
    }

    private static void Run(Roster<Component> roster, Action<Component> hook)
    {
        RunStarts();
        // The count is fixed up front: with three members, one that joins during the walk lands at
        // index 3 and waits for the next walk.
        for (int i = 0, count = roster.Count; i < count; i++)
        {
            if (roster[i] is { } component)
            {
                Log.Guard(hook, component);
            }
        }
    }

    private static void Tell(Action<Component> hook)
    {
        // The list is a snapshot, so hooks may change the scene; a component stopped by an earlier
        // hook is still told.
        foreach (var component in Stage.Current.All<Component>().Where(c => c.IsRunning).ToList())
        {
            Log.Guard(hook, component);
        }
    }

    private static Roster<Component>[] RostersOf(Type type)
    {
        if (!RostersByType.TryGetValue(type, out var rosters))
        {
            RostersByType[type] = rosters = [.. OverriddenBy(type)];
        }

        return rosters;
    }

    private static IEnumerable<Roster<Component>> OverriddenBy(Type type)
    {
        (string Name, Roster<Component> Roster)[] hooks =
        [
            (nameof(Component.OnStep), Steps),
            (nameof(Component.OnFrame), Frames),
            (nameof(Component.OnLateFrame), LateFrames),
        ];
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.NonPublic;
        // An override inherited from an intermediate base class counts too. The hooks must stay
        // non-public, or GetMethod finds nothing under these flags and this throws.
        return hooks.Where(hook => type.GetMethod(hook.Name, flags)!.DeclaringType != typeof(Component))
            .Select(hook => hook.Roster);
    }
}
