namespace Apsis.Platform;

/// <summary>The tween service. Most tweens are made by the extension methods on objects and visuals.</summary>
public static class Tweens
{
    private static readonly List<Tween> Running = [];

    /// <summary>How far Back eases swing; it holds for the rest of the run.</summary>
    public static float BackOvershoot { get; set; } = Easing.DefaultOvershoot;

    /// <summary>Tweens a plain number for as long as a component lives.</summary>
    public static Tween Number(Component owner, float from, float to, float seconds, Action<float> set) =>
        Start(new ValueTween<float>(owner.Object, seconds, () => from, (start, t) => set(float.Lerp(start, to, t)))
        {
            Subject = owner,
        });

    public static Sequence Sequence(SceneObject owner) => Start(new Sequence(owner));

    public static void Pause(object id)
    {
        foreach (var tween in Running)
        {
            if (id.Equals(tween.Id))
            {
                tween.Pause();
            }
        }
    }

    public static void KillAll() => Running.ForEach(static tween => tween.Kill());

    /// <summary>Kills the tweens of the object's position, rotation and scale.</summary>
    public static void KillTweens(this SceneObject target) => KillOf(target, null);

    /// <summary>Kills the tweens of this component's values.</summary>
    public static void KillTweens(this Component subject) => KillOf(subject.Object, subject);

    internal static T Start<T>(T tween)
        where T : Tween
    {
        tween.Register();
        return tween;
    }

    internal static void Add(Tween tween) => Running.Add(tween);

    internal static IEnumerable<T> AllOf<T>(SceneObject target) => Running.Where(t => t.IsAlive && t.Target == target).OfType<T>();

    internal static void Update()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            Log.Guard(static tween => tween.Advance(), Running[i]);
        }

        Running.RemoveAll(static tween => !tween.IsAlive || tween.IsNested);
    }

    internal static void Clear()
    {
        KillAll();
        Running.Clear();
    }

    private static void KillOf(SceneObject target, Component? subject)
    {
        foreach (var tween in Running)
        {
            if (tween.Target == target && tween.Subject == subject)
            {
                tween.Kill();
            }
        }
    }
}
