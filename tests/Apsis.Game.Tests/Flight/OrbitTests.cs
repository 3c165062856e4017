/*
 * Checks how the rocket enters, keeps and leaves an orbit, how the aim finds the next rotator, and
 * how quick hops build up speed. The tests lay small levels through Fly, advance the clock by
 * waiting, stepping or hopping, and read the outcome from the current flight's rocket, orbit and
 * aim. Handlers put on the shared EventManager are taken off again before the test ends. The last
 * test measures memory instead of movement.
 */
using static Apsis.Game.Core.ColorGroup;
using static Apsis.Tests.TestFlight;

namespace Apsis.Game.Tests.Flight;

public sealed class OrbitTests
{
    [Theory]
    [InlineData(0.8f, 1)]
    [InlineData(-0.8f, 1)]
    [InlineData(2, 1)]
    [InlineData(0, 2.2f)]
    public void TheOrbitSettlesAtOneRadiusWhateverTheEntryAndTheSpeed(float offCentre, float multiplier)
    {
        using var game = Fly(map =>
        {
            map.Start((0, 0), Color1);
            map.Level.Rocket.Position += new Vector3(0, offCentre, 0);
        });
        Rocket.Get<RocketHighSpeedController>().Enabled = false;
        Body.setThrustMultiplier(multiplier);

        game.Wait(90);

        Assert.Equal(1.51f, Rocket.Position.Length(), 0.01f);
        // A positive cross product of position and nose direction means counterclockwise: at
        // (1.51, 0) with the nose at (0, 1) it is 1.51. An entry above the centre must therefore
        // circle clockwise, and one through or below it counterclockwise.
        Assert.Equal(offCentre <= 0, Vector2.Cross(Rocket.Position.XY(), Rocket.Up.XY()) > 0);
    }

    [Fact]
    public void OnlyAPressWithATargetAndOffTheButtonsReleases()
    {
        SceneObject start = null!, next = null!, touchable = null!, namesake = null!;
        using var game = Fly(map =>
        {
            (start, next) = (map.Start((0, 0), Color1), map.Rotator((8, 0), Color2));
            namesake = map.Place("Lever", (30, 30));
            touchable = map.Place("Lever", (0, 1)).With(new CircleTrigger(0.5f));
            touchable.Tag = Tags.IngameTouchObject;
        });
        List<SceneObject> touched = [];
        EventManager.OnIngameTouchEvent += touched.Add;
        game.WaitForOrbit(start);
        // The nose points left here while the other rotator lies to the right, so the press finds
        // no target.
        game.WaitUntil(() => Rocket.Up.X < -0.9f, 10);
        game.Tap(new Vector2(100, 100));
        Assert.Equal(start, Orbited);

        // From here on a target is aimed at, so it is the touch object and the menu button that
        // keep the next two presses from releasing the rocket.
        game.WaitForAim(next);
        game.Tap(Camera.Main.WorldToScreen(touchable.Position).XY());
        game.Click(ObjectNames.GameMenuButton);
        Assert.Equal(start, Orbited);

        // A touch object is known by its name, so the first object that bears it is the one reported.
        Assert.Equal([namesake], touched);
        EventManager.OnIngameTouchEvent -= touched.Add;

        game.Tap(new Vector2(100, 100));
        Assert.Null(Orbited);
    }

    /// <summary>
    /// The rotator at (0, 10) is nearer than the one found at (12, 0), so what rules it out is the
    /// view and not the distance.
    /// </summary>
    [Theory]
    [InlineData(12, 0, true)]
    [InlineData(17, 0, false)]
    [InlineData(0, 10, false)]
    public void TheAimFindsWhatIsNearAndInView(float x, float y, bool found)
    {
        using var game = Fly(map =>
        {
            map.Start((0, 0), Color1);
            map.Rotator((x, y), Color2);
        });
        game.Wait(8);

        Assert.Equal(found, game.TryWaitUntil(() => PathControl.instance.AimedRotator is not null, 10));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void RandomPressesNeverLoseTheRocketOrLeaveARotatorOutOfAim(int seed)
    {
        using var game = Fly(
            map =>
            {
                map.Start((0, 0), Color1);
                foreach (var at in new Spot[] { (4.6, 1), (7, -5), (15, 2), (19, -2), (12, 7), (27, 3), (-1, -7) })
                {
                    map.Rotator(at, Color2);
                }
            },
            seed: seed);
        var zones = Stage.Current.All<PhysicalInfluenceController>().ToList();
        var random = new Random(seed);

        for (int press = 0; press < 400; press++)
        {
            game.WaitUntil(() => Orbited is not null, 6);
            // While the rocket orbits, exactly one zone may be off the layer for aiming. A second
            // one would be a rotator left out of aim after an earlier visit.
            Assert.Single(zones, zone => zone.Object.Layer != Layers.PathInfluencors);
            // The upper bound is exclusive, so a press comes 0 to 39 frames after the orbit is
            // found. The seed makes the sequence repeatable.
            game.Step(random.Next(40));
            game.Tap();
        }

        Assert.InRange(Lines(), 8, 28);
    }

    [Fact]
    public void AZoneIsFreedEvenWhenTheAimIsLostBeforeItIsLeft()
    {
        SceneObject start = null!, next = null!;
        using var game = Fly(map => (start, next) = (map.Start((0, 0), Color1), map.Rotator((9, 0), Color2)));
        game.LeaveFor(next);

        var target = next.GetChild(ObjectNames.RotatorInfluence);
        // Changing the layer takes the target out of aim while the rocket is still on its way.
        // Hopping back at the end proves that the zone it left can be aimed at again.
        target.Layer = Layers.Default;
        game.WaitForOrbit(next);

        game.Hop(start);
    }

    [Fact]
    public void BrushingASecondZoneLeavesPressesWorking()
    {
        SceneObject start = null!, next = null!;
        using var game = Fly(map =>
        {
            (start, next) = (map.Start((0, 0), Color1), map.Rotator((9, 0), Color2));
            map.Rotator((0, 3.4), Color3);
        });
        game.WaitForOrbit(start);
        int entries = 0;
        // The handler is kept in a variable so that the same delegate can be removed later. It is
        // added after the orbit has begun, so the first entry isn't counted.
        EventManager.InfluenceEnterCollision counted = (influencer, body) => entries += influencer.Rotator() == start ? 1 : 0;
        EventManager.OnEnterInfluenceEvent += counted;
        game.Wait(20);
        EventManager.OnEnterInfluenceEvent -= counted;
        Assert.Equal(start, Orbited);

        // Grazing the other zone is no new entry into the orbit that the rocket never left.
        Assert.Equal(0, entries);

        game.Hop(next);
    }

    [Fact]
    public void QuickOrbitsBuildABoostThatIsHeldAndThenDropped()
    {
        SceneObject[] row = [];
        using var game = Fly(map =>
            row = [map.Start((0, 0), Color1), .. Enumerable.Range(1, 6).Select(i => map.Rotator((8 * i, 0), Color2))]);

        for (int i = 1; i <= 5; i++)
        {
            game.Hop(row[i]);
            // Each quick hop adds 0.2, from 1.2 after the first to 2 after the fifth.
            Assert.Equal(1 + 0.2f * i, Body.getThrustMultiplier(), 0.001f);
        }

        game.Wait(3.5f);
        Assert.Equal(2, Body.getThrustMultiplier(), 0.001f);
        // The boost still stands 3.5 seconds after the last hop and is gone entirely by 5 seconds.
        game.Wait(1.5f);
        Assert.Equal(1, Body.getThrustMultiplier());

        // A hop that follows a long stay earns nothing. The next hop is checked only after 2.1
        // seconds, so a short-lived boost in between would pass.
        game.Hop(row[6]);
        Assert.Equal(1, Body.getThrustMultiplier());
        game.Hop(row[5]);
        game.Wait(2.1f);
        Assert.Equal(1, Body.getThrustMultiplier());
    }

    [Fact]
    public void SteadyFlightStaysWithinTheAllocationBudget()
    {
        const int frames = 900;
        using var game = Fly(map =>
        {
            map.Start((0, 0), Color1);
            map.Rotator((8, 2), Color2);
        });
        // Lets the flight settle first, so that allocations made while starting up don't count
        // towards the budget.
        game.Wait(20);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(frames);

        // The budget is an average of 100 bytes a frame. The integer division drops the remainder,
        // and only what this thread allocates is counted.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / frames, 0, 100);
    }
}
