using System.Threading.Channels;
using static SDL.SDL3;

namespace Apsis.Desktop;

/// <summary>A desktop computer, in the place of the phone that the game expects.</summary>
public sealed class DesktopDevice : IDevice, IDisposable
{
    private const string StorePrefix = "market://details?id=";

    /// <summary>How long the end of the run waits for the terminal to take what is still to be told.</summary>
    private static readonly TimeSpan LastWords = TimeSpan.FromSeconds(1);

    private readonly Channel<string> untold = Channel.CreateUnbounded<string>(new() { SingleReader = true });
    private readonly Thread teller;

    public DesktopDevice()
    {
        // A terminal that doesn't read (a full pipe, a stopped pager) keeps a write waiting for ever: only this thread waits.
        teller = new Thread(() =>
        {
            while (untold.Reader.WaitToReadAsync().AsTask().GetAwaiter().GetResult())
            {
                while (untold.Reader.TryRead(out string? line))
                {
                    Console.Error.WriteLine($"Apsis: {line}");
                }
            }
        })
        { IsBackground = true, Name = "Terminal" };
        teller.Start();
    }

    public string AppId => "games.apsis";

    public int FrameRate { get; set; } = Clock.FramesPerSecond;

    /// <summary>Only web and store pages are opened: the system would as gladly run a file.</summary>
    public static bool IsSafeLink(string address) =>
        !address.Any(character => char.IsWhiteSpace(character) || char.IsControl(character))
        && Uri.TryCreate(address, UriKind.Absolute, out var link)
        && (link.Scheme is "http" or "https" || address.StartsWith(StorePrefix, StringComparison.Ordinal));

    public void KeepScreenAwake() => SDL_DisableScreenSaver();

    /// <summary>
    /// The game's picture has no place for it, so it goes to the terminal that started the game. It never waits for the
    /// terminal.
    /// </summary>
    public void Tell(string line) => untold.Writer.TryWrite(line);

    /// <summary>What is told after this, by a save still under way, is not waited for.</summary>
    public void Dispose()
    {
        untold.Writer.TryComplete();
        _ = teller.Join(LastWords);
    }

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
