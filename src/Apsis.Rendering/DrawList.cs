using System.Runtime.InteropServices;

namespace Apsis.Rendering;

/// <summary>The visuals of one frame, in the order in which they are drawn.</summary>
internal sealed class DrawList
{
    private readonly List<Entry> world = new(1024);
    private readonly List<Entry> screen = new(256);

    /// <summary>What the cameras choose from; nothing while an opaque overlay hides it.</summary>
    public ReadOnlySpan<Entry> World => CollectionsMarshal.AsSpan(world);

    public ReadOnlySpan<Entry> Screen => CollectionsMarshal.AsSpan(screen);

    public void Collect()
    {
        world.Clear();
        screen.Clear();
        foreach (var visual in Visual.Shown)
        {
            if (visual is { Alpha: > 0 })
            {
                (visual.IsOnScreenCanvas ? screen : world).Add(new Entry(visual));
            }
        }

        screen.Sort();
        if (screen.FindLastIndex(static entry => HidesEverything(entry.Visual)) is >= 0 and var cover)
        {
            screen.RemoveRange(0, cover);
            world.Clear();
        }

        world.Sort();
    }

    private static bool HidesEverything(Visual visual) =>
        visual is Overlay { Alpha: >= 1, IsAdditive: false, Size: { X: >= Display.Width, Y: >= Display.Height } };

    public readonly struct Entry(Visual visual) : IComparable<Entry>
    {
        /// <summary>Depths are compared in steps, so that rounding in a turning parent can't make equals swap places.</summary>
        private const float DepthSteps = 4096;

        private readonly (int Rank, int Order, int Nearness, int Id) key =
            (visual.DrawLayer.Rank, visual.Order, (int)MathF.Round(-visual.Object.Position.Z * DepthSteps), visual.Id);

        public Visual Visual { get; } = visual;

        public int CompareTo(Entry other) => key.CompareTo(other.key);
    }
}
