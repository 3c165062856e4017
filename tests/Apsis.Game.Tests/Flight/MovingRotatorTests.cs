/*
 * Covers rotators that travel along a path: one that rolls from the outset and one that waits
 * until it has been aimed at. The waiting wheel is tested over two flights, the second resuming
 * from the bytes that Close returned for the first. Ferry lays the level for both and refills the
 * fields, so after the second Fly they refer to the new game's objects.
 */
using static Apsis.Game.Core.ColorGroup;
using static Apsis.Tests.TestFlight;

namespace Apsis.Game.Tests.Flight;

public sealed class MovingRotatorTests
{
    private SceneObject wheel = null!;
    private SceneObject farShore = null!;

    [Fact]
    public void AWheelRollsToAndFroAndItsSpinTurnsWithIt()
    {
        using var game = Fly(map =>
        {
            map.Start((-40, 0), Color1);
            wheel = map.MovingRotator(Color2, (0, 0), (3, 4), (3, 10));
        });
        // The waits add up to 10, 21 and 34 seconds. At half a unit a second that is 5 units, to
        // the corner at (3, 4); 10.5 units, to (3, 9.5); and 17 units, 11 out and 6 back, to (3,
        // 4) again with the spin reversed.
        foreach (var (seconds, place, spin) in new[] { (10, new Vector2(3, 4), -1), (11, new(3, 9.5f), -1), (13, new(3, 4), 1) })
        {
            // Stops one frame short, so that the step below completes the interval and also yields
            // the spin over a single frame.
            game.Wait(seconds - Clock.FrameTime);
            float before = wheel.GetChild(ObjectNames.RotatorSprite).Angle;
            game.Step();
            Assert.InRange(Vector2.Distance(place, wheel.Position.XY()), 0, 0.05f);
            Assert.Equal(
                spin * 360 / 2.826f,
                Maths.DeltaAngle(before, wheel.GetChild(ObjectNames.RotatorSprite).Angle) / Clock.FrameTime,
                tolerance: 1f);
        }
    }

    [Fact]
    public void AWaitingWheelStartsOnceAimedAtFreezesUnderTheAimAndFerriesTheRocket()
    {
        byte[]? save;
        using (var game = Fly(Ferry))
        {
            game.WaitForAim(wheel);
            Assert.Equal(10, wheel.Position.X);
            game.WaitUntil(() => wheel.Position.X > 10, 10);
            game.WaitForAim(wheel);
            // One more frame passes before the position is noted. It must then be unchanged 1.4
            // seconds after the aim was lost, so the wheel doesn't start again at once.
            game.Step();
            var frozenAt = wheel.Position;
            game.WaitUntil(() => PathControl.instance.AimedRotator is null, 5);
            game.Wait(1.4f);
            Assert.Equal(frozenAt, wheel.Position);

            new Pilot(game).GoTo(wheel);
            game.Wait(8);
            Assert.InRange(wheel.Position.X, 13, 15);
            save = game.Close();
        }

        // The rocket restarts where the wheel does, and the wheel no longer waits.
        using (var game = Fly(Ferry, save))
        {
            game.Wait(2);
            Assert.Equal(wheel, Orbited);
            // Two seconds at half a unit a second bring the wheel from 10 to 11, which leaves no
            // time for waiting to be aimed at.
            Assert.Equal(11, wheel.Position.X, tolerance: 0.1f);
            new Pilot(game).GoTo(farShore);
        }
    }

    private void Ferry(Section map)
    {
        map.Start((0, 0), Color1);
        wheel = map.WaitingRotator(Color2, (10, 0), (20, 0));
        // The shore is 29 units from the start but 9 from the far end of the wheel's path, so the
        // rocket needs the ride.
        farShore = map.Rotator((29, 0), Color1);
    }
}
