/*
 * Checks the cutscene that plays when the rocket picks up a collectible: how long it holds the
 * rocket, what it hands back, and what survives quitting in the middle. The levels are straight
 * flights from (0, 0) to a start rotator at (24, 0), with the collectibles on the way, so the
 * rocket meets them without steering. SecondsHeldBy waits for a pickup and times the hold.
 */
using static Apsis.Tests.TestFlight;

namespace Apsis.Game.Tests.Objects;

public sealed class CollectibleTests
{
    private static Collectible[] Lanterns => [.. Stage.Current.All<Collectible>()];

    /// <summary>
    /// An icon counts as lit when the image shows its active sprite; the order is that in which the
    /// stage lists the icons.
    /// </summary>
    private static bool[] LitIcons =>
        [.. Stage.Current.All<ActiveUISprite>().Select(icon => icon.Object.Get<Image>().Sprite == icon.activeSprite)];

    [Fact]
    public void EachCutsceneHoldsTheRocketAndHandsEverythingBack()
    {
        using var game = Fly(TwoLanterns);

        Assert.Equal(11.9, SecondsHeldBy(game, Lanterns[0]), 0.2);
        Assert.Equal([true, false], LitIcons);

        // The last one adds a second for each icon's burst.
        Assert.Equal(13.9, SecondsHeldBy(game, Lanterns[1]), 0.2);
        Assert.Equal([true, true], LitIcons);

        // The rocket is released before everything else is restored, so the camera, overlay and
        // icons get 7 more seconds to settle.
        game.Wait(7);
        Assert.Equal(9, Camera.Main.Size);
        Assert.True(Camera.Main.Object.Get<CameraController>().Enabled);
        Assert.Equal(0, Stage.Get(ObjectNames.CollectibleOverlay).Get<SpriteView>().Alpha);
        Assert.All(Lanterns, lantern => Assert.False(lantern.Box.IsActive));
        Assert.All(Stage.Current.All<ActiveUISprite>(), icon => Assert.Equal(72, icon.Object.Position.X, 0.01));
    }

    [Fact]
    public void QuittingInTheCutsceneKeepsTheCollectible()
    {
        byte[] save;
        using (var first = Fly(TwoLanterns))
        {
            // Closes the game as soon as the pickup is flagged, long before the 11.9 seconds of
            // the cutscene are over. The save must already hold the collectible.
            first.WaitUntil(() => Lanterns[0].pickedUp, limit: 10);
            save = first.Close();
        }

        using var game = Fly(TwoLanterns, save);
        game.Wait(1);

        Assert.Equal([true, false], LitIcons);
        Assert.Equal([false, true], Lanterns.Select(lantern => lantern.Box.IsActive));
        // Collectibles are numbered from 0 within a level.
        Assert.True(GameStateManager.instance.GetLevelCollectible(LevelIndex, 0));
        Assert.False(GameStateManager.instance.GetLevelCollectible(LevelIndex, 1));

        // The rocket passes the empty place without stopping.
        game.WaitUntil(() => Lanterns[1].pickedUp, limit: 8);
    }

    [Fact]
    public void AZoomAreaThatTheCutsceneCarriesTheCameraIntoStillCounts()
    {
        using var game = Fly(map =>
        {
            map.Start((24, 0), ColorGroup.Color1, rocketFrom: (0, 0));
            map.Collectible((12, 0));
            map.ZoomArea(centre: (21, 0), extent: (20, 20), viewSize: 12);
        });

        SecondsHeldBy(game, Lanterns[0]);
        game.Wait(4);

        // The view must take the area's size of 12. A cutscene that merely put back the size from
        // before the pickup would fail here.
        Assert.Equal(12, Camera.Main.Size);
    }

    private static void TwoLanterns(Section map)
    {
        map.Start((24, 0), ColorGroup.Color1, rocketFrom: (0, 0));
        map.Collectible((8, 0));
        map.Collectible((17, 0));
    }

    private static float SecondsHeldBy(HeadlessGame game, Collectible lantern)
    {
        game.WaitUntil(() => lantern.pickedUp, limit: 10);
        // The position is noted in the frame of the pickup, and the slightest movement ends the
        // timing, so the rocket must be held perfectly still.
        var heldAt = Rocket.Position;
        return game.WaitUntil(() => Rocket.Position != heldAt, limit: 20);
    }
}
