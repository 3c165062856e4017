namespace Apsis.Platform;

/// <summary>An interface picture, on the screen or in the world, that can be partly filled like a clock face.</summary>
public sealed class Image : Visual
{
    public Image()
    {
    }

    public Image(string spriteName) => Sprite = Sprite.Load(spriteName);

    /// <summary>Without one the image is a plain rectangle.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Stretches the image to this size, centred on the object. Without one it has the sprite's size and pivot.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The part that shows, from 0 to 1, swept about the object from twelve o'clock.</summary>
    public float FillAmount { get; set; } = 1;

    public bool FillsClockwise { get; set; } = true;
}
