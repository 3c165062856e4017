using System.Reflection;
using System.Runtime.CompilerServices;
using static Apsis.Game.Core.ColorGroup;

namespace Apsis.Content.Tests;

/// <summary>Checks of every scene of the build list. Building a scene fails if one of its assets is missing.</summary>
public sealed class SceneTests
{
    public static TheoryData<int> Scenes => [.. Enumerable.Range(0, BuildList.Scenes.Count)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void AssetsExistZonesLieApartAndSaveIdsAreUnique(int index)
    {
        using var game = HeadlessGame.StartAt(index);
        var scene = Scene.Build(BuildList.Scenes[index], index);
        Assert.Empty(Layout.Overlaps(scene));
        Assert.Empty(SaveIds.Clashes(scene));

        // A solved pickup target is destroyed after the first frame, and what wakes later would count its siblings differently.
        var asleep = scene.Objects.Where(o => !o.IsActiveSelf).SelectMany(o => o.Tree);
        Assert.Empty(SaveIds.Of(scene).Select(id => id.Owner).Intersect(asleep));
        Assert.DoesNotContain(Stage.Current.All<RotatorController>(), rotator => rotator.getSaveId() == 0);
        game.Wait(3);
    }

    /// <summary>Components follow events only while they are enabled, so that no event reaches a scene that is gone.</summary>
    [Theory]
    [MemberData(nameof(Scenes))]
    public void LeavingASceneLeavesNoHandlerBehind(int index)
    {
        int empty = BuildList.Scenes.Count;
        using var game = new HeadlessGame([.. BuildList.Scenes, new SceneDefinition("Empty", _ => { })]);
        if (index != SceneIndex.Boot)
        {
            DirectStart.Prepare(index);
        }

        // What earlier tests left behind is not this scene's doing.
        var before = AllHandlers();
        game.Open(index).Wait(3);
        game.Open(empty);

        var left = AllHandlers();
        foreach (var handler in before)
        {
            left.Remove(handler);
        }

        Assert.Empty(left.Select(h => $"{h.Event}: {h.Handler.Method.DeclaringType?.Name}.{h.Handler.Method.Name}"));

        static List<(string Event, Delegate Handler)> AllHandlers() =>
        [
            .. typeof(EventManager).GetEvents().SelectMany(e =>
                ((typeof(EventManager).GetField(e.Name, BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null) as Delegate)
                    ?.GetInvocationList() ?? []).Select(handler => (e.Name, handler))),
        ];
    }

    /// <summary>
    /// Players' saves rely on these lists. After a change that only adds to a level, or before it has shipped,
    /// run this test with APSIS_ACCEPT_SAVE_IDS=1 to write them anew.
    /// </summary>
    [Theory]
    [MemberData(nameof(Campaign.PuzzleLevels), MemberType = typeof(Campaign))]
    [InlineData(SceneIndex.Intro)]
    public void SaveIdsAreUnchanged(int index)
    {
        using var game = HeadlessGame.StartAt(index);
        string[] listing = SaveIds.Listing(Scene.Build(BuildList.Scenes[index], index));
        string file = Path.Combine(ThisFolder(), "SaveIds", $"{BuildList.Scenes[index].Name}.txt");
        if (Environment.GetEnvironmentVariable("APSIS_ACCEPT_SAVE_IDS") == "1")
        {
            File.WriteAllLines(file, listing);
        }

        Assert.Equal(File.ReadAllLines(file), listing);
    }

    [Theory]
    [MemberData(nameof(Campaign.PuzzleLevels), MemberType = typeof(Campaign))]
    public void TheGoalIsOutOfReachWhileThePuzzlesStayUnsolved(int index)
    {
        using var game = HeadlessGame.StartAt(index);
        Assert.False(Stage.Find<PlayerCharacterController>() is not null && Layout.GoalIsInReach());
    }

    [Fact]
    public void TheChecksFindFaultWithABadLevel()
    {
        using var game = HeadlessGame.StartAt(Campaign.Ember, build: BadLevel);
        var scene = Scene.Build(new SceneDefinition("bad", BadLevel), 3);
        Assert.Single(Layout.Overlaps(scene));
        Assert.Single(SaveIds.Clashes(scene));
        Assert.True(Layout.GoalIsInReach());

        static void BadLevel(Scene scene)
        {
            var map = Level.Create(scene, SkyPalette.Quiet, LevelSound.Ember).Section();
            map.Start((0, 0), Color1);
            map.Rotator((4, 0), Color1);
            map.Goal((14, 0), Color1);

            // The sibling indices 1, 11 and 11, 1 give the same digits.
            var groups = scene.Add("Groups");
            for (int i = 0; i < 12 * 12; i++)
            {
                var member = (i % 12 == 0 ? groups.AddChild("Group") : groups.Children[^1]).AddChild("Member", new Vector2(i, 50));
                _ = i is 12 + 11 or 11 * 12 + 1 ? member.AsRotator(Color1) : member;
            }
        }
    }

    private static string ThisFolder([CallerFilePath] string file = "") => Path.GetDirectoryName(file)!;
}
