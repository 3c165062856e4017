namespace Apsis.Platform;

/// <summary>
/// A change over time. It runs from the moment it is made, reads its start value when its delay ends, and ends silently
/// with its target. One of no duration takes effect as it is made, and completes in the next frame.
/// </summary>
public abstract class Tween
{
    private readonly int firstFrame = Clock.Frame;
    private Ease ease = Ease.OutQuad;
    private bool loops;
    private bool mirrors;
    private bool isPaused;
    private bool hasBegun;
    private bool hasEnded;
    private int loopsDone;
    private double elapsed;
    private Action? completed;
    private Action? looped;

    protected Tween(SceneObject target, float duration)
    {
        Target = target;
        Duration = duration;
    }

    public bool IsAlive => !hasEnded && Target.IsAlive;

    internal SceneObject Target { get; }

    /// <summary>The component whose value changes, or null when it is the object's own placement.</summary>
    internal Component? Subject { get; init; }

    internal object? Id { get; private set; }

    internal float Delay { get; private set; }

    internal float Duration { get; private protected set; }

    /// <summary>A sequence plays it, not the tween service.</summary>
    internal bool IsNested { get; set; }

    /// <summary>The default is <see cref="Ease.OutQuad"/>.</summary>
    public Tween WithEase(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        Delay = MathF.Max(0, seconds);
        return this;
    }

    /// <summary>Names the tween for <see cref="Tweens.Pause"/>.</summary>
    public Tween WithId(object id)
    {
        Id = id;
        return this;
    }

    /// <summary>Starts over from the start value, without end.</summary>
    public Tween Repeating()
    {
        loops = true;
        return this;
    }

    /// <summary>Runs back and forth without end.</summary>
    public Tween Mirrored()
    {
        mirrors = true;
        return Repeating();
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Called at the end of each pass of an endless tween.</summary>
    public Tween OnLoop(Action action)
    {
        looped += action;
        return this;
    }

    public Tween Pause()
    {
        isPaused = true;
        return this;
    }

    public void Play() => isPaused = false;

    /// <summary>Ends the tween where it is, without completing it.</summary>
    public void Kill() => hasEnded = true;

    internal void Register()
    {
        Tweens.Add(this);
        if (Duration <= 0 && this is not Sequence)
        {
            Begin();
            Apply(1);
            hasBegun = true;
        }
    }

    internal void Advance()
    {
        // The frame in which a tween is made has already gone by for it.
        if (!isPaused && !IsNested && Clock.Frame > firstFrame)
        {
            Seek(elapsed + Clock.FrameTime);
        }
    }

    /// <summary>Moves on to a time since the tween was made, its delay included.</summary>
    internal void Seek(double time)
    {
        elapsed = time;
        double running = time - Delay + Clock.Tolerance;
        if (!IsAlive || running < 0)
        {
            return;
        }

        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
        }

        if (loops && Duration > 0)
        {
            Loop(running / Duration);
        }
        else if (running < Duration)
        {
            Apply(ease.At((float)((time - Delay) / Duration)));
        }
        else
        {
            Complete();
        }
    }

    /// <summary>Reads the start value.</summary>
    protected virtual void Begin()
    {
    }

    /// <param name="progress">Already eased.</param>
    protected abstract void Apply(float progress);

    private void Loop(double passes)
    {
        int done = (int)passes;
        float t = (float)(passes - done);
        Apply(ease.At(mirrors && done % 2 == 1 ? 1 - t : t));
        for (; loopsDone < done; loopsDone++)
        {
            Log.Guard(looped);
        }
    }

    private void Complete()
    {
        if (Duration > 0 || this is Sequence)
        {
            Apply(1);
        }

        if (IsAlive)
        {
            hasEnded = true;
            Log.Guard(completed);
        }
    }
}
