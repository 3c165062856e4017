namespace Apsis.Platform;

/// <summary>What a run needs from the program around it.</summary>
/// <param name="Speaker">Null for a silent game.</param>
public sealed record HostServices(IDataFolder Data, IDevice Device, ITextMeasurer Text, ISpeaker? Speaker = null);
