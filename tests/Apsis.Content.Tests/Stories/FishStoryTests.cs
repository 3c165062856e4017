/*
 * Plays the fish story with two seeds and checks at set moments which fish are seen, up to the
 * change to the next scene. The waits build on one another and put the checks at 39, 60, 72, 79
 * and 93 s, so changing one moves all that follow.
 */
namespace Apsis.Content.Tests.Stories;

public sealed class FishStoryTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void OnlyTheLeaderReachesTheBubbleAndItsYoungSwimsOut(int seed)
    {
        using var game = HeadlessGame.StartAt(Campaign.Fish, seed);
        var story = Stage.Find<Narrative4Controller>()!;
        var school = Stage.Current.All<NarrativeFishTween>().Select(swimmer => swimmer.fish).ToList();

        game.Wait(39);
        Assert.All(school, fish => Assert.True(IsSeen(fish)));
        Assert.True(Stage.Find<Narrative4Mill>()!.Object.GetInChildren<ParticleEmitter>().IsPlaying);

        game.Wait(21);
        Assert.Equal([story.winner], school.Where(IsSeen));

        game.Wait(12);
        // The bubble must float midway: with the pair at X 4 and 6, at 5.
        float between = (story.winner.Position.X + story.partner.Position.X) / 2;
        Assert.Equal(between, story.fishBubble.Position.X, 0.05f);
        Assert.False(IsSeen(story.babyFish));

        game.Wait(7);
        Assert.Equal((true, false, false), (IsSeen(story.babyFish), IsSeen(story.winner), IsSeen(story.partner)));

        game.Wait(14);
        Assert.False(Camera.Main.Sees(story.babyFish.Position));

        game.WaitUntil(() => Stage.BuildIndex != Campaign.Fish, limit: 7);
        Assert.Equal(Campaign.Fish + 1, GameStateManager.instance.getCurrentSceneIndex());
    }

    /// <summary>
    /// The second child carries the sprite, so the order of a fish's children matters here.
    /// </summary>
    private static bool IsSeen(SceneObject fish) => fish.Children[1].Get<SpriteView>().Alpha > 0 && Camera.Main.Sees(fish.Position);
}
