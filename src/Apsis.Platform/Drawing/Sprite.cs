using System.Globalization;
using System.Xml;

namespace Apsis.Platform;

/// <summary>A picture from an SVG file under "assets/art". The file's origin is its pivot.</summary>
public sealed class Sprite
{
    /// <summary>SVG units in one unit of the world. On the screen, one SVG unit is one pixel.</summary>
    public const float UnitsPerWorldUnit = 100;

    private static readonly Dictionary<string, Sprite> Loaded = [];

    private Sprite(string name)
    {
        Name = name;
        FilePath = Assets.PathOf($"art/{name}.svg");
        using var reader = XmlReader.Create(FilePath);
        reader.MoveToContent();
        float[] box = [.. (reader["viewBox"] ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(Parse)];
        if (box.Length != 4)
        {
            throw new InvalidDataException($"{FilePath} has no viewBox.");
        }

        ViewBoxCorner = new Vector2(box[0], box[1]);
        ViewBoxSize = new Vector2(box[2], box[3]);
        RasterSize = (reader["width"], reader["height"]) is ({ } w, { } h) ? new Vector2(Parse(w), Parse(h)) : ViewBoxSize;

        static float Parse(string number) => float.Parse(number, CultureInfo.InvariantCulture);
    }

    public string Name { get; }

    public string FilePath { get; }

    /// <summary>The top left corner in SVG units, where y points down.</summary>
    public Vector2 ViewBoxCorner { get; }

    public Vector2 ViewBoxSize { get; }

    /// <summary>The pixels that the picture deserves on a screen of the standard size.</summary>
    public Vector2 RasterSize { get; }

    /// <summary>The size in world units at scale 1.</summary>
    public Vector2 Size => ViewBoxSize / UnitsPerWorldUnit;

    /// <summary>Call this while the scene is built, not from a static field: that is how a scene knows its sprites.</summary>
    public static Sprite Load(string name)
    {
        if (!Loaded.TryGetValue(name, out var sprite))
        {
            Loaded[name] = sprite = new Sprite(name);
        }

        Scene.UnderConstruction?.Sprites.Add(sprite);
        return sprite;
    }

    public override string ToString() => Name;
}
