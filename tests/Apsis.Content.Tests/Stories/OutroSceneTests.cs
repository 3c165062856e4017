/*
 * Plays the outro in a headless game and checks what is on stage at chosen moments. Each test
 * opens the scene itself and its waits add up from there, so the first one looks at 18.5, 19.5 and
 * 50.5 seconds. One test follows the rocket and the butterfly, the other the credits up to the
 * menu.
 */
namespace Apsis.Content.Tests.Stories;

public sealed class OutroSceneTests
{
    [Fact]
    public void TheRocketBecomesAButterflyThatRestsByTheLogo()
    {
        using var game = HeadlessGame.StartAt(SceneIndex.Outro);
        var outro = Stage.Find<OutroController>()!;

        game.Wait(18.5f);
        Assert.Equal((true, false), (outro.rocket.rocket.IsActive, Camera.Main.Sees(outro.butterFly.Position)));

        game.Wait(1);
        Assert.Equal((false, true), (outro.rocket.rocket.IsActive, Camera.Main.Sees(outro.butterFly.Position)));

        game.Wait(31);
        var perch = outro.butterFly.Position;
        // Just the height is compared, with the fourteenth point of the path and a tenth of a unit
        // to spare.
        Assert.Equal(outro.butterFly.Get<EndButterfly>().path.Positions()[13].Y, perch.Y, 0.1f);
        Assert.Equal(1, outro.logo.Alpha);

        // Its perch comes before the wings have finished slowing down, which then have the last word.
        Assert.Equal(0.3f, outro.butterFly.Get<StateAnimator>().Speed, 0.001f);
        Assert.Equal(7.7f, Camera.Main.Object.Position.Y, 0.001f);
    }

    [Fact]
    public void TheCreditsAndTheThanksFitInTheSongWhichEndsInTheMenu()
    {
        using var game = HeadlessGame.StartAt(SceneIndex.Outro, language: "ru-RU");
        var credits = Stage.Find<HorisontalTextScroll>()!;
        var lines = credits.Object.AllInChildren<Label>().ToList();
        // Half the width is taken off, so even a line's left edge starts beyond the right of the
        // screen.
        Assert.All(lines, line => Assert.True(line.Object.Position.X - line.Width / 2 > Display.Width));

        game.Wait(1);
        game.WaitUntil(() => credits.ThanksText.Alpha > 0, limit: 130);
        Assert.All(lines, line => Assert.True(line.Object.Position.X + line.Width / 2 < 0));

        float thanked = game.WaitUntil(() => Stage.BuildIndex == SceneIndex.GameMenu, limit: 30);
        // WaitUntil gives back the seconds it waited, so the thanks last at least 10 seconds
        // before the menu.
        Assert.InRange(thanked, 10, 30);
        Assert.Equal(SceneIndex.Outro, GameStateManager.instance.getCurrentSceneIndex());
        Assert.True(GameStateManager.instance.GetOpenedSceneStatus(SceneIndex.Outro));
        Assert.NotNull(game.ReadSave());
    }
}
