/*
 * Renders a visual in each test and checks it by counting red ink or by probing single pixels.
 * Picture supplies the camera and the measurements, at 60 pixels per world unit from the centre of
 * the screen. Expected areas come from geometry, and the tolerances leave room for softened edges.
 */
using SkiaSharp;

namespace Apsis.Rendering.Tests;

/// <summary>Each kind of visual covers the pixels that it should.</summary>
public sealed class ShapeTests
{
    private const float DiscRadius = 2.56f * 60;

    /// <summary>
    /// The share is the cosine of the turn, without its sign: 60 degrees leaves half the width, 90
    /// shows the disc edge-on, and 180 shows its full back.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(1, 60, 0.5f)]
    [InlineData(1, 180, 1)]
    [InlineData(1, 90, 0)]
    [InlineData(0, 0, 0)]
    [InlineData(0.012f, 0, 1)]
    public void ASpriteKeepsItsAreaAtAnyScaleAndNarrowsAsItTurns(float scale, float turnAboutY, float share)
    {
        using var picture = new Picture(scene =>
        {
            var disc = scene.Add("Disc", new Vector2(0.004f, 0.007f)).With(new SpriteView("common/disc"));
            (disc.LocalScale, disc.EulerAngles) = (new Vector3(scale, scale, 0), new Vector3(0, turnAboutY, 0));
        });
        float area = MathF.PI * DiscRadius * DiscRadius * scale * scale * share;
        Assert.Equal(area, picture.Ink().Amount, area * 0.02f + 1);
    }

    /// <summary>
    /// The view reaches 16 units sideways and 9 up from its centre, so a disc centred on an edge
    /// keeps half its area and one on a corner a quarter.
    /// </summary>
    [Theory]
    [InlineData(0, 9, 0.5f)]
    [InlineData(0, -9, 0.5f)]
    [InlineData(16, 9, 0.25f)]
    public void ATurnedSpriteOnTheEdgeOfTheViewShowsJustThePartInside(float x, float y, float share)
    {
        using var picture = new Picture(scene => scene.Add("Disc", new Vector2(x, y)).With(new SpriteView("common/disc")).Angle = 30);
        float area = MathF.PI * DiscRadius * DiscRadius * share;
        Assert.Equal(area, picture.Ink().Amount, area * 0.02f);
    }

    [Fact]
    public void ASpriteStandsOnItsPivot()
    {
        using var picture = new Picture(scene => scene.Add("Wing").With(new SpriteView("butterfly/wing")).LocalScale = new Vector3(5));
        var (_, left, right) = picture.Ink();
        // The object stands at column 960, so a left edge near it shows that the wing extends
        // rightwards from its pivot.
        Assert.InRange(left, 930, 980);
        Assert.True(right > 1150);
    }

    [Theory]
    [InlineData(0.005f)]
    [InlineData(0.1f)]
    [InlineData(1)]
    public void ARingIsRoundAndEvenWithNoGapOrOverlap(float width)
    {
        const float radius = 8;
        // 48 steps of 7.5 degrees make 360, so the last point repeats the first and closes the
        // ring.
        using var picture = new Picture(scene => scene.Add("Ring")
            .Add(new LineStrip { StartWidth = width, EndWidth = width, Alpha = 0.5f })
            .SetPoints([.. Enumerable.Range(0, 49).Select(i => (radius * Maths.Direction(i * 7.5f)).WithZ(0))]));

        float area = 0.5f * MathF.Tau * radius * width * 60 * 60;
        Assert.Equal(area, picture.Ink().Amount, area * 0.03f);
        // At half alpha, full cover reads about 127; a gap would read less and an overlap about
        // 191. A width of 0.005 is 0.3 pixels, too thin to probe.
        for (float angle = 0; angle < 360 && width >= 0.1f; angle += 1.25f)
        {
            var nearRim = (radius + width / 2 - 1.3f / 60) * Maths.Direction(angle);
            Assert.InRange(picture.At(nearRim.X, nearRim.Y).Red, 126, 129);
        }
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.5f, 0)]
    public void ALineRepeatsItsPictureAndBlendsItsColors(float offset, float firstDot)
    {
        using var picture = new Picture(scene =>
        {
            var line = scene.Add("Line").Add(new LineStrip { Sprite = Sprite.Load("lines/dots"), TextureTiling = new Vector2(5, 1) });
            line.TextureOffset = new Vector2(offset, 0);
            line.SetPoints(Vector3.Zero, new Vector3(10, 0, 0));
            line.SetWidths(1, 1);
            line.SetColors(Color.White, new Color(1, 0, 0));
        });
        // Five pictures over ten units put a dot every two units; an offset of half a picture
        // moves them by one.
        for (float x = firstDot + 2; x < 9; x += 2)
        {
            Assert.Equal((255, 0), (picture.At(x, 0).Red, picture.At(x + 1, 0).Red));
            Assert.Equal(255 * (1 - x / 10), picture.At(x, 0).Green, 2f);
        }
    }

    [Theory]
    [InlineData(0, true, "....")]
    [InlineData(0.25f, true, "#...")]
    [InlineData(0.7f, true, "###.")]
    [InlineData(0.5f, false, "..##")]
    public void AnImageFillsLikeAClockFace(float amount, bool clockwise, string quarters)
    {
        using var picture = new Picture(scene =>
            scene.Add("Dial").Add(new Image("common/disc") { FillAmount = amount, FillsClockwise = clockwise }));
        // Quarters run clockwise from the top right. At 0.7 the fill ends at 252 degrees, past the
        // third sample at 225 but short of the fourth at 315.
        SKColor[] seen = [picture.At(1, 1), picture.At(1, -1), picture.At(-1, -1), picture.At(-1, 1)];
        Assert.Equal(quarters, string.Concat(seen.Select(color => color == SKColors.White ? '#' : '.')));
        Assert.Equal(amount, picture.Ink().Amount / (MathF.PI * DiscRadius * DiscRadius), 0.02f);
    }

    [Fact]
    public void MoreParticlesThanFitInOneBatchAreAllDrawn()
    {
        using var picture = new Picture(scene =>
        {
            var emitter = scene.Add("Dust").Add(new ParticleEmitter("common/disc") { MaxParticles = 6000 });
            for (int i = 0; i < 6000; i++)
            {
                // A grid of 100 by 60 discs, 15.6 pixels apart and 12 across, so none overlap and
                // the ink can be divided by one disc's area.
                var at = new Vector3(i % 100 - 50, i / 100 - 30, 0) * 0.26f;
                emitter.Emit(new Particle { Position = at, Size = 0.2f, Color = Color.White, Lifetime = 9, Angle = i });
            }
        });
        Assert.Equal(6000, picture.Ink().Amount / (MathF.PI * 6 * 6), 150f);
    }
}
