/*
 * Checks when canons fire and in which direction, how bouncing plates turn, and what a hit shield
 * leaves behind. Lay places a start at the origin and the rotator under test, and FlyTo also flies
 * the rocket there, so most tests begin with the rocket in orbit. Shots records new bullets frame
 * by frame, with their time and direction. xUnit creates a new instance for each test, so the two
 * fields aren't shared between tests.
 */
using static Apsis.Game.Core.ColorGroup;
using static Apsis.Tests.TestFlight;

namespace Apsis.Game.Tests.Objects;

public sealed class CanonTests
{
    private SceneObject start = null!;
    private SceneObject rotator = null!;

    [Fact]
    public void AStationaryCanonFiresOnlyWhileItIsOrbited()
    {
        using var game = FlyTo(map => map.Canon((8, 0), Color5, aim: 90));
        float entered = Clock.Now;
        var shots = Shots(game, seconds: 4);
        Assert.Equal(3, shots.Count);
        // The shots are due 0.71, 1.91 and 3.11 seconds after the arrival. A fourth would come at
        // 4.31, outside the 4 seconds watched.
        Assert.All(shots.Index(), shot => Assert.Equal(0.71f + 1.2f * shot.Index, shot.Item.Time - entered, 0.1f));
        Assert.All(shots, shot => Assert.Equal(90, shot.Aim));

        game.Hop(start);
        // Gives the bullets in flight time to end, so that what is seen afterwards would have to
        // be a new shot.
        game.Wait(2.6f);
        Assert.Empty(Bullets());
        Assert.Empty(Shots(game, seconds: 4));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ATurningCanonFiresOncePerStepTheWayTheRocketGoes(bool counterClockwise, bool everFiring)
    {
        using var game = FlyTo(
            map => everFiring ? map.EverFiringCanon((8, 0), Color5, aim: 0, turns: true) : map.TurningCanon((8, 0), Color5, aim: 0),
            counterClockwise);
        var barrel = rotator.GetInChildren<RotatorCanon>().pipe;
        game.Wait(1);
        var aims = Shots(game, seconds: 16).ConvertAll(shot => shot.Aim);
        Assert.InRange(aims.Count, 9, 15);
        // Pairs each aim with the one after it. Counterclockwise flight adds 45 degrees from shot
        // to shot, and clockwise flight takes 45 away.
        Assert.All(
            aims.Zip(aims.Skip(1), (a, b) => Maths.DeltaAngle(a, b)), step => Assert.Equal(counterClockwise ? 45 : -45, step));

        game.Hop(start);
        game.Wait(2);
        // Once the rocket has left, the turning stops. An ever firing canon then shows a single
        // direction, and the other kind shows none because it no longer shoots.
        Assert.Equal(everFiring ? 1 : 0, Shots(game, seconds: 5).DistinctBy(shot => shot.Aim).Count());
        game.WaitUntil(() => barrel.LocalPosition.IsAt(new Vector3(0, 0.9f, 0)), 1);
    }

    [Fact]
    public void ABounceCarriesABulletPastItsRangeAndTheShieldStaysBroken()
    {
        SceneObject target = null!, plate = null!, reward = null!;
        SceneObject Map(Section map)
        {
            reward = map.HiddenRotator((17, 0), Color3);
            target = map.Shield((18, 9), reveals: reward);
            // The bullet goes up from (8, 0), and the plate at 45 degrees turns it to the right,
            // towards the shield. That makes 9 and then 10 units, 19 in all.
            plate = map.Bouncer((8, 9), slant: 45, serves: target);
            return map.Canon((8, 0), Color5, aim: 90);
        }

        byte[] save;
        using (var game = FlyTo(Map))
        {
            game.WaitUntil(() => target.Get<canonFood>().ISHit, 6);
            // The reward isn't in place at the moment of the hit but about 0.4 seconds later.
            Assert.Equal(0.4f, game.WaitUntil(() => reward.Position.X == 17, 1), 0.07f);
            game.Wait(1.1f);
            Assert.All(target.Children[0].Children, slice => Assert.Equal(Vector3.Zero, slice.LocalScale));
            Assert.Equal(0, plate.Get<SpriteView>().Alpha);
            save = game.Close();
        }

        using var resumed = Fly(map => Lay(map, Map), save);
        // Checked with no wait after loading: shield and plate are gone at once, and the revealed
        // rotator is already in its place.
        Assert.Equal((false, false, 17), (target.IsActive, plate.IsActive, reward.Position.X));
    }

    [Fact]
    public void APlateUnderFireTurnsOneStepAtEachVisit()
    {
        using var game = FlyTo(
            map =>
            {
                map.EverFiringCanon((8, 11), Color5, aim: -90);
                return map.TurningBouncer((8, 0), Color3, slant: 0);
            },
            counterClockwise: true);
        // The slant starts at 45 and not at 0, because FlyTo has already made the first
        // counterclockwise visit.
        var (plate, pilot, slant) = (rotator.GetInChildren<RotatorBouncer>().Object, new Pilot(game), 45);
        // The angles checked are 45, 90, 45, 0, -45, -90, -45 and 0. The visit at the end of a
        // round sets up the next check, so the last turn goes unchecked.
        foreach (bool counterClockwise in (bool[])[true, false, false, false, false, true, true, true])
        {
            // The canon above keeps hitting the plate during this wait, and the plate must still
            // have turned by just one step.
            game.Wait(2.5f);
            Assert.Equal(0, Maths.DeltaAngle(slant, plate.Angle), 0.01f);
            pilot.GoTo(start);
            pilot.GoTo(rotator, counterClockwise);
            slant += counterClockwise ? 45 : -45;
        }
    }

    [Fact]
    public void APlateThatABulletHurriedTurnsNoMoreUntilTheRocketHasLeft()
    {
        using var game = FlyTo(
            map =>
            {
                map.EverFiringCanon((8, 11), Color5, aim: -90);
                return map.TurningBouncer((8, 0), Color3, slant: 0);
            },
            counterClockwise: true);
        var bouncer = rotator.GetInChildren<RotatorBouncer>();
        game.WaitUntil(() => bouncer.Rotated, 10);
        game.Wait(0.5f);
        float hurried = bouncer.Object.Angle;

        // Back in the zone without having left it, as after a turn-around beside the plate.
        var zone = rotator.GetChild(ObjectNames.RotatorInfluence).Get<PhysicalInfluenceController>();
        // Raises the entry event by hand, since a real entry would need the rocket to leave first,
        // and leaving would allow the plate to turn again.
        EventManager.RaiseEvent_EnterInfluence(zone, Body);
        game.Wait(3);
        Assert.Equal(0, Maths.DeltaAngle(hurried, bouncer.Object.Angle), 0.01f);
    }

    [Fact]
    public void ACanonSetOffInTheBossFightKeepsFiringAfterTheRocketHasGone()
    {
        // Uses Lay and not FlyTo, because the mode has to be set before the rocket arrives.
        using var game = Fly(map => Lay(map, section => section.Canon((8, 0), Color5, aim: 90)));
        var canon = rotator.GetInChildren<RotatorCanon>();
        canon.SetBossFightMode();
        new Pilot(game).GoTo(rotator);
        game.Hop(start);
        game.Wait(1);
        // Although the rocket is back at the start, the canon still counts as being under its
        // influence, and that goes with the shots checked below.
        Assert.True(canon.underInfluence && canon.AlwaysFire);
        Assert.NotEmpty(Shots(game, seconds: 2));
    }

    [Fact]
    public void ACanonOnAWheelKeepsItsBarrelWhileTheWheelRolls()
    {
        SceneObject wheel = null!;
        using var game = Fly(map =>
        {
            map.Start((-40, 0), Color1);
            wheel = map.MovingRotator(Color5, (0, 0), (3, 4), (3, 10)).WithCanon(aim: 90, fireRate: 0.6f, everFiring: true);
        });
        var barrel = wheel.GetInChildren<RotatorCanon>().pipe;
        // The rest position is local to the canon, so it stays comparable while the wheel carries
        // the whole canon along.
        var rest = barrel.LocalPosition;

        // Each recoil ends where it began on the canon, however far the wheel has rolled meanwhile.
        game.Wait(9);
        var wheelMoved = wheel.GetInChildren<RotatorCanon>().Object.Position;
        // Waits for the barrel to leave its rest, which marks the start of a recoil.
        game.WaitUntil(() => !barrel.LocalPosition.IsAt(rest), 2);
        game.Wait(0.5f);
        // Makes sure that the wheel did roll during the recoil; with a wheel at rest the check
        // below would prove nothing.
        Assert.NotEqual(wheelMoved, wheel.GetInChildren<RotatorCanon>().Object.Position);
        Assert.True(barrel.LocalPosition.IsAt(rest), $"the barrel rests at {barrel.LocalPosition}, not at {rest}");
    }

    private static IEnumerable<RotatorBullet> Bullets() => Stage.Current.All<RotatorBullet>().Where(bullet => bullet.IsRunning);

    private static List<(float Time, int Aim)> Shots(HeadlessGame game, float seconds)
    {
        List<(float, int)> shots = [];
        for (float end = Clock.Now + seconds; Clock.Now < end;)
        {
            // Bullets() is evaluated lazily, so the bullets in flight must be copied before the
            // step. Otherwise both sides of Except would be read after it and no shot would ever
            // be found.
            RotatorBullet[] flying = [.. Bullets()];
            game.Step();
            // A shot is a bullet that runs now and didn't before the step. Its time is that of the
            // frame just ended, and its aim is rounded to whole degrees.
            shots.AddRange(Bullets().Except(flying).Select(bullet => (Clock.Now, Maths.Round(bullet.getDirection().XY().Angle()))));
        }

        return shots;
    }

    private HeadlessGame FlyTo(Func<Section, SceneObject> place, bool? counterClockwise = null)
    {
        var game = Fly(map => Lay(map, place));
        new Pilot(game).GoTo(rotator, counterClockwise);
        return game;
    }

    private void Lay(Section map, Func<Section, SceneObject> place) => (start, rotator) = (map.Start((0, 0), Color1), place(map));
}
