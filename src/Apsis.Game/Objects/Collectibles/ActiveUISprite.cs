namespace Apsis.Game.Objects;

/// <summary>Holds the picture that an icon takes on once its collectible has been collected.</summary>
public sealed class ActiveUISprite : Component
{
    public required Sprite activeSprite { get; init; }
}
