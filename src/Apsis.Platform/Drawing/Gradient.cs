/*
 * Finds the first key later than the given time and blends from the key before it, so keys must be
 * in rising order and there must be at least one.
 */
namespace Apsis.Platform;

/// <summary>Colours at rising times from 0 to 1, blended between them.</summary>
public sealed class Gradient(params (float Time, Color Color)[] keys)
{
    public static Gradient FadeOut { get; } = new((0, Color.White), (1, Color.White.WithAlpha(0)));

    public static Gradient FadeInAndOut { get; } =
        new((0, Color.White.WithAlpha(0)), (0.2f, Color.White), (0.7f, Color.White), (1, Color.White.WithAlpha(0)));

    public Color At(float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                // FadeInAndOut at 0.1 lies halfway from 0 to 0.2, so alpha is 0.5.
                var (from, to) = (keys[i - 1], keys[i]);
                return Color.Lerp(from.Color, to.Color, (time - from.Time) / (to.Time - from.Time));
            }
        }

        return keys[^1].Color;
    }
}
