/*
 * Reveals a parked rotator twice, then reloads the save and reveals it again. The local Map
 * function builds the same level for both flights and refills the captured variable, so after the
 * second Fly it refers to the new game's rotator. One list collects the rocket named by the reveal
 * events of both flights.
 */
using static Apsis.Game.Core.ColorGroup;
using static Apsis.Tests.TestFlight;

namespace Apsis.Game.Tests.Flight;

public sealed class HiddenRotatorTests
{
    [Fact]
    public void ARevealIsStoredOnceAndAfterAReloadItsRepeatNamesNoRocket()
    {
        SceneObject hidden = null!;
        void Map(Section map)
        {
            map.Start((0, 0), Color1);
            hidden = map.HiddenRotator((8, 3), Color2).RevealedBy(map.Place(ObjectNames.Shield, (8, 9)));
        }

        List<SceneObject?> named = [];
        void Heard(SceneObject? rocket, SceneObject revealed) => named.Add(rocket);
        using var game = Fly(Map);
        EventManager.OnHiddenRotatorIsVisible += Heard;
        Assert.Equal(Places.Parked, hidden.Position);
        EventManager.RaiseEvent_ShowHiddenRotator(hidden);
        EventManager.RaiseEvent_ShowHiddenRotator(hidden);
        Assert.Equal(new Vector3(8, 3, 0), hidden.Position);
        // Both raises reach the listener, although the save below holds a single record for the
        // rotator.
        Assert.Equal([Rocket, Rocket], named);
        int id = hidden.Get<RotatorController>().getSaveId();
        Assert.Single(GameStateManager.instance.gameState.LevelData[LevelIndex - 1].rotators, record => record.id == id);
        EventManager.OnHiddenRotatorIsVisible -= Heard;

        using var again = Fly(Map, game.Close());
        EventManager.OnHiddenRotatorIsVisible += Heard;
        Assert.Equal(new Vector3(8, 3, 0), hidden.Position);
        EventManager.RaiseEvent_ShowHiddenRotator(hidden);
        // The two entries from the first flight hold a rocket, so a null at the end can come only
        // from the second flight.
        Assert.Null(named[^1]);
        EventManager.OnHiddenRotatorIsVisible -= Heard;
    }
}
