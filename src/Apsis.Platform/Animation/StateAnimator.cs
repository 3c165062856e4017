/*
 * Advances the current clip once a frame. OnFrame first lets a transition switch the state, then
 * Advance moves the time, poses and makes the event calls. Play resets time and progress together,
 * whether called from outside, by a transition or at a clip's end.
 */
namespace Apsis.Platform;

/// <summary>
/// Plays one of several clips, and changes between them by name or by its bool parameters. The first plays first.
/// </summary>
public sealed class StateAnimator(params AnimationState[] states) : Component
{
    private readonly HashSet<string> raised = [];
    private double time;
    /// <summary>
    /// Progress at the last frame; -1 before the first, so that an event at progress 0 still passes
    /// the strict comparison in Advance.
    /// </summary>
    private float lastProgress = -1;

    public AnimationState State { get; private set; } = states[0];

    public float Speed { get; set; } = 1;

    public bool IsPlaying { get; set; } = true;

    public void SetBool(string parameter, bool value) => _ = value ? raised.Add(parameter) : raised.Remove(parameter);

    /// <summary>Plays a state from its beginning; without a name, the first.</summary>
    public void Play(string? name = null)
    {
        State = name is null ? states[0] : StateNamed(name);
        (time, lastProgress, IsPlaying) = (0, -1, true);
    }

    /// <summary>Holds the present pose.</summary>
    public void Stop() => IsPlaying = false;

    protected internal override void OnFrame()
    {
        if (!IsPlaying)
        {
            return;
        }

        foreach (var (parameter, value, to) in State.Transitions)
        {
            if (raised.Contains(parameter) == value)
            {
                Play(to);
                break;
            }
        }

        // A clip that has ended without looping or a next state stays at 1, so its pose and events
        // are not repeated.
        if (lastProgress < 1)
        {
            Advance();
        }
    }

    private void Advance()
    {
        // Kept because Play below may change State, and the ended clip still needs its last pose
        // and events.
        var state = State;
        time += Clock.FrameTime * Speed;
        bool atEnd = time >= state.Length - Clock.Tolerance;
        var (from, to) = (lastProgress, atEnd ? 1 : (float)(time / state.Length));
        lastProgress = to;
        // With a length of 2 and a time of 2.1, 0.1 carries over and the pose is taken at 0.05.
        if (atEnd && state.Loops)
        {
            (time, lastProgress) = (Math.Max(0, time - state.Length) % state.Length, -1);
        }
        else if (atEnd && state.Next is { } next)
        {
            Play(next);
        }

        state.Pose?.Invoke(atEnd && state.Loops ? (float)(time / state.Length) : to);
        foreach (var (progress, call) in state.Events)
        {
            if (from < progress && progress <= to)
            {
                call();
            }
        }
    }

    private AnimationState StateNamed(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
            {
                return state;
            }
        }

        throw new ArgumentException($"\"{Object}\" has no animation state \"{name}\".", nameof(name));
    }
}
