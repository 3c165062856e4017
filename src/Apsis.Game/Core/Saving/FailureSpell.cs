namespace Apsis.Game.Core;

/// <summary>
/// Tells of the save's failures, in the log and to the player, once for each spell of them: a disk that is full stays full
/// for a while, and one line says so, not one for every save. A save that works ends the spell, so that the next failure
/// is news again.
/// </summary>
internal sealed class FailureSpell(Action<string>? tellPlayer)
{
    private readonly Lock telling = new();
    private bool isOn;

    /// <returns>Whether this failure began a spell, and so was told.</returns>
    public bool Fail(string logLine, string playerLine)
    {
        lock (telling)
        {
            if (isOn)
            {
                return false;
            }

            isOn = true;
        }

        Log.Error(logLine);
        tellPlayer?.Invoke(playerLine);
        return true;
    }

    public void Succeed()
    {
        lock (telling)
        {
            if (!isOn)
            {
                return;
            }

            isOn = false;
        }

        Log.Info("The game is saved again");
    }
}
