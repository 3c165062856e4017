/*
 * Plays the Ember level in two flights: a pilot without collectible errands hurries ahead and
 * returns to the start, then a pilot with all errands must still be able to fetch both lanterns
 * and finish.
 */
namespace Apsis.Content.Tests.Levels;

public sealed class EmberLevelTests
{
    [Fact]
    public void APlayerWhoHurriesPastTheLanternsCanGoBackToTheStartAndFetchThem()
    {
        using var game = HeadlessGame.StartAt(Campaign.Ember);
        var lanterns = Stage.Current.All<Collectible>().ToArray();
        var rose = Stage.Current.All<RotatorUnlockManager>().Last();
        var hurried = new Pilot(game, errands: [.. Errands.All().Where(errand => errand is not CollectibleErrand)]);
        hurried.FlyUntil(() => SealedRotator.WasOpened(rose.Object));
        hurried.GoTo(Stage.Get(ObjectNames.RotatorStart));
        // With no lantern left over, the second flight would prove nothing.
        Assert.Contains(lanterns, lantern => !lantern.pickedUp);

        new Pilot(game).Finish();
        Assert.Equal([true, true], lanterns.Select(lantern => lantern.pickedUp));
    }
}
