namespace Apsis.Playtest;

/// <summary>An errand that has goals for each component of one type in the level.</summary>
public abstract class Errand<T> : IErrand
{
    protected T[] Mechanisms { get; } = [.. Stage.Current.All<T>()];

    public virtual bool KeepsLevelOpen => false;

    public IEnumerable<Goal> Goals(Orbit current) => Mechanisms.SelectMany(mechanism => Goals(mechanism, current));

    protected abstract IEnumerable<Goal> Goals(T mechanism, Orbit current);
}
