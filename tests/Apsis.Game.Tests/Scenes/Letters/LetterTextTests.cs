/*
 * Plays story texts made of single letters and checks their translation, their movement and
 * colour, and the moments at which they report the story complete and the scene ended. The
 * constructor subscribes to the two static events and Dispose unsubscribes; xUnit makes a new
 * instance for each case, so the lists of times start empty. Start builds the scene around
 * whatever text a test supplies.
 */
namespace Apsis.Game.Tests.Scenes;

public sealed class LetterTextTests : IDisposable
{
    private const int Story = 2;

    private readonly List<float> completedAt = [];
    private readonly List<float> endedAt = [];

    public LetterTextTests()
    {
        EventManager.onNarrativeComplete += Completed;
        EventManager.onScenePrepareEnd += Ended;
    }

    /// <summary>
    /// The template holds a function, so each letter can get an object and a label of its own.
    /// </summary>
    private static Template Letter => new(() => new SceneObject("Letter").With(new Label { Size = 1 }));

    public void Dispose()
    {
        EventManager.onNarrativeComplete -= Completed;
        EventManager.onScenePrepareEnd -= Ended;
    }

    [Theory]
    [InlineData("de-DE", "story_warp_1", "Es war einmal ein Garten.")]
    [InlineData("de-DE", "no_such_key", "Authored")]
    [InlineData("en-US", "story_warp_1", "Authored")]
    public void ALineIsTranslatedWhereTheTableHasIt(string language, string key, string expected)
    {
        using var game = Start(_ => new TextTweenNarrative2 { key = key, text = "Authored", textObj = Letter }, language);

        game.Wait(0.5f);

        // Each letter is a label of its own, so the line is put together again by reading the
        // labels from left to right.
        Assert.Equal(expected, string.Concat(Stage.Current.All<Label>().OrderBy(l => l.Object.Position.X).Select(l => l.Text)));
    }

    /// <summary>
    /// A null time means that the kind never completes the story. An empty text does not complete
    /// it either, even with a kind that otherwise would.
    /// </summary>
    [Theory]
    [InlineData(typeof(TextTweenNarrative2), "The end", 10.05f)]
    [InlineData(typeof(TextTweenNarrative3), "The end", 10.05f)]
    [InlineData(typeof(textTweenFalling), "The end", 5.23f)]
    [InlineData(typeof(TextTweenNarrative4), "The end", null)]
    [InlineData(typeof(TextTweenNarrative6), "The end", null)]
    [InlineData(typeof(TextTweenNarrative2), "", null)]
    public void ALastTextEndsTheSceneOnceIfItsKindDoes(Type kind, string text, float? completesAt)
    {
        using var game = Start(_ =>
        {
            var line = (LetterLine)Activator.CreateInstance(kind)!;
            kind.GetProperty(nameof(line.textObj))!.SetValue(line, Letter);
            (line.text, line.lastTween) = (text, true);
            return line;
        });

        game.Wait(20);

        Assert.Empty(Stage.Current.All<Label>());
        AssertOnceAt(completesAt, completedAt);
        // The scene ends two seconds after completion. Adding 2 to null gives null, so a text that
        // does not complete must not end the scene either.
        AssertOnceAt(completesAt + 2, endedAt);
    }

    [Fact]
    public void TheLastFallingTextDropsTheRocket()
    {
        using var game = Start(_ => new textTweenFalling
        {
            text = "Down",
            textObj = Letter,
            lastTween = true,
            waitBeforeStart = 20,
        });

        // The text starts at 20 seconds. Three seconds later the rocket has fallen 1.8, and by 28
        // seconds it is at -8.
        game.Wait(23);
        Assert.Equal(-1.8f, Stage.Get(ObjectNames.FallingRocket).Position.Y, 0.01f);
        game.Wait(5);
        Assert.Equal(-8, Stage.Get(ObjectNames.FallingRocket).Position.Y, 0.01f);
    }

    /// <summary>
    /// A single letter has no last but one, so nothing completes. The two wide letters in "WWcd"
    /// come before the c that completes the story and delay it by 0.76 seconds.
    /// </summary>
    [Theory]
    [InlineData("a", null)]
    [InlineData("abcd", 10.4f)]
    [InlineData("WWcd", 11.16f)]
    public void LettersOnAPathCompleteTheStoryWithTheLastButOne(string text, float? completesAt)
    {
        using var game = Start(scene => new textTween
        {
            text = text,
            textObj = Letter,
            objectsPath = [scene.Add("Bend", new(5, 2)), scene.Add("End")],
            lookAtPath = scene.Add("Hole", new(-1, 0)),
            charInfos = [new('W', 5, 5)],
        });

        game.Wait(20);

        AssertOnceAt(completesAt, completedAt);
        Assert.DoesNotContain(Stage.Current.All<Label>(), letter => letter.Object.IsActive);
    }

    [Fact]
    public void LettersOnAPathSetOutWhiteAndUnseenAndDarkenToBlackWhateverTheirTemplate()
    {
        using var game = Start(scene => new textTween
        {
            text = "ab",
            textObj = new Template(() => new SceneObject("Letter").With(new Label { Size = 1, Color = new Color(1, 0, 0) })),
            objectsPath = [scene.Add("End", new(-30, 0))],
            lookAtPath = scene.Add("Hole", new(-31, 0)),
            waitBeforeStart = 1,
        });
        var first = Stage.Current.All<Label>().First();

        game.Wait(0.5f);
        Assert.Equal(Color.White.WithAlpha(0), first.Color);
        game.Wait(0.5f + 7.5f);

        // Half way through its 15 s, with the default ease, which has done three quarters.
        var (r, g, b, a) = first.Color.ToBytes();
        Assert.Equal((r, r), (g, b));
        // With three quarters done, a quarter of the white is left, 255 / 4 = 64, and the alpha
        // has risen to 255 * 3 / 4 = 191. Equal channels show that the template's red plays no
        // part.
        Assert.InRange(r, 60, 68);
        Assert.InRange(a, 187, 195);
    }

    /// <summary>
    /// Expects no call for null and otherwise exactly one, within 0.2 seconds. The value is read
    /// only if there is a time to compare, so null is not dereferenced once the count has passed.
    /// </summary>
    private static void AssertOnceAt(float? expected, List<float> times)
    {
        Assert.Equal(expected is null ? 0 : 1, times.Count);
        Assert.All(times, time => Assert.Equal(expected!.Value, time, 0.2f));
    }

    /// <summary>
    /// The text is made last and receives the scene, so that it can add the objects of its path
    /// there.
    /// </summary>
    private static HeadlessGame Start(Func<Scene, LetterText> text, string language = Languages.English) =>
        HeadlessGame.StartAt(Story, language: language, build: scene =>
        {
            MainCamera.Add(scene).Object.AddChild("Words");
            scene.Add(ObjectNames.FallingRocket).Add(new FallingRocket { TheParticleSystem = new ParticleEmitter("common/glow") });
            scene.Add("Text").Add(text(scene));
        });

    private void Completed() => completedAt.Add(Clock.Now);

    private void Ended() => endedAt.Add(Clock.Now);
}
