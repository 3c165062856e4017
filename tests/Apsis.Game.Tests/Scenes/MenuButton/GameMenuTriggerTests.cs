/*
 * Drives the in-game menu button in a headless game whose scenes hold just a fader and that
 * button. Clicks and the goal event go in; the build index, save, log and button alpha are read
 * back. Game time passes where a test waits, so the waits set what the button has reached when it
 * is clicked.
 */
namespace Apsis.Game.Tests.Scenes;

public sealed class GameMenuTriggerTests
{
    [Fact]
    public void AClickFadesSavesAndOpensTheMenuAtNormalSpeed()
    {
        using var game = HeadlessGame.StartAt(3, build: Build);
        game.Wait(2.6f);
        Assert.Equal(1, Picture().Alpha);
        Clock.Scale = 0.5f;

        // The second click falls in the fade that the first began, and the single log line proves
        // that it saves nothing more.
        game.Click(ObjectNames.GameMenuButton);
        game.Click(ObjectNames.GameMenuButton);

        Assert.InRange(game.WaitUntil(() => Stage.BuildIndex == SceneIndex.GameMenu, 4), 1.45f, 1.6f);
        Assert.Equal(3, SaveReader.Read(game.ReadSave()!).currentSceneIndex);
        Assert.Single(game.LogLines, "Save Game");
        Assert.Equal(1, Clock.Scale);
    }

    /// <summary>
    /// A goal at 1 second comes before the button shows, so it still ends at alpha 1; a goal at 3
    /// finds it shown and ends at 0. Neither click leaves scene 3.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 0)]
    public void AfterTheGoalItNoLongerAnswersThoughItStillAppearsAtTwoSeconds(float goalAt, float alphaAfter)
    {
        using var game = HeadlessGame.StartAt(3, build: Build);
        game.Wait(goalAt);

        EventManager.RaiseEvent_ReachedLevelGoal();
        game.Click(ObjectNames.GameMenuButton);
        game.Wait(3);
        game.Click(ObjectNames.GameMenuButton);
        game.Wait(2);

        Assert.Equal((3, alphaAfter), (Stage.BuildIndex, Picture().Alpha));
    }

    [Fact]
    public void AStoryHasNoButtonUntilItHasBeenCompleted()
    {
        using var game = HeadlessGame.StartAt(2, build: Build);
        Assert.Null(Stage.Find(ObjectNames.GameMenuButton));

        GameStateManager.instance.SetSceneCompleted(2, true);
        // Reopening builds the scene anew, now with its completion on record.
        game.Open(2);
        Assert.NotNull(Stage.Find(ObjectNames.GameMenuButton));
    }

    private static Image Picture() => Stage.Get(ObjectNames.GameMenuButton).Get<Image>();

    private static void Build(Scene scene)
    {
        Screen.AddFader(scene);
        MenuButton.Add(scene);
    }
}
