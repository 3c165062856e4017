namespace Apsis.Game.Core;

/// <summary>Where objects wait out of sight without being switched off.</summary>
public static class Places
{
    /// <summary>Where a hidden object stands until it is revealed.</summary>
    public static readonly Vector3 Parked = new(-9999, -9999, 0);
}
