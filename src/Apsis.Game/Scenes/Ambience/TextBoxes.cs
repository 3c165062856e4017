using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Apsis.Game.Scenes;

/// <summary>The rectangles of the screen, in pixels, that the texts being shown in view cover; found once a frame.</summary>
internal static class TextBoxes
{
    private static readonly List<(Vector2 Min, Vector2 Max)> boxes = [];
    private static readonly Dictionary<Label, (string Text, float Width)> widths = [];
    private static Scene? scene;
    private static int frame = -1;

    /// <remarks>Compiled fully at once, as <see cref="ClearOfText"/> is: it looks at every shown label each frame.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static ReadOnlySpan<(Vector2 Min, Vector2 Max)> OfThisFrame()
    {
        if (scene != Stage.Current)
        {
            (scene, frame) = (Stage.Current, -1);
            widths.Clear();
        }

        if (frame != Clock.Frame)
        {
            frame = Clock.Frame;
            boxes.Clear();
            foreach (var shown in Label.Shown)
            {
                if (shown is { Alpha: > 0, Text.Length: > 0 } label && BoxOf(label) is var box && IsInView(box))
                {
                    boxes.Add(box);
                }
            }
        }

        return CollectionsMarshal.AsSpan(boxes);
    }

    /// <summary>The one rectangle that holds all the boxes: a point far from it is far from every one of them.</summary>
    public static (Vector2 Min, Vector2 Max) Around(ReadOnlySpan<(Vector2 Min, Vector2 Max)> boxes)
    {
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var (min, max) in boxes)
        {
            (least, most) = (Vector2.Min(least, min), Vector2.Max(most, max));
        }

        return (least, most);
    }

    public static bool AnyNear(ReadOnlySpan<(Vector2 Min, Vector2 Max)> boxes, Vector2 point, float reach)
    {
        foreach (var box in boxes)
        {
            if (IsNear(box, point, reach))
            {
                return true;
            }
        }

        return false;
    }

    public static bool IsNear((Vector2 Min, Vector2 Max) box, Vector2 point, float reach) =>
        point.X > box.Min.X - reach && point.X < box.Max.X + reach && point.Y > box.Min.Y - reach && point.Y < box.Max.Y + reach;

    /// <summary>A text wholly off the screen has no star in front of it that could be seen.</summary>
    private static bool IsInView((Vector2 Min, Vector2 Max) box) =>
        box.Max.X > 0 && box.Min.X < Display.Width && box.Max.Y > 0 && box.Min.Y < Display.Height;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static (Vector2 Min, Vector2 Max) BoxOf(Label label)
    {
        float width = WidthOf(label);
        float height = Typography.LineHeight * label.Size * (1 + label.Text.AsSpan().Count('\n'));
        float left = label.Align switch
        {
            TextAlign.Left => 0,
            TextAlign.Right => -width,
            _ => -width / 2,
        };

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(left, -height / 2), new(left + width, -height / 2),
            new(left, height / 2), new(left + width, height / 2)])
        {
            var world = label.Object.ToWorld(corner.WithZ(0));
            var onScreen = label.IsOnScreenCanvas ? world.XY() : Camera.Main.WorldToScreen(world).XY();
            (min, max) = (Vector2.Min(min, onScreen), Vector2.Max(max, onScreen));
        }

        return (min, max);
    }

    /// <summary>The width of the longest line, measured again only when the text changes.</summary>
    private static float WidthOf(Label label)
    {
        if (widths.TryGetValue(label, out var known) && ReferenceEquals(known.Text, label.Text))
        {
            return known.Width;
        }

        string text = label.Text;
        float width = 0;
        for (int start = 0; start <= text.Length;)
        {
            int end = text.IndexOf('\n', start) is var newline and >= 0 ? newline : text.Length;

            // A text of one line, as most are, is measured as it stands, without a copy.
            string line = start == 0 && end == text.Length ? text : text[start..end];
            width = MathF.Max(width, Typography.Measure(line, label.Size, label.Style, label.Language));
            start = end + 1;
        }

        widths[label] = (text, width);
        return width;
    }
}
