namespace Apsis.Game.Core;

/// <summary>A rectangle of four textured lines.</summary>
public sealed class DrawRectangle : Component
{
    /// <summary>Where it draws itself, wherever its object stands.</summary>
    public static readonly Vector2 Centre = new(-51.06f, -20);

    /// <summary>The top, right, bottom and left edge.</summary>
    public required IReadOnlyList<LineStrip> lines { get; init; }

    public void createRectangle(Vector2 centre, float width, float height, float startWidth, float endWidth, Color tLineColor)
    {
        var (w, h) = (width / 2, height / 2);
        Vector2[] corners = [new(-w, h), new(w, h), new(w, -h), new(-w, -h)];
        for (int i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            lines[i].SetColors(tLineColor, tLineColor);
            lines[i].SetWidths(startWidth, endWidth);
            lines[i].StretchDotted((centre + from).WithZ(0), (centre + to).WithZ(0));
        }
    }

    protected override void OnEnable() => createRectangle(Centre, 3, 3, 0.1f, 0.1f, Color.FromBytes(172, 211, 62));
}
