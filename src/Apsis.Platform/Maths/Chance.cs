namespace Apsis.Platform;

/// <summary>The one random generator of a run: the same seed and the same input give the same game.</summary>
public static class Chance
{
    private static Random generator = new(0);

    /// <summary>A whole number from <paramref name="min"/> up to but excluding <paramref name="max"/>.</summary>
    public static int Whole(int min, int max) => generator.Next(min, max);

    public static float Between(float min, float max) => min + (max - min) * generator.NextSingle();

    public static Vector3 InUnitSphere()
    {
        Vector3 point;
        do
        {
            point = new Vector3(Between(-1, 1), Between(-1, 1), Between(-1, 1));
        }
        while (point.LengthSquared() > 1);
        return point;
    }

    internal static void Reset(int seed) => generator = new Random(seed);
}
