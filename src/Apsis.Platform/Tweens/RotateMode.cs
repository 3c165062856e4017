namespace Apsis.Platform;

/// <summary>How a rotation tween reads its angles.</summary>
public enum RotateMode
{
    /// <summary>To the given angles, each by the shorter way round.</summary>
    Shortest,

    /// <summary>From the present angles, read in [0, 360), straight to the given ones, however far that is.</summary>
    Beyond360,

    /// <summary>By the given angles, about the object's own axes.</summary>
    LocalAxisAdd,
}
