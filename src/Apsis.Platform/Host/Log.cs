namespace Apsis.Platform;

/// <summary>The debug log. The host decides where its lines go.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    /// <summary>Runs game code so that an exception ends only that code, and is logged.</summary>
    internal static void Guard<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception failure)
        {
            Error(failure.ToString());
        }
    }

    internal static void Guard(Action? action)
    {
        if (action is not null)
        {
            Guard(static a => a(), action);
        }
    }
}
