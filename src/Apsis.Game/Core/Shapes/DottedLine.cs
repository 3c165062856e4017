namespace Apsis.Game.Core;

/// <summary>Lines whose picture repeats at a fixed spacing, however long they are.</summary>
public static class DottedLine
{
    private const float DotSpacing = 0.32f;

    public static void StretchDotted(this LineStrip line, Vector3 from, Vector3 to, float spacing = DotSpacing)
    {
        line.SetPoints(from, to);
        line.TextureTiling = new Vector2(Maths.Round(Vector2.Distance(from.XY(), to.XY()) / spacing), 1);
    }

    /// <summary>The steps of a timed sequence in which the line grows from its start, with its dots running along it.</summary>
    public static IEnumerable<Wait> GrowDotted(
        this LineStrip line, Vector3 from, Vector3 to, float seconds, float dotsPerSecond,
        Action? grown, float spacing = DotSpacing)
    {
        float began = Clock.Now;
        while (true)
        {
            float elapsed = Clock.Now - began;
            line.StretchDotted(from, Maths.Lerp(from, to, elapsed / seconds), spacing);
            line.TextureOffset = new Vector2(-dotsPerSecond * elapsed, 0);
            if (elapsed > seconds)
            {
                grown?.Invoke();
                yield break;
            }

            yield return Wait.NextFrame;
        }
    }
}
