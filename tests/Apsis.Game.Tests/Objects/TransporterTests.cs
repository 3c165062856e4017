/*
 * Checks that a transporter carries the rocket to its far end, marks its own record as used and
 * reports progress only once. The tests build a level with Fly, let the rocket enter the gate and
 * wait for it to orbit the end rotator. They then look at the state left behind: the controller,
 * the save record, the log or the drawn lines.
 */
using static Apsis.Game.Core.ColorGroup;
using static Apsis.Tests.TestFlight;

namespace Apsis.Game.Tests.Objects;

public sealed class TransporterTests
{
    [Fact]
    public void TheRocketArrivesWhicheverWayItFacesAtTheStart()
    {
        // The bearings 170 and 177 lie just short of a half turn, 186 and 195 just beyond it, so
        // the turn towards the end is tried on both sides.
        foreach (int bearing in new[] { 0, 90, 170, 177, 186, 195, 270 })
        {
            SceneObject end = null!;
            using var game = Fly(map =>
            {
                // Puts the end 35 away from the gate at the origin, on the bearing under test.
                end = map.Rotator(default(Spot).Towards(bearing, 35), Color1);
                map.Transporter((0, 0), end, Color2, part: 2);
                (map.Level.Rocket.Position, map.Level.Rocket.Angle) = (new Vector3(-4, 0.5f, 0), -90);
            });

            game.WaitForOrbit(end);
            game.Wait(1);

            Assert.False(GamePlayController.instance.IsTransporting);
            // The rocket is enlarged during the trip and must be back at its own size.
            Assert.Equal(Vector3.One, Rocket.LocalScale);
        }
    }

    [Fact]
    public void ItsRecordKeepsItsKeyWhenSomethingPlacedBeforeItIsDestroyed()
    {
        SceneObject bramble = null!, end = null!, gate = null!;
        using var game = Fly(map =>
        {
            map.Start((0, 0), Color1);
            (bramble, end) = (map.Bramble((0, 30)), map.Rotator((60, 6), Color1));
            gate = map.Transporter((8, 5), end, Color2, part: 2);
        });
        // Read before the bramble goes, and used after the trip. If the key followed from the
        // gate's present place in the scene, the record would end up elsewhere.
        int key = Helper.GetSaveId(gate);

        bramble.Destroy();
        game.LeaveFor(gate);
        game.WaitForOrbit(end);

        Assert.True(GameStateManager.instance.getBasicStatusState(key));
    }

    [Fact]
    public void RoundTripsReportProgressOnceAndDrawNoLineAlongTheTrack()
    {
        SceneObject start = null!, end = null!, onward = null!, back = null!;
        using var game = Fly(map =>
        {
            (start, end) = (map.Start((0, 0), Color1), map.Rotator((60, 6), Color1));

            // One that is never used shares the far end, and hears of each arrival first.
            map.Transporter((60, 60), end, Color2, part: 3);
            onward = map.Transporter((8, 5), end, Color2, part: 2);
            back = map.ReturnTransporter((52, -1), start, Color2);
        });

        // The star stream is drawn once as the scene opens, and then waits, hidden but opaque.
        var stream = Stage.Find<TransporterParallaxOverlay>()!.Object.Get<Visual>();
        game.Wait(0.5f);
        Assert.Equal((false, 1f), (stream.Enabled, stream.Alpha));

        for (int trip = 0; trip < 2; trip++)
        {
            game.LeaveFor(onward);
            // The doubled size shows that the rocket is on its way through the gate.
            game.WaitUntil(() => Rocket.LocalScale.X == 2, 5);
            game.WaitForOrbit(end);
            game.LeaveFor(back);
            game.WaitForOrbit(start);
        }

        // Two round trips give one line per direction. The unused gate with part 3 shares the end
        // but must not report the arrival as its own.
        Assert.Equal(
            ["Analytics: Levelprogression levelnumber=3 levelpart=2", "Analytics: Levelprogression levelnumber=3 levelpart=-1"],
            game.LogLines.Where(line => line.Contains("Levelprogression")));
        Assert.Equal(0, Lines());
    }
}
