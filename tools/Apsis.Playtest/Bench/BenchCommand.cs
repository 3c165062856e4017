using Apsis.Desktop;
using SkiaSharp;

namespace Apsis.Playtest;

/// <summary>
/// Measures frames in a real window of the standard size. Run it under Xvfb: a real screen would hold each frame back until
/// it is ready for it.
/// </summary>
public static class BenchCommand
{
    public static void Run(TextWriter output)
    {
        using var window = GameWindow.Open(new SKSizeI(Display.Width, Display.Height));
        output.WriteLine(window.UsesOpenGl ? "Drawing through OpenGL" : "Drawing on the CPU");
        using var game = HeadlessGame.Of(BusyFrame.Build);
        output.WriteLine($"busy frame: {Measure(game, window, () => game.Wait(10))}");
    }

    /// <summary>The cost of the frames that <paramref name="play"/> plays. A scene's first picture is part of its loading.</summary>
    public static string Measure(HeadlessGame game, GameWindow window, Action play)
    {
        window.Draw();
        using var meter = new FrameMeter(game, window);
        play();
        return meter.ToString();
    }
}
