/*
 * Checks that a pickup at the origin is still there after two seconds of a flight that begins 14
 * units away from it.
 */
using static Apsis.Game.Core.ColorGroup;
using static Apsis.Tests.TestFlight;

namespace Apsis.Game.Tests.Flight;

public sealed class RocketTests
{
    [Fact]
    public void ThePickupTriggerGathersNothingWhereItWasMadeBeforeItHasJoinedTheRocket()
    {
        SceneObject pickup = null!;
        using var game = Fly(map =>
        {
            map.Start((20, 0), Color1, rocketFrom: (14, 0));
            pickup = map.Pickup((0, 0));
        });
        game.Wait(2);
        Assert.True(pickup.IsActive);
    }
}
