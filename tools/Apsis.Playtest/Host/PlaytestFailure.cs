namespace Apsis.Playtest;

/// <summary>The game did not do what a player needs it to.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);
