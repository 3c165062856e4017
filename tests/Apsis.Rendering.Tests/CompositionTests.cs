/*
 * Renders small scenes and compares single pixels to learn what covers what. Most tests build a
 * Picture from overlapping squares and read it at a point in the world or on the screen. The
 * letterbox test calls the renderer itself, because it needs surfaces of unusual proportions. Pure
 * colours make the topmost visual plain from one pixel.
 */
using SkiaSharp;

namespace Apsis.Rendering.Tests;

/// <summary>What is drawn over what, and by which camera.</summary>
public sealed class CompositionTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    /// <summary>
    /// The values belong to the older, red square. Layer beats order, order beats depth, and a
    /// lower z is nearer; in a full tie the newer square wins. At z -11 the red square is not drawn
    /// at all, despite its higher layer.
    /// </summary>
    [Theory]
    [InlineData(1, -5, 5, true)]
    [InlineData(0, 1, 5, true)]
    [InlineData(0, 0, -1, true)]
    [InlineData(0, 0, 0, false)]
    [InlineData(1, 0, -11, false)]
    public void LayerThenOrderThenNearnessDecideWhatIsOnTop(int rank, int order, float z, bool olderIsOnTop)
    {
        using var picture = new Picture(scene =>
        {
            var older = AddSquare(scene, Red);
            (older.DrawLayer, older.Order, older.Object.Position) = (new DrawLayer("Test", rank), order, new Vector3(0, 0, z));
            AddSquare(scene, Blue);
        });
        Assert.Equal(olderIsOnTop ? SKColors.Red : SKColors.Blue, picture.At(0, 0));
    }

    [Fact]
    public void EachCameraDrawsItsOwnLayersFromWhereItStands()
    {
        using var picture = new Picture(scene =>
        {
            scene.All<Camera>().Single().LayerMask = 1;
            // Half the size of the first camera's view, so things look twice as large, and the
            // step to the right shifts them left. The blue square thus covers x from (-1 - 1) * 2
            // = -4 to 0 and y from -2 to 2.
            Picture.AddCamera(scene, new Camera { LayerMask = 1 << 8, Order = 1, Size = 4.5f }).Position += new Vector3(1, 0, 0);
            AddSquare(scene, Red).Order = 9;
            AddSquare(scene, Blue).Object.Layer = 8;
        });
        // At (-0.5, 0) both squares lie, and blue wins although red has order 9: the later camera
        // draws over the earlier.
        Assert.Equal([SKColors.Blue, SKColors.Blue, SKColors.Red], [picture.At(-3.9f, 1.9f), picture.At(-0.5f, 0), picture.At(0.5f, 0)]);
    }

    [Theory]
    [InlineData(0.5f, 127)]
    [InlineData(1, 0)]
    public void AnOverlayDimsTheWorldButNotWhatLiesAboveIt(float alpha, int red)
    {
        using var picture = new Picture(scene =>
        {
            AddSquare(scene, Red).Order = 9;
            var canvas = scene.Add("Canvas").With(new ScreenCanvas(), new Overlay { Color = Color.Black.WithAlpha(alpha) });
            canvas.AddChild("Badge", new Vector2(100, 50)).Add(new Image { Size = new Vector2(20), Color = Blue });
        });
        // Black at half strength leaves 255 * 0.5, about 127, of the red. The square's high order
        // does not lift it above the overlay.
        Assert.InRange(picture.At(0, 0).Red, red - 1, red + 1);
        Assert.Equal(SKColors.Blue, picture.OnScreen(100, 50));
    }

    [Fact]
    public void AdditiveVisualsAddTheirLight()
    {
        using var picture = new Picture(scene =>
        {
            AddSquare(scene, Red);
            AddSquare(scene, Blue).IsAdditive = true;
        });
        // Drawn normally, the newer blue square would hide the red one.
        Assert.Equal(SKColors.Magenta, picture.At(0, 0));
    }

    /// <summary>
    /// Both surfaces hold a picture of 480 by 270 pixels. The bars on either side are (1000 - 480)
    /// / 2 = 260 wide, or (1000 - 270) / 2 = 365 high.
    /// </summary>
    [Theory]
    [InlineData(1000, 270, 260, 0)]
    [InlineData(480, 1000, 0, 365)]
    public void DrawingAndInputShareTheLetterbox(int width, int height, int left, int top)
    {
        using var game = Playtest.HeadlessGame.Of(scene =>
        {
            Picture.AddCamera(scene, new Camera { Background = Blue });
            scene.Add("Bar", new Vector2(400, 800)).With(new ScreenCanvas(), new Image { Size = new Vector2(9000, 16), Color = Red });
        });
        var letterbox = new Letterbox(width, height);
        using var pixels = new SKBitmap(width, height);
        using var canvas = new SKCanvas(pixels);
        using var renderer = new SceneRenderer();
        renderer.Draw(canvas, letterbox);

        // One pixel is 4 canvas units here and y counts from the bottom: 100 * 4 = 400 and (270 -
        // 70) * 4 = 800, the centre of the bar.
        Assert.Equal(0, Vector2.Distance(new Vector2(400, 800), letterbox.ToScreen(new Vector2(left + 100, top + 70))), 0.01f);
        Assert.Equal([SKColors.Red, SKColors.Blue], [pixels.GetPixel(left + 100, top + 70), pixels.GetPixel(left, top)]);
        // Lies in the black border in both cases. In the wide one the oversized red bar would
        // reach it if the drawing were not clipped.
        Assert.Equal(SKColors.Black, pixels.GetPixel(0, 70));
    }

    /// <summary>
    /// Spans -1 to 1 around the origin, so squares left in place overlap fully. The view is
    /// returned for the caller to adjust.
    /// </summary>
    private static MeshView AddSquare(Scene scene, Color color) =>
        scene.Add("Square").Add(new MeshView { Mesh = Mesh.Quad(2, 2), Color = color });
}
