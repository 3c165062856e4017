using static Apsis.Game.Core.ColorGroup;
using static Apsis.Tests.TestFlight;

namespace Apsis.Game.Tests.Puzzles;

public sealed class IndicatorCircleTests
{
    /// <summary>The centres of the aim rings that are shown.</summary>
    private static IEnumerable<Vector2> AimRings => [.. Stage.Current.All<DrawCircle>()
        .Select(ring => ring.Object)
        .Where(ring => ring.IsActive && ring.Get<LineStrip>().DrawLayer == DrawLayers.Rocket)
        .Select(ring => Centre(ring.Get<LineStrip>().Points.ToArray())).Select(Rounded)];

    [Fact]
    public void TheAimRingStaysThroughAStopOfTheRocketAndFollowsTheAimAfterwards()
    {
        SceneObject start = null!, near = null!, far = null!;
        using var game = Fly(map =>
        {
            start = map.Start((0, 0), Color1);
            (near, far) = (map.Rotator((7, 3), Color2), map.Rotator((7, -3), Color3));
        });
        game.WaitForAim(near);
        EventManager.RaiseEvent_StopRocket();
        game.Wait(1);
        Assert.Equal([near.Position.XY()], AimRings);
        EventManager.RaiseEvent_StartRocket();
        game.Step();
        Assert.Contains(near.Position.XY(), AimRings);

        // Away and back, one step after the aim has come to rest: the ring comes back with the aim, but a rotator is found only once.
        game.WaitForAim(far);
        game.Step();
        Assert.Contains(far.Position.XY(), AimRings);
        game.WaitForAim(near);
        game.Step();
        Assert.Contains(near.Position.XY(), AimRings);
        Assert.Equal(3, Stage.Current.Roots.Count(root => root is { Name: "WokenStar", IsActive: true }));
    }

    /// <summary>To a tenth, which is closer than any two rotators stand.</summary>
    private static Vector2 Rounded(Vector2 point) => new(MathF.Round(point.X, 1), MathF.Round(point.Y, 1));

    private static Vector2 Centre(Vector3[] points) => points.Aggregate(Vector3.Zero, (sum, point) => sum + point).XY() / points.Length;
}
