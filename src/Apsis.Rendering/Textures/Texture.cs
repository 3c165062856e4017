namespace Apsis.Rendering;

/// <summary>
/// A picture at several sizes, so that it stays smooth when it is drawn small. The size is chosen here and not by Skia, which
/// does it for triangles only on the GPU, and there at a price in every pixel.
/// </summary>
internal sealed class Texture : IDisposable
{
    /// <summary>Clear texels around each size on a sheet.</summary>
    private const int SheetGap = 4;

    /// <summary>The widest and tallest that shared pages grow, in texels.</summary>
    private const int LargestPage = 2048;

    private readonly Level[] levels;

    private Texture(Level[] levels, float margin, bool hasHardBorder)
    {
        this.levels = levels;
        Size = levels[0].Span;
        Margin = margin;
        HasHardBorder = hasHardBorder;
    }

    /// <summary>Of the largest level, in texels.</summary>
    public Vector2 Size { get; }

    /// <summary>The picture runs right up to its border, which therefore needs smoothing when it is drawn at an angle.</summary>
    public bool HasHardBorder { get; }

    /// <summary>For a picture that may be drawn large.</summary>
    public Patchwork? Patchwork { get; set; }

    /// <summary>How many texels a shape may reach beyond the picture and find them clear.</summary>
    public float Margin { get; }

    /// <summary>Each size fills a page of its own to the border, so that it can repeat.</summary>
    public static Texture Tile(SKBitmap pixels) =>
        Tile(Pixels.Halvings(pixels).Select(image => new TexturePage(image)), Pixels.HasHardBorder(pixels));

    /// <summary>All sizes share one page, so that particles large and small are drawn in one call.</summary>
    public static Texture Sheet(SKBitmap pixels) => Sheets([pixels])[0];

    /// <summary>
    /// Lays out each picture as <see cref="Sheet"/> does, side by side on shared pages, so that a line of text is drawn in
    /// one call. They share their pages: disposing one of them disposes all.
    /// </summary>
    public static Texture[] Sheets(IReadOnlyList<SKBitmap> pictures)
    {
        var blocks = pictures.Select(pixels => (Images: Pixels.Halvings(pixels), HasHardBorder: Pixels.HasHardBorder(pixels))).ToArray();
        var places = blocks.Select(block => LayOut(block.Images)).ToArray();

        // Rows of blocks, left to right; a page is as wide as its widest row.
        var corners = new SKPoint[blocks.Length];
        var pageOf = new int[blocks.Length];
        List<SKSizeI> pageSizes = [];
        var (x, y, rowHeight) = (0f, 0f, 0f);
        for (int i = 0; i < blocks.Length; i++)
        {
            var size = SizeOf(places[i]);
            if (x > 0 && x + size.Width > LargestPage)
            {
                (x, y, rowHeight) = (0, y + rowHeight, 0);
            }

            // A page keeps to one kind of texel: opacities alone, or colours.
            if (pageSizes.Count == 0 || (y > 0 && y + size.Height > LargestPage) || KindOf(i) != KindOf(i - 1))
            {
                pageSizes.Add(default);
                (x, y, rowHeight) = (0, 0, 0);
            }

            (corners[i], pageOf[i]) = (new SKPoint(x, y), pageSizes.Count - 1);
            (x, rowHeight) = (x + size.Width, Math.Max(rowHeight, size.Height));
            pageSizes[^1] = new SKSizeI(Math.Max(pageSizes[^1].Width, (int)x), Math.Max(pageSizes[^1].Height, (int)(y + rowHeight)));
        }

        var pages = pageSizes.Select((size, page) =>
        {
            using var sheet = Pixels.Blank(size.Width, size.Height, KindOf(Array.IndexOf(pageOf, page)));
            using (var canvas = new SKCanvas(sheet))
            {
                for (int i = Array.IndexOf(pageOf, page); i < blocks.Length && pageOf[i] == page; i++)
                {
                    foreach (var (image, place) in blocks[i].Images.Zip(places[i]))
                    {
                        canvas.DrawImage(image, place.Location + corners[i], SKSamplingOptions.Default);
                        image.Dispose();
                    }
                }
            }

            sheet.SetImmutable();
            return new TexturePage(SKImage.FromBitmap(sheet));
        }).ToArray();

        SKColorType KindOf(int block) => blocks[block].Images[0].ColorType;

        return [.. blocks.Select((block, i) => new Texture(
            [.. places[i].Select(at => new Level(pages[pageOf[i]], new Vector2(at.Left + corners[i].X, at.Top + corners[i].Y), new Vector2(at.Width, at.Height)))],
            SheetGap / 2,
            block.HasHardBorder))];
    }

    /// <summary>The same picture as a tile. It is copied from the pages, which is quick enough to be done in play.</summary>
    public Texture CopyAsTile() => Tile(levels.Select(level => level.Page.Copy(level.Origin, level.Span)), HasHardBorder);

    /// <summary>The canvas pixels along one texel of the largest level, when the picture covers an area of so many pixels.</summary>
    public float ZoomFor(float area) => MathF.Sqrt(Math.Abs(area) / (Size.X * Size.Y));

    /// <summary>Shows the picture once.</summary>
    public TextureMap Whole(float zoom)
    {
        var (page, origin, span) = levels[LevelFor(zoom)];
        return new TextureMap(page.Clamped, origin, span);
    }

    /// <summary>Shows a tile's picture repeated and shifted, by values for which v points up.</summary>
    /// <param name="overruns">For each axis, whether the shape's own coordinates leave the range from 0 to 1.</param>
    public TextureMap Tiled(float zoom, Vector2 tiling, Vector2 offset, (bool X, bool Y) overruns = default)
    {
        var (page, _, span) = levels[LevelFor(zoom)];
        var shader = overruns.Y || tiling.Y != 1 || offset.Y != 0 ? page.Repeated
            : overruns.X || tiling.X != 1 || offset.X != 0 ? page.RepeatedAlongX
            : page.Clamped;
        var origin = new Vector2(offset.X % 1, 1 - tiling.Y - offset.Y % 1);
        return new TextureMap(shader, origin * span, tiling * span);
    }

    public void MoveTo(GRContext? gpu) => Array.ForEach(levels, level => level.Page.MoveTo(gpu));

    public void Dispose()
    {
        foreach (var page in levels.Select(level => level.Page).Distinct())
        {
            page.Dispose();
        }
    }

    /// <summary>Where a picture's sizes stand on a sheet of their own: the halvings in a column beside the picture.</summary>
    private static SKRect[] LayOut(SKImage[] images)
    {
        var places = new SKRect[images.Length];
        var next = new SKPoint(SheetGap, SheetGap);
        for (int i = 0; i < images.Length; i++)
        {
            places[i] = SKRect.Create(next, images[i].Info.Size);
            next += i == 0 ? new SKPoint(images[i].Width + SheetGap, 0) : new SKPoint(0, images[i].Height + SheetGap);
        }

        return places;
    }

    private static SKSize SizeOf(SKRect[] places) => new(places.Max(place => place.Right) + SheetGap, places.Max(place => place.Bottom) + SheetGap);

    private static Texture Tile(IEnumerable<TexturePage> pages, bool hasHardBorder) =>
        new([.. pages.Select(page => new Level(page, default, page.Size))], margin: 0, hasHardBorder);

    /// <summary>A bilinear filter begins to shimmer below half size, so that is where the next level takes over.</summary>
    private int LevelFor(float zoom) => Math.Clamp(zoom < 1 ? MathF.ILogB(1 / zoom) : 0, 0, levels.Length - 1);

    /// <summary>One size of the picture, and where it lies on its page.</summary>
    private readonly record struct Level(TexturePage Page, Vector2 Origin, Vector2 Span);
}
