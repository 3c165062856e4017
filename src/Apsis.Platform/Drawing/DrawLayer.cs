namespace Apsis.Platform;

/// <summary>A named band of the picture; a higher rank is drawn over a lower one. The default has rank 0.</summary>
public readonly record struct DrawLayer(string Name, int Rank);
