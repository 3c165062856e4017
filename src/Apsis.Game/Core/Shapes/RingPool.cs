namespace Apsis.Game.Core;

/// <summary>A pool of rings, and the waves that many components send out from one.</summary>
public sealed class RingPool(Template ring, int size)
{
    public const string ExhaustedWarning = "<Color=red>WARNING! Couldn't find any free circles - CirleManager!</color>";

    private const int WaveSegments = 48;

    private readonly Pool pool = new(ring, size);

    /// <summary>A free ring, switched on; with none free, a warning and null.</summary>
    public DrawCircle? Take()
    {
        var free = pool.Take();
        testPooling(free);
        return free?.Get<DrawCircle>();
    }

    /// <summary>A timed sequence that waits and then sends out a growing wave.</summary>
    public IEnumerable<Wait> Grow(float wait, Vector2 centre, float radius, float speed, Color color)
    {
        const float width = 0.1f;
        yield return Wait.Seconds(wait);
        Take()?.createAndAnimateCircle(centre, radius, WaveSegments, width, width, color, speed);
    }

    /// <summary>A timed sequence that waits and then draws in a shrinking wave.</summary>
    public IEnumerable<Wait> Shrink(float wait, Vector2 centre, float radius, float speed, Color color, float width)
    {
        yield return Wait.Seconds(wait);
        Take()?.createAndReverseAnimateCircle(centre, radius, WaveSegments, width, width, color, speed);
    }

    /// <summary>The three slow waves that run into a warp hole, a second and a half apart.</summary>
    public void DrawIn(Component owner, float radius, Color color)
    {
        const float width = 0.2f;
        var centre = owner.Object.Position.XY();
        owner.Run(Shrink(wait: 0, centre, radius, speed: 0.58f, color, width));
        owner.Run(Shrink(wait: 1.5f, centre, radius, speed: 0.5f, color, width));
        owner.Run(Shrink(wait: 3, centre, radius, speed: 0.5f, color, width));
    }

    private static void testPooling(SceneObject? free)
    {
        if (free is null)
        {
            Log.Warning(ExhaustedWarning);
        }
    }
}
