using static SDL.SDL3;

namespace Apsis.Desktop;

/// <summary>A desktop computer, in the place of the phone that the game expects.</summary>
public sealed class DesktopDevice : IDevice
{
    private const string StorePrefix = "market://details?id=";

    public string AppId => "games.apsis";

    public int FrameRate { get; set; } = Clock.FramesPerSecond;

    /// <summary>Only web and store pages are opened: the system would as gladly run a file.</summary>
    public static bool IsSafeLink(string address) =>
        !address.Any(character => char.IsWhiteSpace(character) || char.IsControl(character))
        && Uri.TryCreate(address, UriKind.Absolute, out var link)
        && (link.Scheme is "http" or "https" || address.StartsWith(StorePrefix, StringComparison.Ordinal));

    public void KeepScreenAwake() => SDL_DisableScreenSaver();

    /// <summary>The game's picture has no place for it, so it goes to the terminal that started the game.</summary>
    public void Tell(string line) => Console.Error.WriteLine($"Apsis: {line}");

    public void OpenLink(string address)
    {
        if (!IsSafeLink(address))
        {
            Log.Warning($"Refused to open {address}");
        }
        else if (!SDL_OpenURL(address))
        {
            Log.Warning($"Could not open {address}: {SDL_GetError()}");
        }
    }
}
