namespace Apsis.Platform;

/// <summary>A family of sounds that share one fader.</summary>
public sealed record MixGroup(string Name);
