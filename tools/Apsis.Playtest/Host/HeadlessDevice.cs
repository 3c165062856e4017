namespace Apsis.Playtest;

/// <summary>A device that only remembers what it was asked for.</summary>
public sealed class HeadlessDevice : IDevice
{
    public string AppId => "apsis.playtest";

    public int FrameRate { get; set; }

    public bool IsKeptAwake { get; private set; }

    public List<string> OpenedLinks { get; } = [];

    public void KeepScreenAwake() => IsKeptAwake = true;

    public void OpenLink(string address) => OpenedLinks.Add(address);
}
