namespace Apsis.Game.Core;

/// <summary>Object layers: what a camera draws and what the aim rays see.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Rocket = 9;

    /// <summary>The only layer that the aim rays test.</summary>
    public const int PathInfluencors = 10;

    /// <summary>Holds the orbited rotator, so that the aim passes through it.</summary>
    public const int ActivePathInfluencor = 11;

    public const int PathInfluencorsOutOfRange = 12;

    public static int Mask(int layer) => 1 << layer;
}
