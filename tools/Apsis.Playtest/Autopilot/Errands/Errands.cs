namespace Apsis.Playtest;

/// <summary>The errands of this assembly.</summary>
public static class Errands
{
    /// <summary>One of each, for the running level.</summary>
    public static IErrand[] All() =>
    [
        .. typeof(IErrand).Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IErrand)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (IErrand)Activator.CreateInstance(type)!),
    ];
}
