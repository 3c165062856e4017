namespace Apsis.Game.Core;

/// <summary>Reclaims memory at a steady beat. It belongs where a pause can't be seen.</summary>
public sealed class GarbageCollectionManager : Component
{
    public int frameFreq { get; init; } = 75;

    protected override void OnFrame()
    {
        if (Clock.Frame % frameFreq == 0)
        {
            GC.Collect();
        }
    }
}
