/*
 * Lets a Playthrough play the game by itself: twice from boot to the menu with one seed, and once
 * through each puzzle level with a rotator broken on purpose, to show that a playthrough can fail.
 */
namespace Apsis.Content.Tests;

public sealed class WholeGameTests
{
    [Fact]
    public void OneSeedPlaysFromAFirstStartToTheConfettiAndGivesTheSameSaveTwice()
    {
        static byte[] Play()
        {
            using var game = HeadlessGame.StartAt(SceneIndex.Boot, seed: 7);
            var run = new Playthrough(game, seed: 7);
            run.PlayGame("sv-SE");
            Assert.Equal((SceneIndex.GameMenu, 13), (Stage.BuildIndex, run.CollectiblesTaken));
            return game.Close();
        }

        // Each run starts a game of its own from seed 7, and the two saves are compared byte by
        // byte.
        Assert.Equal(Play(), Play());
    }

    [Theory]
    [MemberData(nameof(Campaign.PuzzleLevels), MemberType = typeof(Campaign))]
    public void ALevelWithOneBrokenRevealFailsItsPlaythrough(int index)
    {
        using var game = HeadlessGame.StartAt(index, build: scene =>
        {
            BuildList.Scenes[index].Build(scene);
            // The scene has to be built first, so that its last hidden rotator is there to be
            // silenced.
            var deaf = scene.All<RotatorControllerHidden>().Last();
            deaf.Object.Add(new Silencer(deaf));
        });
        Assert.Contains("No way leads", Assert.Throws<PlaytestFailure>(new Playthrough(game).PlayScene).Message);
    }

    /// <summary>Lets a hidden rotator hide, and then keeps it from hearing its puzzle.</summary>
    private sealed class Silencer(RotatorControllerHidden rotator) : Component
    {
        protected override void OnStart() => rotator.Enabled = false;
    }
}
