namespace Apsis.Platform;

/// <summary>A family of sounds that share one fader.</summary>
/// <param name="Gain">The group's own level, which the mix preset then multiplies.</param>
public sealed record MixGroup(string Name, float Gain = 1);
