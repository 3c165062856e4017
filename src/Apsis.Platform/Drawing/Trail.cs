using System.Runtime.InteropServices;

namespace Apsis.Platform;

/// <summary>A ribbon through the places where its object has lately been.</summary>
public sealed class Trail : Visual
{
    private readonly List<Vector3> points = [];

    /// <summary>Seconds that a place stays in the trail.</summary>
    public float Duration { get; set; } = 0.5f;

    /// <summary>The width at the object; the trail narrows to <see cref="EndWidth"/>.</summary>
    public float StartWidth { get; set; } = 0.2f;

    public float EndWidth { get; set; }

    /// <summary>From the object (0) to the tail (1).</summary>
    public Gradient Colors { get; set; } = Gradient.FadeOut;

    /// <summary>One world point for each frame, the newest first.</summary>
    public ReadOnlySpan<Vector3> Points => CollectionsMarshal.AsSpan(points);

    protected internal override void OnLateFrame()
    {
        points.Insert(0, Object.Position);
        int kept = (int)(Duration * Clock.FramesPerSecond) + 1;
        if (points.Count > kept)
        {
            points.RemoveRange(kept, points.Count - kept);
        }
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        points.Clear();
    }
}
