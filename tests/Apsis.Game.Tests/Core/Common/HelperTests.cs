/*
 * Checks save ids, random draws and how GameSettings follows the event hub. The ids need just a
 * small tree of scene objects, the other two a headless game.
 */
namespace Apsis.Game.Tests.Core;

public sealed class HelperTests
{
    [Theory]
    [InlineData("Rotators", "Rotators", 1012)]
    [InlineData("Rotators", "Rotators Part 2", 10012)]
    [InlineData("Rotators", "Boss", 10002)]
    [InlineData("Collectibles", "Collectibles", -278)]
    [InlineData("Other", "group", 3012)]
    public void ASaveIdFollowsFromThePlaceInTheHierarchy(string rootName, string parentName, int expected)
    {
        // The parent is the root's second child and the object its third in each case, so the ids
        // differ by the names alone.
        var root = new SceneObject(rootName);
        root.AddChild("first");
        var parent = root.AddChild(parentName);
        parent.AddChild("first");
        parent.AddChild("second");
        Assert.Equal(expected, Helper.GetSaveId(parent.AddChild("third")));
    }

    [Fact]
    public void DrawsInOneFrameDifferAndASeedRepeatsThem()
    {
        static int[] Draw()
        {
            using var game = HeadlessGame.Of(_ => { }, seed: 5);
            return [.. Enumerable.Range(0, 50).Select(_ => Helper.GenerateRandom(0, 3))];
        }

        // The upper bound is never drawn: 50 draws from 0 to 3 give 0, 1 and 2.
        Assert.Equal([0, 1, 2], Draw().Distinct().Order());
        Assert.Equal(Draw(), Draw());
    }

    [Fact]
    public void SettingsFollowTheHubWithoutAllocatingAndDieWithTheirScene()
    {
        using var game = HeadlessGame.Of(_ => { });
        var first = GameSettings.instance;
        // The counter covers this thread's allocations, so nothing but the raise may stand between
        // the two readings.
        long before = GC.GetAllocatedBytesForCurrentThread();
        EventManager.RaiseEvent_BullitTime();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        game.Open(0);
        EventManager.RaiseEvent_StopBullitTime();
        // The old instance keeps its 28 after the stop, which shows that it no longer listens; the
        // new scene's instance gives 12.
        Assert.Equal((28, 12), (first.getRayCastLength(), GameSettings.instance.getRayCastLength()));
    }
}
