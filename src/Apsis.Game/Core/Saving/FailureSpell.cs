namespace Apsis.Game.Core;

/// <summary>
/// Tells of one kind of the save's failures, in the log and to the player, once for each spell of them: a disk that is full
/// stays full for a while, and one line says so, not one for every save. The end of the spell makes the next failure news
/// again. Nothing is told here: each call returns what to tell, for the caller to tell once it holds no lock.
/// </summary>
/// <param name="recovery">What the log says when the spell ends; null to say nothing.</param>
internal sealed class FailureSpell(string? recovery)
{
    private readonly Lock deciding = new();
    private bool isOn;

    /// <returns>What to tell when this failure begins a spell; null while one is on.</returns>
    public News? Fail(string logLine, string? playerLine, LogLevel level = LogLevel.Error)
    {
        lock (deciding)
        {
            if (isOn)
            {
                return null;
            }

            isOn = true;
            return new News(level, logLine, playerLine);
        }
    }

    /// <returns>What to tell when this ends a spell.</returns>
    public News? End()
    {
        lock (deciding)
        {
            if (!isOn)
            {
                return null;
            }

            isOn = false;
            return recovery is null ? null : new News(LogLevel.Info, recovery, null);
        }
    }
}

/// <summary>A line for the log and, when it matters to them, one for the player, to be told once no lock is held.</summary>
internal sealed record News(LogLevel Level, string LogLine, string? PlayerLine)
{
    public void Tell(Action<string>? tellPlayer)
    {
        switch (Level)
        {
            case LogLevel.Error:
                Log.Error(LogLine);
                break;
            case LogLevel.Warning:
                Log.Warning(LogLine);
                break;
            default:
                Log.Info(LogLine);
                break;
        }

        if (PlayerLine is not null)
        {
            tellPlayer?.Invoke(PlayerLine);
        }
    }
}
