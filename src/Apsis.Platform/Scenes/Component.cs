namespace Apsis.Platform;

/// <summary>
/// A piece of behaviour on a scene object. It overrides the hooks that it needs; an exception ends only that hook.
/// </summary>
public abstract class Component
{
    private bool enabled = true;
    private bool hasWoken;

    /// <summary>Unique among objects and components, and higher for those made later.</summary>
    public int Id { get; } = SceneObject.NextId();

    public SceneObject Object { get; internal set; } = null!;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Whether the component is enabled on an active object, and so hears its hooks.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>False once its object has been destroyed.</summary>
    public bool IsAlive => Object.IsAlive;

    internal bool HasStarted { get; set; }

    /// <summary>For a component that is switched off for a while, and must know afterwards which areas it is in.</summary>
    protected internal virtual bool HearsContactsWhenDisabled => false;

    /// <summary>Begins a timed sequence; its first step runs at once. Deactivating the object ends it.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Scheduler.Run(Object, steps);

    /// <summary>Calls a method later, even if the object has been deactivated by then.</summary>
    public void CallAfter(float seconds, Action method) => Scheduler.CallAfter(Object, this, seconds, method);

    public void CancelCall(Action method) => Scheduler.Cancel(this, method);

    public void CancelAllCalls() => Scheduler.Cancel(this, null);

    internal void Refresh()
    {
        if (!hasWoken && Object is { IsActive: true })
        {
            hasWoken = true;
            Log.Guard(static c => c.OnAwake(), this);
        }

        bool running = enabled && Object is { IsActive: true };
        if (running == IsRunning)
        {
            return;
        }

        IsRunning = running;
        if (running)
        {
            Hooks.Join(this);
            Log.Guard(static c => c.OnEnable(), this);
        }
        else
        {
            Hooks.Leave(this);
            Log.Guard(static c => c.OnDisable(), this);
        }
    }

    /// <summary>Once, when the object first is active, whether or not the component is enabled.</summary>
    protected internal virtual void OnAwake() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the first step or frame, and after everything placed with it has woken.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Every physics step, before the contacts of that step.</summary>
    protected internal virtual void OnStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Every frame, after frame hooks, timed sequences and tweens.</summary>
    protected internal virtual void OnLateFrame() { }

    /// <summary>Also when the object is destroyed or its scene is left.</summary>
    protected internal virtual void OnDisable() { }

    protected internal virtual void OnContactEnter(Trigger other) { }

    protected internal virtual void OnContactStay(Trigger other) { }

    protected internal virtual void OnContactExit(Trigger other) { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }
}
