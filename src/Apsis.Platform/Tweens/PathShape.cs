namespace Apsis.Platform;

/// <summary>How a path joins its waypoints.</summary>
public enum PathShape
{
    Straight,
    CatmullRom,
}
