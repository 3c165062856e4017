/*
 * Records the life-cycle and contact hooks of its object as "name.hook" in a list that the caller
 * owns. Probes that share a list show the order of hooks across objects.
 */
namespace Apsis.Platform.Tests;

/// <summary>Writes down the hooks that it hears.</summary>
internal sealed class Probe(List<string> heard) : Component
{
    public Action<string>? OnHook { get; init; }

    protected override void OnAwake() => Hear("awake");

    protected override void OnEnable() => Hear("enable");

    protected override void OnStart() => Hear("start");

    protected override void OnStep() => Hear("step");

    protected override void OnFrame() => Hear("frame");

    protected override void OnLateFrame() => Hear("late");

    protected override void OnDisable() => Hear("disable");

    protected override void OnContactEnter(Trigger other) => Hear("enter");

    protected override void OnContactStay(Trigger other) => Hear("stay");

    protected override void OnContactExit(Trigger other) => Hear("exit");

    private void Hear(string hook)
    {
        // Written down before the callback runs, so the hook stays on record even if OnHook
        // throws.
        heard.Add($"{Object.Name}.{hook}");
        OnHook?.Invoke(hook);
    }
}
