using Apsis.Game.Core;

namespace Apsis.Desktop;

/// <summary>
/// Saves every few seconds what a pause would save, when it has changed, so that a killed game or a power cut costs
/// only those seconds. The state is encoded between frames; the disk is written and flushed on another thread, so that
/// no frame waits for it.
/// </summary>
internal sealed class AutoSave
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(2);

    private TimeSpan due = Interval;
    private Task storing = Task.CompletedTask;

    public void Tick(TimeSpan now)
    {
        if (now < due || !storing.IsCompleted)
        {
            return;
        }

        due = now + Interval;
        if (SaveManager.EncodeChanges() is { } save)
        {
            var file = SaveManager.File;
            storing = Task.Run(() =>
            {
                try
                {
                    file.Store(save);
                }
                catch (Exception failure)
                {
                    Log.Error(failure.ToString());
                }
            });
        }
    }
}
