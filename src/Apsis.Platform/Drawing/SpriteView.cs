namespace Apsis.Platform;

/// <summary>A flat picture at its natural size, with its pivot on the object.</summary>
public sealed class SpriteView : TexturedVisual
{
    public SpriteView()
    {
    }

    public SpriteView(string spriteName) => Sprite = Sprite.Load(spriteName);
}
