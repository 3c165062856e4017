namespace Apsis.Game.Core;

/// <summary>A game menu entry that opens a web page, or the game's own page in the store.</summary>
public sealed class NavigateToURL : LinkItem
{
    private const string StorePrefix = "market://details?id=";

    private static readonly (string Word, string Name)[] ReportedNames =
        [("facebook", "Facebook"), ("twitter", "Twitter"), ("itunes", "Apple App Store"), ("market", "Google Play Store")];

    public string URL { get; init; } = "";

    /// <summary>Opens the store page instead of <see cref="URL"/>.</summary>
    public bool AndroidURL { get; init; }

    public void navigateTo()
    {
        var device = Runtime.Host.Device;
        if (AndroidURL)
        {
            device.OpenLink(StorePrefix + Uri.EscapeDataString(device.AppId));
        }
        else if (Uri.TryCreate(URL, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
        {
            device.OpenLink(page.AbsoluteUri);
        }
        else
        {
            // The system would open anything, a program included.
            Log.Error($"Not opened, because it is not a web address: {URL}");
            return;
        }

        string name = Array.Find(ReportedNames, known => URL.Contains(known.Word)).Name ?? "unknown";
        Analytics.Send("ClickedMenuItem", ("clickedname", name));
    }
}
