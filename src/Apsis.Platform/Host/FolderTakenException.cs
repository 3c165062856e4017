namespace Apsis.Platform;

/// <summary>Another copy of the game has claimed the data folder since this run did, so this run may write nothing more there.</summary>
public sealed class FolderTakenException(string message) : IOException(message);
