/*
 * Sends a rocket through a transporter whose entrance lies inside an area that locks the camera,
 * and checks that the camera still ends up within one unit of the exit rotator, 35 units away and
 * outside that area.
 */
using static Apsis.Game.Core.ColorGroup;
using static Apsis.Tests.TestFlight;

namespace Apsis.Game.Tests.Flight;

public sealed class CameraTests
{
    [Fact]
    public void ATransporterTakesTheCameraOutOfAnAreaThatHeldIt()
    {
        SceneObject end = null!;
        using var game = Fly(map =>
        {
            end = map.Rotator((35, 0), Color1);
            map.Transporter((0, 0), end, Color2, part: 2);
            map.CameraArea((0, 0), (12, 12), new CameraZoomOutArea { CameraSize = 9, LockCamera = true });
            (map.Level.Rocket.Position, map.Level.Rocket.Angle) = (new Vector3(-4, 0.5f, 0), -90);
        });

        game.WaitForOrbit(end);
        game.Wait(6);
        Assert.InRange(Vector2.Distance(end.Position.XY(), Camera.Main.Object.Position.XY()), 0, 1);
    }
}
