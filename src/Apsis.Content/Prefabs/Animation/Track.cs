namespace Apsis.Content.Prefabs;

/// <summary>A value at rising times, eased from each key to the next and held before the first and after the last.</summary>
public sealed class Track(params (float Time, float Value)[] keys)
{
    public float At(float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                var (from, to) = (keys[i - 1], keys[i]);
                return float.Lerp(from.Value, to.Value, Ease.InOutSine.At((time - from.Time) / (to.Time - from.Time)));
            }
        }

        return keys[^1].Value;
    }
}
