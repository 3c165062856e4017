namespace Apsis.Platform;

/// <summary>The screen as the game sees it, whatever the window is: the origin is bottom left.</summary>
public static class Display
{
    public const int Width = 1920;
    public const int Height = 1080;
    public const float Aspect = (float)Width / Height;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Centre => Size / 2;
}
