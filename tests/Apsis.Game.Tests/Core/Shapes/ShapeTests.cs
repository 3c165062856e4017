/*
 * Checks rings, discs, polygons, rectangles and ear clipping by the points, colours and sizes they
 * produce. The test framework creates the class anew for each test, so each begins with its own
 * empty game, which Dispose closes. Shapes are made on that game's stage, and waiting or stepping
 * the game is what moves their animations on.
 */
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
        // Four segments need five points, the last repeating the first to close the ring. Just
        // after the call the second point is only 0.04 above the centre (1, 0), so the wave starts
        // small.
        ring.createAndAnimateCircle(new(1, 0), 2, 4, 0.1f, 0.1f, Color.White, 1);
        Assert.True(line.Points[1].IsAt(new(1, 0.04f, 0)));
        Assert.Equal((5, line.Points[0], 1), (line.PointCount, line.Points[4], line.StartColor.A));

        // The pool holds one ring, so a second request gets null and a warning until the wave is
        // over and the same ring can be taken again.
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
        // Halfway through two seconds the alpha is 0.25, half of the ring's own 0.5, so the fade
        // does not start from 1.
        ring.startFadeOutCircle(2);
        game.Wait(1);
        Assert.Equal(0.25f, ring.Object.Get<LineStrip>().EndColor.A, 0.001f);

        // The new duration also governs the fade-out that is already running. One second has
        // passed, more than 0.5, so the next step ends it and deactivates the ring.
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
        // The sprite is 4 wide, the diameter at radius 2, while the outline stays about 0.99 from
        // the new centre at 5, which fits the first radius of 1.
        Assert.Equal(4, disc.Object.LocalScale.X * disc.Object.Get<SpriteView>().Sprite!.Size.X, 0.001f);
        Assert.Equal(5.99f, disc.lineRenderer!.Points[0].X, 0.001f);

        disc.animateScale(1, 0, 2, tDestroyObj: true);
        game.Wait(1);
        // The stage began empty, so an outline left behind by the destroyed disc would show up
        // here as a root.
        Assert.Empty(Stage.Current.Roots);
    }

    [Fact]
    public void APolygonDrawsOnlyItsSidesAndARectangleTilesEachEdgeByItsLength()
    {
        var shape = Stage.Current.Add("Shapes", new Vector2(3, 4)).AddChild("Polygon");
        LineStrip[] Edges(int count) => [.. Enumerable.Range(0, count).Select(_ => shape.AddChild("Edge").Add(new LineStrip()))];
        var (sides, edges) = (Edges(12), Edges(4));
        // Seven of the twelve lines are spare. Parking them at (9, 9) reveals any write beyond the
        // fifth side.
        foreach (var spare in sides[5..])
        {
            spare.PointCount = 2;
            spare.SetPoints(new Vector3(9, 9, 0), new Vector3(9, 9, 0));
        }

        // The parent is at (3, 4) and the radius is 2, so the first corner belongs at (3, 6) once
        // turned, and the fifth side must end there to close the shape.
        shape.Add(new DrawPolygon { lines = sides, segments = 5, radius = 2, useParentPos = true, animationSpeed = MathF.PI / 2 });
        var rectangle = shape.Add(new DrawRectangle { lines = edges });
        game.Step();

        // Turned by one step of its speed before it is first drawn.
        Assert.True(sides[0].Points[0].IsAt(new(3, 6, 0)) && sides[4].Points[1].IsAt(new(3, 6, 0)));
        Assert.All(sides[5..], spare => Assert.True(spare.Points[1].IsAt(new(9, 9, 0))));

        rectangle.createRectangle(Vector2.Zero, 3, 1, 0.1f, 0.1f, Color.White);
        // Tiling is three per unit of length: 9 for the sides of 3, and 3 for the sides of 1.
        Assert.Equal([9, 3, 9, 3], edges.Select(edge => edge.TextureTiling.X));
        Assert.True(edges[0].Points[0].IsAt(new(-1.5f, 0.5f, 0)) && edges[3].Points[1].IsAt(new(-1.5f, 0.5f, 0)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EarClippingCoversAConcaveOutlineExactly(bool reversed)
    {
        // An L with its inward corner at (1, 1): a 2 by 2 square less a unit square leaves 3.
        // Overlapping triangles would raise the sum and gaps would lower it. Absolute areas make
        // the winding irrelevant, and whole coordinates give areas in halves, so the exact
        // comparison holds.
        Vector2[] outline = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];
        outline = reversed ? [.. outline.Reverse()] : outline;
        float area = EarClipping.Triangulate(outline).Chunk(3)
            .Sum(t => MathF.Abs(Vector2.Cross(outline[t[1]] - outline[t[0]], outline[t[2]] - outline[t[0]])) / 2);
        Assert.Equal(3, area);
    }
}
