namespace Apsis.Rendering;

/// <summary>
/// The ways of cutting a picture into patches. Without a graphics card a textured pixel costs over three times as much as a
/// shaded one, even where it is transparent, and most of a sky, a glow or a hill is either clear or smooth.
/// </summary>
internal sealed class Patchwork
{
    /// <summary>Costs on software OpenGL, in textured pixels.</summary>
    private const float SmoothPixelCost = 0.3f, PatchCost = 250;

    /// <summary>The pixels along a patch's edges are shaded in blocks, and so twice: this many for each pixel of its side.</summary>
    private const float EdgeWaste = 12;

    private const int OpacitySteps = 16;
    private const int FewestTexelsInAPatch = 3;

    private static readonly int[] Sides = [1, 6, 12, 20, 32];

    private readonly (PatchGrid Grid, Load[] Loads)[] cuts;

    public Patchwork(SKBitmap pixels) => cuts =
    [
        .. Sides.Where(side => side * FewestTexelsInAPatch <= Math.Max(pixels.Width, pixels.Height))
            .Select(side => new PatchGrid(pixels, side))
            .Select(grid => (grid, LoadsOf(grid))),
    ];

    /// <summary>The cheapest cut for a picture that covers so many pixels; null when it is cheaper whole.</summary>
    public PatchGrid? CheapestFor(float area, float opacity)
    {
        var (best, lowest) = ((PatchGrid?)null, area);
        foreach (var (grid, loads) in cuts)
        {
            var load = loads[(int)(opacity * (OpacitySteps - 1))];
            float side = MathF.Sqrt(area) / grid.Side;
            float cost = load.Fill * side * (side + EdgeWaste) + load.Patches * PatchCost;
            if (cost < lowest)
            {
                (best, lowest) = (grid, cost);
            }
        }

        return best;
    }

    private static Load[] LoadsOf(PatchGrid grid)
    {
        var loads = new Load[OpacitySteps];
        for (int step = 0; step < OpacitySteps; step++)
        {
            for (int i = 0; i < grid.Side * grid.Side; i++)
            {
                if (grid.KindOf(i % grid.Side, i / grid.Side, (step + 1f) / OpacitySteps) is not PatchKind.Clear and var kind)
                {
                    loads[step] = new Load(loads[step].Patches + 1, loads[step].Fill + (kind == PatchKind.Smooth ? SmoothPixelCost : 1));
                }
            }
        }

        return loads;
    }

    /// <param name="Patches">Those that are drawn at all.</param>
    /// <param name="Fill">The cost of their pixels, in textured patches.</param>
    private readonly record struct Load(int Patches, float Fill);
}
