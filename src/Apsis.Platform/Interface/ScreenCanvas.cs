namespace Apsis.Platform;

/// <summary>Puts its object's tree on the screen: positions are pixels from the bottom left, and no camera moves them.</summary>
public sealed class ScreenCanvas : Component;
