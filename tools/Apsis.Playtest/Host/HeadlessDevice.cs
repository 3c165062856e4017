namespace Apsis.Playtest;

/// <summary>A device that only remembers what it was asked for.</summary>
public sealed class HeadlessDevice : IDevice
{
    public string AppId => "apsis.playtest";

    public int FrameRate { get; set; }

    public bool IsKeptAwake { get; private set; }

    private readonly List<string> told = [];

    public List<string> OpenedLinks { get; } = [];

    public void KeepScreenAwake() => IsKeptAwake = true;

    /// <summary>What the player was told outside the game, in order.</summary>
    public IReadOnlyList<string> Told
    {
        get
        {
            lock (told)
            {
                return [.. told];
            }
        }
    }

    public void OpenLink(string address) => OpenedLinks.Add(address);

    public void Tell(string line)
    {
        lock (told)
        {
            told.Add(line);
        }
    }
}
