namespace Apsis.Platform;

/// <summary>Tweens and calls on one timeline, played once and forwards. Set a tween's delay before adding it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Time, Tween Tween)> entries = [];

    internal Sequence(SceneObject owner)
        : base(owner, 0) => WithEase(Ease.Linear);

    /// <summary>Starts a tween at a time from the start of the sequence.</summary>
    public Sequence Insert(float time, Tween tween) => tween.Duration > 0
        ? Place(time, tween)
        : throw new ArgumentException("A tween of no duration has taken effect already: use a call instead.", nameof(tween));

    /// <summary>Starts a tween when everything so far has ended.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    public Sequence AppendInterval(float seconds)
    {
        Duration += seconds;
        return this;
    }

    public Sequence InsertCall(float time, Action action) => Place(time, new Sequence(Target).OnComplete(action));

    public Sequence AppendCall(Action action) => InsertCall(Duration, action);

    protected override void Apply(float progress)
    {
        for (int i = 0; i < entries.Count && IsAlive; i++)
        {
            entries[i].Tween.Seek(progress * Duration - entries[i].Time);
        }
    }

    private Sequence Place(float time, Tween tween)
    {
        tween.IsNested = true;
        entries.Insert(entries.FindLastIndex(entry => entry.Time <= time) + 1, (time, tween));
        Duration = MathF.Max(Duration, time + tween.Delay + tween.Duration);
        return this;
    }
}
