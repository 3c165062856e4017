/*
 * Plays the Intro scene from its opening shots to the goal and on to the next scene. The tests
 * check that early presses do nothing, that the closing logo, prompt and butterfly behave, that a
 * replay starts with the same shot, and that the prompt follows the language. FlyEastToTheGoal is
 * the shared way through the level: it presses only when the aim points further east.
 */
using static Apsis.Tests.TestFlight;

namespace Apsis.Content.Tests.Levels;

public sealed class IntroLevelTests
{
    private static SpriteView Prompt => Stage.Find<BeginText>()!.Object.Get<SpriteView>();

    [Fact]
    public void PressesDuringTheOpeningChangeNothingAndTheFirstOrbitFollowsTheCloseUp()
    {
        using var game = HeadlessGame.StartAt(SceneIndex.Intro);
        float start = Clock.Now;
        var fader = Stage.Find<IntroScreenFader>()!.Object.Get<Overlay>();
        var closeUp = Stage.Get(ObjectNames.IntroCamera).Get<Camera>();
        var hand = Stage.Find<IntroTapHandDrawCircles>()!;

        (int, int, Camera)[] shots = [(4, 1, closeUp), (8, 0, closeUp), (13, 1, closeUp), (30, 0, closeUp), (37, 0, Camera.Main)];
        // Each shot names a time since the start, the fader's alpha then, and the camera that
        // shows the rocket. At 13, for example, the screen is dark in the close-up, and by 37 the
        // main camera has taken over.
        foreach (var (time, darkness, rocketCamera) in shots)
        {
            // Tap is what moves the clock on here, so the button is pressed all the way to the
            // next shot.
            while (Clock.Now < start + time)
            {
                game.Tap();
            }

            Assert.Equal(darkness, fader.Alpha);
            // Single also fails if two cameras, or none, have the rocket's layer in their mask.
            Assert.Same(rocketCamera, Camera.All.Single(camera => (camera.LayerMask & Layers.Mask(Layers.Rocket)) != 0));
            Assert.Null(Orbited);
        }

        // Texts the rocket has already passed are fully faded in, while those ahead of it are
        // still invisible.
        Assert.All(Stage.Current.All<IntroTextFadeIn>(), text =>
            Assert.Equal(text.Object.Position.X < Rocket.Position.X ? 1 : 0, text.Object.Get<Label>().Alpha));
        Assert.Equal(0, hand.TextObject.Alpha);

        game.WaitUntil(() => Orbited is not null, limit: 2);
        game.WaitUntil(() => hand.Circle.Alpha == 1, limit: 8);
        Assert.Equal(1, hand.TextObject.Alpha);
        Assert.NotNull(PathControl.instance.AimedRotator);
    }

    [Fact]
    public void APlayerWhoPressesAtOnceSeesTheRobotPassTheCirclingButterflyAndMovesOn()
    {
        using var game = HeadlessGame.StartAt(SceneIndex.Intro);
        FlyEastToTheGoal(game);
        var subtitle = Stage.Find<IntroLocalizedGameName>()!.Object.Get<Label>();
        var butterfly = Stage.Current.All<IntroRotateAroundLogo>()
            .Single(circler => circler.orbitAroundObject.Name == "AboveTheStar");
        var robot = Stage.Get(ObjectNames.IntroRobot);

        game.WaitUntil(() => Prompt.Alpha > 0, limit: 25);
        Assert.True(Camera.Main.Sees(Prompt.Object.Position) && Camera.Main.Sees(butterfly.Object.Position));
        Assert.Equal(1, Stage.Find<IntroShowLogoText>()!.Object.Get<SpriteView>().Alpha);
        game.Tap();

        game.Wait(4.5f);

        // The subtitle's fade-in has outlasted its fade-out; the prompt knows to go.
        Assert.Equal((0, 1), (Prompt.Alpha, subtitle.Alpha));
        Assert.InRange(robot.Position.X, 15, 25);
        var seen = butterfly.Object.Position;
        game.Wait(1);
        Assert.Equal(butterfly.radius, Vector3.Distance(butterfly.orbitAroundObject.Position, butterfly.Object.Position), 0.001f);
        // Two points on a circle are at most two radii apart, and the lower bound of 0.2 shows
        // that the butterfly did move.
        Assert.InRange(Vector3.Distance(seen, butterfly.Object.Position), 0.2f, 2 * butterfly.radius);

        game.WaitUntil(() => Stage.BuildIndex == SceneIndex.Intro + 1, limit: 5);
    }

    [Fact]
    public void PlayedAgainItOpensWithTheSameShot()
    {
        Vector3 firstStart;
        byte[] save;
        using (var first = HeadlessGame.StartAt(SceneIndex.Intro))
        {
            firstStart = Rocket.Position;
            FlyEastToTheGoal(first);
            save = first.Close();
        }

        using var again = HeadlessGame.StartAt(SceneIndex.Intro, save: save);

        Assert.Equal(firstStart, Rocket.Position);
        // Depth is left out, since only the place in the plane has to match.
        Assert.Equal(firstStart.XY(), Camera.Main.Object.Position.XY());
    }

    /// <summary>
    /// With no language set, the English picture is expected.
    /// </summary>
    [Theory]
    [InlineData("ja-JP", "begin/ja-jp")]
    [InlineData("sv-SE", "begin/sv-se")]
    [InlineData(Languages.NotSet, "begin/en-us")]
    public void ThePromptIsInThePlayersLanguage(string language, string sprite)
    {
        using var game = HeadlessGame.StartAt(SceneIndex.Intro, language: language);

        Assert.Equal(sprite, Prompt.Sprite!.Name);
    }

    private static void FlyEastToTheGoal(HeadlessGame game)
    {
        for (int hops = 0; !GamePlayController.instance.isLevelEnded; hops++)
        {
            // Fails the test if fourteen presses have not ended the level, instead of looping for
            // ever.
            Assert.InRange(hops, 0, 13);
            // The level can end while waiting, with no further aim to come, so the end has to stop
            // the wait too.
            game.WaitUntil(() => GamePlayController.instance.isLevelEnded || AimsEast(), limit: 45);
            game.Tap();
        }

        // A comparison with null is false, so without an aim or an orbit there is no press.
        static bool AimsEast() => PathControl.instance.AimedRotator?.Position.X > Orbited?.Position.X;
    }
}
