namespace Apsis.Game.Scenes;

/// <summary>Scrolls its picture upwards, so that whatever stands before it seems to fall.</summary>
public sealed class NarativeScrollTexture : Component
{
    private TexturedVisual picture = null!;
    private Vector2 off;
    private float offset;

    /// <summary>Heights of the picture per second.</summary>
    public float scrollSpeed { get; set; } = 0.5f;

    public bool active { get; set; }

    protected override void OnStart()
    {
        active = true;
        picture = Object.Get<TexturedVisual>();
        off = picture.TextureOffset;
    }

    protected override void OnFrame()
    {
        if (active)
        {
            offset -= off.Y + scrollSpeed * Clock.FrameTime;
            picture.TextureOffset = new Vector2(0, offset);
        }
    }
}
