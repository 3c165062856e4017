/*
 * Checks how the stories of the build list lead on and whether their text can be read. Scenes are
 * picked by the type that their path gives, so a new story is covered without being listed. The
 * first tests watch or skip a story and share AssertLeadsOnOnce. The reading tests share
 * Proofread, which samples the visible letters at short intervals and returns its findings as
 * text; a deliberately bad story shows that it does find them.
 */
namespace Apsis.Content.Tests.Stories;

/// <summary>What holds for every story in the build list.</summary>
public sealed class NarrativeSceneTests
{
    /// <summary>
    /// Seconds. A story that runs longer fails the watching test, and Proofread stops looking at
    /// this point.
    /// </summary>
    private const float LongestStory = 110;

    public static TheoryData<int> AllStories => [.. StoryIndices];

    public static TheoryData<string> AllLanguages => [.. Languages.All];

    private static IEnumerable<int> StoryIndices =>
        Enumerable.Range(0, BuildList.Scenes.Count)
            .Where(index => SceneTypes.Of(BuildList.Scenes[index].Path) == SceneTypes.Narrative);

    [Theory]
    [MemberData(nameof(AllStories))]
    public void SkippedAtAnyMomentOrWatchedToItsEndItLeadsOnOnce(int index)
    {
        float buttonGoesAt;
        // This block ends the first game before the loop below starts others.
        using (var game = HeadlessGame.StartAt(index))
        {
            Assert.Null(Stage.Find(ObjectNames.GameMenuButton));
            // The time at which the skip button goes is measured, so that the loop can skip 0.1 s
            // before it, at the last moment possible.
            buttonGoesAt = game.WaitUntil(() => Stage.Find(ObjectNames.SkipNarrative) is null, LongestStory);
            AssertLeadsOnOnce(game, index, within: 10.5f);
        }

        foreach (float moment in (float[])[0, 1.9f, 20, buttonGoesAt - 0.1f])
        {
            using var game = HeadlessGame.StartAt(index);
            game.Wait(moment);
            game.Click(ObjectNames.SkipNarrative);
            // The second click must not lead on again; the single log line in AssertLeadsOnOnce
            // would show it.
            game.Click(ObjectNames.SkipNarrative);
            AssertLeadsOnOnce(game, index, within: 1.7f);
        }
    }

    [Theory]
    [MemberData(nameof(AllStories))]
    public void ASkipStillLeavesWhenTheStoryEndsDuringItsFade(int index)
    {
        using var game = HeadlessGame.StartAt(index);
        game.Wait(10);
        game.Click(ObjectNames.SkipNarrative);
        game.Wait(0.5f);

        // Raised half a second into the fade. The 1.2 s left make up the same 1.7 s as for a plain
        // skip, so the story's end may neither cancel the fade nor start it over.
        EventManager.RaiseEvent_NarrativeComplete();

        AssertLeadsOnOnce(game, index, within: 1.2f);
    }

    [Theory]
    [MemberData(nameof(AllStories))]
    public void SeenBeforeItHasTheMenuButtonAndNoSkipButton(int index)
    {
        using var game = HeadlessGame.StartAt(index);
        // Skipping is enough for the story to count as seen on the next visit.
        game.Click(ObjectNames.SkipNarrative);
        game.WaitUntil(() => Stage.BuildIndex != index, 2);

        game.Open(index).Wait(3);

        Assert.Null(Stage.Find(ObjectNames.SkipNarrative));
        game.Click(ObjectNames.GameMenuButton);
        game.WaitUntil(() => Stage.BuildIndex == SceneIndex.GameMenu, 2);
    }

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void EveryLineCanBeRead(string language)
    {
        foreach (int index in StoryIndices)
        {
            using var game = HeadlessGame.StartAt(index, language: language);
            Assert.Empty(Proofread(game).Select(fault => $"Scene {index}: {fault}"));
        }
    }

    /// <summary>
    /// Each row breaks one rule: x 900 lies outside the view, (0, 200) is where the good line
    /// stands, and of 3 s too little is left once the faint part of the fades is taken off.
    /// </summary>
    [Theory]
    [InlineData(900, 0, 8, "off the screen")]
    [InlineData(0, 200, 8, "overlaps")]
    [InlineData(0, 0, 3, "too briefly")]
    public void ABadlyPlacedLineIsNoticed(float x, float y, float seconds, string fault)
    {
        using var game = HeadlessGame.StartAt(StoryIndices.First(), build: scene =>
        {
            var story = new StoryScene(scene, "story-warp-hole", viewSize: 9);
            story.Line<TextTweenNarrative2>(1, 8, "", "A line that is fine.", new(0, 200));
            story.Line<TextTweenNarrative2>(1, seconds, "", "And one that is not.", new(x, y));
        });

        var faults = Proofread(game);

        Assert.NotEmpty(faults);
        // No other kind of fault may turn up, which also shows that the good line isn't blamed for
        // anything else.
        Assert.All(faults, found => Assert.Contains(fault, found));
    }

    private static void AssertLeadsOnOnce(HeadlessGame game, int index, float within)
    {
        game.WaitUntil(() => Stage.BuildIndex != index, within);
        Assert.Single(game.LogLines, line => line.Contains($"sceneName: {index}"));
        Assert.NotNull(game.ReadSave());
        // Another scene may come in between, so leaving the story and reaching the next index are
        // waited for separately.
        game.WaitUntil(() => Stage.BuildIndex == index + 1, 3);
    }

    /// <summary>Watches the story to its end, and reports what is wrong with the letters that are clearly visible.</summary>
    private static HashSet<string> Proofread(HeadlessGame game)
    {
        const float interval = 0.2f;
        const float leastSecondsShown = 2.5f;

        // Letters on a path come in over the edge of the screen, and end in a heap.
        bool onPath = Stage.Current.All<textTween>().Any();
        // Each letter is expected to have a label of its own, so "A B." counts as 3. The number is
        // compared with the labels seen at the end.
        int letterCount = Stage.Current.All<LetterText>().Sum(line => line.text.Count(c => !char.IsWhiteSpace(c)));
        // The index is kept because the loop ends when the stage moves on. The set holds a fault
        // once, however many samples show it.
        var (index, faults, secondsShown) = (Stage.BuildIndex, new HashSet<string>(), new Dictionary<Label, float>());
        for (float time = 0; Stage.BuildIndex == index && time < LongestStory; time += interval, game.Wait(interval))
        {
            // In a story with letters on a path, those still beyond the right edge are left out
            // until they have come in.
            var shown = VisibleLetters().Where(letter => !onPath || letter.Right < Display.Width).ToList();
            foreach (var letter in shown)
            {
                // Each sample counts as 0.2 s, so a letter must be seen in 13 samples (2.6 s) to
                // pass; 12 give just 2.4 s.
                secondsShown[letter.Label] = secondsShown.GetValueOrDefault(letter.Label) + interval;
                Check(letter.Label.Object.Right.X > 0 && letter.Label.Object.Up.Y > 0, letter.Label, "is mirrored");
                Check(letter.IsOnScreen, letter.Label, "is off the screen");
                Check(!shown.Exists(letter.Overlaps), letter.Label, "overlaps another");
            }
        }

        foreach (var (label, seconds) in secondsShown)
        {
            Check(seconds >= leastSecondsShown, label, "is shown too briefly");
        }

        // Catches letters that never became clearly visible, which the checks in the loop can't
        // notice.
        if (secondsShown.Count != letterCount)
        {
            faults.Add($"{secondsShown.Count} of {letterCount} letters were seen");
        }

        return faults;

        void Check(bool holds, Label letter, string fault)
        {
            if (!holds)
            {
                // The id tells equal letters apart, so two bad ones give two faults.
                faults.Add($"\"{letter.Text}\" (letter {letter.Id}) {fault}");
            }
        }
    }

    /// <summary>
    /// Here pixels is the number of screen pixels to one unit of the label: at scale 1, with a
    /// display 1080 high and a view 18 high, it is 60. A letter of size 0.5 is then 30 pixels high
    /// and counts, while one of 0.4 has just 24 and doesn't. Labels that aren't left-aligned are
    /// measured as centred.
    /// </summary>
    private static IEnumerable<Letter> VisibleLetters() =>
        from label in Visual.Shown.ToArray().OfType<Label>()
        let pixels = label.Object.WorldScale.X * Display.Height / Camera.Main.ViewSize.Y
        where label.Alpha > 0.25f && label.Size * pixels > 24 && !string.IsNullOrWhiteSpace(label.Text)
        let at = Camera.Main.WorldToScreen(label.Object.Position)
        let left = label.Align == TextAlign.Left ? at.X : at.X - label.Width * pixels / 2
        select new Letter(label, left, left + label.Width * pixels, at.Y, label.Size * pixels);

    /// <summary>
    /// Positions and sizes are in screen pixels, and Y is the middle of the letter's height.
    /// </summary>
    private sealed record Letter(Label Label, float Left, float Right, float Y, float Height)
    {
        public bool IsOnScreen => Left > 0 && Right < Display.Width && Y > Height / 2 && Y < Display.Height - Height / 2;

        /// <summary>
        /// Neighbours may share one pixel: 10 to 20 and 19 to 29 pass, but 10 to 20 and 18 to 28
        /// overlap. A letter is never compared with its own label.
        /// </summary>
        public bool Overlaps(Letter other) =>
            other.Label != Label && MathF.Abs(other.Y - Y) < Height && other.Left < Right - 1 && Left < other.Right - 1;
    }
}
