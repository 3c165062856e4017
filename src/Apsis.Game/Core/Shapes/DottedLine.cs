namespace Apsis.Game.Core;

/// <summary>Lines whose picture repeats at a fixed spacing, however long they are.</summary>
public static class DottedLine
{
    private const float DotSpacing = 0.32f;

    public static void StretchDotted(this LineStrip line, Vector3 from, Vector3 to)
    {
        line.SetPoints(from, to);
        line.TextureTiling = new Vector2(Maths.Round(Vector2.Distance(from.XY(), to.XY()) / DotSpacing), 1);
    }
}
