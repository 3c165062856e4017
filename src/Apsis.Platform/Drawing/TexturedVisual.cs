namespace Apsis.Platform;

/// <summary>A visual with a picture, which repeats when it is tiled or shifted: uv' = uv * tiling + offset, with v up.</summary>
public abstract class TexturedVisual : Visual
{
    public Sprite? Sprite { get; set; }

    public Vector2 TextureOffset { get; set; }

    public Vector2 TextureTiling { get; set; } = Vector2.One;
}
