/*
 * Plays the soundtracks of levels, intro, stories and outro in a headless game and checks what
 * would be heard. A test first calls Open or OpenStory, which creates the game that Dispose later
 * ends, then raises game events and lets time pass. Results are read in three ways: the sorted
 * names and volumes of the playing sources, the gains of the mixer's groups, and the loudness of
 * the recorded output. Sorting makes the expected lists alphabetical, and a clip that plays twice
 * appears twice.
 */
namespace Apsis.Game.Tests.Scenes;

public sealed class SoundtrackTests : IDisposable
{
    private readonly RecordingSpeaker speaker = new();
    /// <summary>
    /// Null until Open runs, so a test that does not open a scene would fail in Dispose.
    /// </summary>
    private HeadlessGame game = null!;

    /// <summary>The clips that play now, but for the far-off ones that come by chance.</summary>
    private static string[] Playing =>
        [.. Sources.Where(s => s.IsPlaying).Select(s => s.Clip.Name).Where(name => !name.Contains("drift")).Order()];

    private static IEnumerable<SoundSource> Sources => Stage.Current.All<SoundSource>();

    public static TheoryData<LevelSound> Levels => new(Enum.GetValues<LevelSound>());

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Levels))]
    public void ALevelKeepsAnEvenLoudnessRoundItsLoop(LevelSound level)
    {
        Open(scene => Soundtrack.Level(scene, level));
        game.Wait(8);
        // Twenty windows of 4 seconds cover 80 seconds of play, so a gap or swell where a loop
        // comes round would leave the range in one of them.
        for (int i = 0; i < 20; i++)
        {
            game.Wait(4);
            Assert.InRange(RecordingSpeaker.Decibels(speaker.Last(4)), -33, -19);
        }
    }

    [Fact]
    public void TheMusicGivesWayToTheBossAndTheBossToTheThemeForGood()
    {
        Open(scene => Soundtrack.Level(scene, LevelSound.Forge));
        game.Wait(10);

        EventManager.RaiseEvent_RocketTransportStart(new SceneObject("Transporter Boss Fight"));
        game.Wait(3);
        EventManager.RaiseEvent_StartBossFight();
        // Read with no step since the fight began: the forge music has already gone, while the pad
        // plays on under the boss.
        Assert.Equal(["boss-music", "forge-pad", "transporter"], Playing);
        Assert.InRange(VolumeOf("boss-music"), 0.6f, 2 / 3f);

        EventManager.RaiseEvent_RocketTransportEnd();
        game.Wait(3);
        EventManager.RaiseEvent_BossFightHasEnded();
        game.Wait(5);
        // A fight that starts again just before the goal must not bring the boss music back beside
        // the theme.
        EventManager.RaiseEvent_StartBossFight();
        EventManager.RaiseEvent_ReachedLevelGoal();
        Assert.Equal(["forge-pad", "theme"], Playing);
        Assert.InRange(VolumeOf("theme"), 0.95f, 1);
    }

    [Fact]
    public void AGoalReachedWithNoMusicPlayingAddsOnlyASilentTheme()
    {
        Open(scene => Soundtrack.Level(scene, LevelSound.Ember));
        game.Wait(10);
        Sources.Single(source => source.Clip.Name == "ember-music").Stop();

        EventManager.RaiseEvent_ReachedLevelGoal();
        game.Wait(6);
        // A second goal must not start another theme: Playing would list it twice, and Single in
        // VolumeOf would throw.
        EventManager.RaiseEvent_ReachedLevelGoal();

        Assert.Equal(["ember-pad", "theme"], Playing);
        Assert.Equal(0, VolumeOf("theme"));
    }

    [Fact]
    public void ATransportInTheFirstSecondsDoesNotLeaveTheLevelQuiet()
    {
        Open(scene => Soundtrack.Level(scene, LevelSound.Ember));
        game.Wait(3);

        // The transport runs from second 3 to second 8, and by 13 both sources must be back at
        // exactly full volume.
        EventManager.RaiseEvent_RocketTransportStart(new SceneObject("Transporter"));
        game.Wait(5);
        EventManager.RaiseEvent_RocketTransportEnd();
        game.Wait(5);

        Assert.Equal(["ember-music", "ember-pad"], Playing);
        Assert.Equal((1, 1), (VolumeOf("ember-music"), VolumeOf("ember-pad")));
    }

    [Fact]
    public void TheIntroBuildsUpAndItsTitleMelodiesTakeTurns()
    {
        Open(scene => Soundtrack.Intro(scene));
        game.Wait(21);
        EnterOrbits(2);
        Assert.Equal(["intro-first-melody", "intro-pad"], Playing);

        game.Wait(25);
        EnterOrbits(4);
        Assert.Equal(["intro-music", "intro-pad"], Playing);

        game.Wait(10);
        EventManager.RaiseEvent_ReachedLevelGoal();
        game.Wait(12);
        Assert.Equal(["intro-title-keys", "intro-title-wood"], Playing);
        // Both melodies keep playing, and the gains of their groups decide which is heard. Sampled
        // one clip length apart, the keys sound alone, then both for two turns, the wood alone for
        // two, both for two, and the keys alone again.
        foreach (var expected in new (float, float)[] { (1, 0), (1, 1), (1, 1), (0, 1), (0, 1), (1, 1), (1, 1), (1, 0) })
        {
            Assert.Equal(expected, (Mixer.GainOf(Mix.TitleKeys), Mixer.GainOf(Mix.TitleWood)));
            game.Wait(SoundClip.Load("intro-title-keys").Length);
        }
    }

    [Fact]
    public void TheIntroFadesOutEvenAtATurnOfItsMelodiesAndTheNextSceneIsHeardInFull()
    {
        Open(scene => Soundtrack.Intro(scene), scene => Soundtrack.Story(scene, "story-warp-hole"));
        EventManager.RaiseEvent_ReachedLevelGoal();
        game.Wait(22);

        EventManager.RaiseEvent_BeginGameConfirmed();
        EventManager.RaiseEvent_ScenePrepareEnd();
        game.Wait(8.1f);
        // Negative infinity means that the last 0.03 seconds hold nothing but zeros, so a faint
        // remainder would fail.
        Assert.Equal(float.NegativeInfinity, RecordingSpeaker.Decibels(speaker.Last(0.03f)));

        game.Open(SceneIndex.Intro + 1).Wait(2.1f);
        Assert.Equal(["story-warp-hole"], Playing);
        // The mixer outlives the scene, so the intro's fade must not keep the story's music down.
        Assert.Equal(1, Mixer.GainOf(Mix.Music));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStoryHidesItsSkipButtonAndThenEndsWithItsVoice(bool endWithSound)
    {
        OpenStory(endWithSound);
        // A list instead of a flag, so that an ending raised twice would show.
        var endings = new List<float>();
        void Ended() => endings.Add(MathF.Round(Clock.Now));

        EventManager.onNarrativeComplete += Ended;
        float hidden = game.WaitUntil(() => Stage.Find(ObjectNames.SkipNarrative) is null, 60);
        game.Wait(10);
        // The event is static and would otherwise keep this handler after the test.
        EventManager.onNarrativeComplete -= Ended;

        Assert.Equal(47, hidden, 0.1f);
        // The button goes at 47 seconds and the wait runs on to 57, which takes in the ending at
        // 52 or shows that none comes.
        Assert.Equal(endWithSound ? [52] : [], endings);
    }

    [Fact]
    public void AStorySkippedBeforeItsVoiceNeverSings()
    {
        OpenStory(endWithSound: true);
        game.Wait(1.5f);

        Stage.Find<NarrativeAudioManager>()!.PlaySkip();
        game.Wait(1);

        Assert.Equal(["skip"], Playing);
    }

    [Fact]
    public void TheOutroSongReplacesTheAmbienceAndEndsByPressingTheMenuButton()
    {
        Open(scene =>
        {
            MenuButton.Add(scene);
            Soundtrack.Outro(scene);
        });
        var button = Stage.Find<GameMenuTrigger>()!;
        game.Wait(38);

        Stage.Find<OutroAudioManager>()!.startOutroMusic();
        game.Wait(6);

        Assert.Equal(["outro-song"], Playing);
        // The count starts 6 seconds into the song, so the button is pressed, and thereby
        // disabled, about 100 seconds after the song began.
        Assert.Equal(94, game.WaitUntil(() => !button.IsEnabled, 120), 0.2f);
    }

    private static float VolumeOf(string clip) => Sources.Single(source => source.Clip.Name == clip).Volume;

    /// <summary>
    /// The nulls stand in for the event's arguments, which holds as long as no handler listening
    /// here reads them.
    /// </summary>
    private static void EnterOrbits(int count)
    {
        for (int i = 0; i < count; i++)
        {
            EventManager.RaiseEvent_EnterInfluence(null!, null!);
        }
    }

    private void OpenStory(bool endWithSound) => Open(scene =>
    {
        Soundtrack.Story(scene, "story-warp-hole", endWithSound);
        scene.Add(ObjectNames.SkipNarrative).Add(new SkipNarrativeTrigger());
    });

    /// <summary>The scenes take the build indices from the intro's on, and the first is opened.</summary>
    private void Open(params Action<Scene>[] scenes)
    {
        // The empty first scene takes index 0, so the first scene given gets 1 and the next gets
        // 2, which a test reaches as SceneIndex.Intro + 1.
        SceneDefinition[] buildList = [new("Boot", _ => { }), .. scenes.Select(build => new SceneDefinition("Test", build))];
        game = new HeadlessGame(buildList, speaker: speaker).Open(SceneIndex.Intro);
    }
}
