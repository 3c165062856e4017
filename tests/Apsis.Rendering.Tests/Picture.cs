using SkiaSharp;

namespace Apsis.Rendering.Tests;

/// <summary>A small scene, drawn once at the standard size. Its camera shows 60 pixels for each world unit.</summary>
internal sealed class Picture : IDisposable
{
    private readonly SKBitmap pixels;

    public Picture(Action<Scene> build)
    {
        using var game = HeadlessGame.Of(scene =>
        {
            AddCamera(scene, new Camera());
            build(scene);
        });
        pixels = Screenshots.Take();
    }

    public static SceneObject AddCamera(Scene scene, Camera camera)
    {
        var holder = scene.Add("Camera").With(camera);
        holder.Position = new Vector3(0, 0, -10);
        return holder;
    }

    public SKColor At(float x, float y) => OnScreen(Display.Centre.X + 60 * x, Display.Centre.Y + 60 * y);

    public SKColor OnScreen(float x, float y) => pixels.GetPixel((int)x, Display.Height - 1 - (int)y);

    /// <summary>The red in the whole picture, counted in fully red pixels, and the leftmost and rightmost columns that have any.</summary>
    public (float Amount, int Left, int Right) Ink()
    {
        var (amount, left, right) = (0f, int.MaxValue, -1);
        var bytes = pixels.GetPixelSpan();
        for (int i = 0; i < bytes.Length / 4; i++)
        {
            if (bytes[4 * i] > 0)
            {
                amount += bytes[4 * i] / 255f;
                (left, right) = (Math.Min(left, i % pixels.Width), Math.Max(right, i % pixels.Width));
            }
        }

        return (amount, left, right);
    }

    public void Dispose() => pixels.Dispose();
}
