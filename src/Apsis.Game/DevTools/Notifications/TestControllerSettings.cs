namespace Apsis.Game.DevTools;

/// <summary>Where and when the notification harness looks.</summary>
public sealed record TestControllerSettings
{
    /// <summary>The folder of the sources, inside the data folder.</summary>
    public string relativeScriptPath { get; init; } = "Scripts";

    public IReadOnlyList<string> ignoreTypes { get; init; } = [nameof(TestController), "Tests", "NotificationCenter"];

    /// <summary>In frames.</summary>
    public int runDelay { get; init; } = 20;
}
