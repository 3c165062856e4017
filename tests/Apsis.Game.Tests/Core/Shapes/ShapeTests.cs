namespace Apsis.Game.Tests.Core;

public sealed class ShapeTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Of(_ => { });

    public void Dispose() => game.Dispose();

    [Fact]
    public void AWaveGrowsAndReturnsItsRingToThePool()
    {
        var pool = new RingPool(Shapes.Ring(), 1);
        var ring = pool.Take()!;
        var line = ring.Object.Get<LineStrip>();
        ring.createAndAnimateCircle(new(1, 0), 2, 4, 0.1f, 0.1f, Color.White, 1);
        Assert.True(line.Points[1].IsAt(new(1, 0.04f, 0)));
        Assert.Equal((5, line.Points[0], 1), (line.PointCount, line.Points[4], line.StartColor.A));

        Assert.Null(pool.Take());
        Assert.Contains(RingPool.ExhaustedWarning, game.LogLines);
        game.Wait(3.7f);
        Assert.Same(ring, pool.Take());
    }

    [Fact]
    public void AFadeOutStartsFromTheRingsAlphaAndALaterFadeSetsItsPace()
    {
        var ring = Shapes.Ring().Copy().Get<DrawCircle>();
        ring.createCircle(Vector2.Zero, 1, 8, 0.1f, 0.1f, Color.White.WithAlpha(0.5f));
        ring.startFadeOutCircle(2);
        game.Wait(1);
        Assert.Equal(0.25f, ring.Object.Get<LineStrip>().EndColor.A, 0.001f);

        ring.startFadeInCircle(0.5f);
        game.Step();
        Assert.False(ring.Object.IsActive);
    }

    [Fact]
    public void ADiscKeepsItsOutlineAtTheFirstRadiusAndTakesItAlongWhenItGoes()
    {
        var disc = Shapes.Disc().Copy().Get<DrawSolidCircle>();
        disc.createSolidCirle(Vector2.Zero, 1, Color.White, Color.White);
        disc.setScale(2, 1);
        game.Wait(1);
        disc.setPosition(new(5, 0));
        Assert.Equal(4, disc.Object.LocalScale.X * disc.Object.Get<SpriteView>().Sprite!.Size.X, 0.001f);
        Assert.Equal(5.99f, disc.lineRenderer!.Points[0].X, 0.001f);

        disc.animateScale(1, 0, 2, tDestroyObj: true);
        game.Wait(1);
        Assert.Empty(Stage.Current.Roots);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EarClippingCoversAConcaveOutlineExactly(bool reversed)
    {
        Vector2[] outline = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];
        outline = reversed ? [.. outline.Reverse()] : outline;
        float area = EarClipping.Triangulate(outline).Chunk(3)
            .Sum(t => MathF.Abs(Vector2.Cross(outline[t[1]] - outline[t[0]], outline[t[2]] - outline[t[0]])) / 2);
        Assert.Equal(3, area);
    }
}
