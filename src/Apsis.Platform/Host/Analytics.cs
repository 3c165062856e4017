namespace Apsis.Platform;

/// <summary>Usage events. They go to the log and never leave the machine.</summary>
public static class Analytics
{
    public static void Send(string name, params (string Key, object Value)[] values)
    {
        var pairs = values.Select(pair => FormattableString.Invariant($"{pair.Key}={pair.Value}"));
        Log.Info($"Analytics: {name} {string.Join(' ', pairs)}");
    }
}
