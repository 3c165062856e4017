namespace Apsis.Rendering;

/// <summary>Where the game's 16:9 picture lies in a canvas of any shape. Drawing and input both go by it.</summary>
public readonly struct Letterbox
{
    public Letterbox(int width, int height)
    {
        float scale = Math.Min((float)width / Display.Width, (float)height / Display.Height);
        int pictureWidth = Math.Max(1, (int)MathF.Round(Display.Width * scale));
        int pictureHeight = Math.Max(1, (int)MathF.Round(Display.Height * scale));
        Picture = SKRect.Create((width - pictureWidth) / 2, (height - pictureHeight) / 2, pictureWidth, pictureHeight);
    }

    /// <summary>In whole pixels of the canvas, from its top left.</summary>
    public SKRect Picture { get; }

    /// <summary>The point of the game's screen at a pixel of the canvas. The bars lie outside the screen.</summary>
    public Vector2 ToScreen(Vector2 pixel) =>
        new Vector2((pixel.X - Picture.Left) / Picture.Width, (Picture.Bottom - pixel.Y) / Picture.Height) * Display.Size;
}
