using System.Xml;
using Svg;
using Svg.Model.Services;
using Svg.Skia;

namespace Apsis.Rendering;

/// <summary>Turns SVG files into pixels, on any thread.</summary>
public static class SvgRasteriser
{
    private const int LongestSide = 4000;

    private const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9">
          <radialGradient id="a"><stop offset=".5" stop-color="#fff" stop-opacity=".5"/></radialGradient>
          <g opacity=".5" transform="rotate(9)"><circle r="9" fill="url(#a)"/><path d="M0 0q9 0 9 9z" stroke="#fff"/></g>
        </svg>
        """;

    /// <summary>The SVG library makes no promise about threads; drawing what it has read is Skia's work, and is safe.</summary>
    private static readonly Lock Reading = new();

    /// <summary>Gets the SVG library's slow first use over with, while the caller does something else.</summary>
    public static void WarmUpInBackground() => Task.Run(() =>
    {
        lock (Reading)
        {
            SKSvg.CreateFromSvg(Sample).Dispose();
        }
    });

    /// <summary>Stretches the file's view box over a picture of about the given size.</summary>
    internal static SKBitmap Rasterise(string path, Vector2 size)
    {
        size *= Math.Min(1, LongestSide / Math.Max(size.X, size.Y));
        var pixels = Pixels.Blank(size.X, size.Y);
        using var svg = Read(path, pixels.Width, pixels.Height);
        using var canvas = new SKCanvas(pixels);
        canvas.DrawPicture(svg.Picture ?? throw new InvalidDataException($"{path} cannot be drawn."));
        return pixels;
    }

    private static SKSvg Read(string path, int width, int height)
    {
        lock (Reading)
        {
            try
            {
                var document = SvgService.Open(path) ?? throw new InvalidDataException($"{path} is not an SVG picture.");
                document.Width = width;
                document.Height = height;
                document.AspectRatio = new SvgAspectRatio(SvgPreserveAspectRatio.none);
                return SKSvg.CreateFromSvgDocument(document);
            }
            catch (XmlException damage)
            {
                throw new InvalidDataException($"{path} is damaged: {damage.Message}", damage);
            }
        }
    }
}
