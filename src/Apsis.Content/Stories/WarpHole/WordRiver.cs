using Apsis.Game.Scenes;

namespace Apsis.Content.Stories;

/// <summary>The words of the warp hole, which ride a river of light into the black hole.</summary>
internal static class WordRiver
{
    /// <summary>From the hole to where the letters set out, far beyond the right edge of the view.</summary>
    private const float Length = 25;

    /// <summary>The letters end a little short of the hole's centre, well inside its dark.</summary>
    private const float Travel = Length - 0.6f;

    private const float FirstLetterAt = 1.5f;

    /// <summary>The last letter is swallowed as the voice ends, in every language.</summary>
    private const float LastLetterAt = 41.8f;

    /// <summary>This pace and tracking agree with the timings that are fixed for "w" and "i".</summary>
    private const float SecondsPerEm = 0.34f;
    private const float Tracking = 0.1f;

    /// <summary>Stands between two lines, and takes up whatever time the words leave over.</summary>
    private const char Pause = '\u00a0';

    /// <summary>Where the hole must be for the river to pass through the letters' starting point.</summary>
    public static Vector2 Mouth => textTween.StartPosition.XY() - Upstream(Length);

    private static float StartSpeed => Travel / Covered(textTween.PathSeconds);

    public static void Add(Scene scene, SceneObject hole, params (string Key, string English)[] lines)
    {
        string text = string.Join(Pause, lines.Select(line => LetterText.Translated(line.Key, line.English)));
        float size = StartSpeed * SecondsPerEm / textTween.StartScale;
        var river = scene.Add("Words");
        river.Add(new textTween
        {
            text = text,
            textObj = new Template(() => new SceneObject("Letter").With(
                new Label { Size = size, Style = FontStyle.Bold })),
            waitBeforeStart = FirstLetterAt,
            objectsPath = AddWaypoints(river),
            lookAtPath = hole,
            charInfos = Timings(text),
        });
    }

    /// <summary>The middle of the river at a distance from the hole, as its picture draws it.</summary>
    public static Vector2 Upstream(float x)
    {
        float along = x / 14.4f;
        return new Vector2(x, 1.5f * MathF.Pow(along, 1.4f) - 0.36f * MathF.Sqrt(along) * MathF.Sin(6.6f * along));
    }

    /// <summary>The way that a letter has come, in seconds at its first speed, if it slows down as much as it shrinks.</summary>
    private static float Covered(float seconds) =>
        textTween.ShrinkSeconds / 3 * (1 - MathF.Pow(1 - seconds / textTween.ShrinkSeconds, 3));

    /// <summary>
    /// Letters keep an even speed while they shrink, which would pull the words apart. So the path turns more and more
    /// into the depth, where the camera sees no movement, and the gaps close with the letters.
    /// </summary>
    private static List<SceneObject> AddWaypoints(SceneObject river)
    {
        const int count = 40;
        const float stepSeconds = textTween.PathSeconds / count;
        float stride = 1.1f * StartSpeed * stepSeconds;
        var (waypoints, last) = (new List<SceneObject>(), textTween.StartPosition);
        for (int i = 1; i <= count; i++)
        {
            var place = Mouth + Upstream(Length - StartSpeed * Covered(i * stepSeconds));
            last = place.WithZ(last.Z + MathF.Sqrt(stride * stride - Vector2.DistanceSquared(place, last.XY())));
            waypoints.Add(river.AddChild(new SceneObject("Waypoint") { LocalPosition = last }));
        }

        return waypoints;
    }

    /// <summary>Gives every character as much time as it is wide.</summary>
    private static List<charInfo> Timings(string text)
    {
        var timings = text.Distinct().Where(c => c != Pause).ToDictionary(
            c => c, c => Lasting(c, SecondsPerEm * (Typography.Measure(c.ToString(), 1) + Tracking)));
        foreach (var timing in textTween.FixedTimings)
        {
            timings[timing.Char] = timing;
        }

        float spoken = text.Where(c => c != Pause).Sum(c => textTween.Interval + timings[c].delayBefore + timings[c].delayAfter);
        return [.. timings.Values, Lasting(Pause, (LastLetterAt - FirstLetterAt - spoken) / text.Count(c => c == Pause))];

        static charInfo Lasting(char c, float seconds) =>
            new(c, (seconds - textTween.Interval) / 2, (seconds - textTween.Interval) / 2);
    }
}
