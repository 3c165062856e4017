namespace Apsis.Game.Scenes;

/// <summary>Shifts a sprite's picture with the camera's position.</summary>
public sealed class ParallaxSpriteTextureOffset : ParallaxTextureOffset<SpriteView>;
