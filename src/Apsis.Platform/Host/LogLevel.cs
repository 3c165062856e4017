namespace Apsis.Platform;

/// <summary>How much a line of the log matters.</summary>
public enum LogLevel
{
    Info,
    Warning,

    /// <summary>Something failed. No test or playtest passes with one of these in the log.</summary>
    Error,
}
