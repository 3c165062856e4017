/*
 * Plays the game menu with various sets of opened scenes and checks its lines, icons, marker,
 * buttons and language panel. xUnit makes a new instance for each test, so the game and the list
 * of finished lines are not shared. Visit changes the state and reopens the menu; a test then lets
 * game time pass and looks at the components that are running, or at the times LineDone has
 * recorded.
 */
namespace Apsis.Content.Tests.Menus;

public sealed class GameMenuSceneTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.StartAt(SceneIndex.GameMenu);
    private readonly List<(int Line, float Time)> linesDone = [];

    public GameMenuSceneTests() => EventManager.onConnectorGameMenuLineDone += LineDone;

    private static GameStateManager State => GameStateManager.instance;

    private static IEnumerable<int> Buttons => Shown<GameMenuItemTrigger>().Select(button => button.scene);

    /// <summary>
    /// An icon counts as lit when its image carries the active sprite; being shown is not enough.
    /// </summary>
    private static IEnumerable<(int, int)> LitIcons => Shown<SceneMenuCollectibles>()
        .Where(icon => icon.Object.Get<Image>().Sprite == icon.ActiveSprite)
        .Select(icon => (icon.SceneIndex, icon.CollectibleIndex));

    private static SceneObject Marker => Stage.Find<ActiveLevelIndicator>()!.Object.GetChild(ObjectNames.RocketModel);

    private static int Confetti => Stage.Get("Confetti").Get<ParticleEmitter>().Particles.Length;

    public void Dispose()
    {
        // The event is static, so a handler left on it would keep this instance alive and go on
        // recording in later tests.
        EventManager.onConnectorGameMenuLineDone -= LineDone;
        game.Dispose();
    }

    [Fact]
    public void NewLinesGrowInTurnAndOnlyTheFirstSightOfTheLastOneBringsConfetti()
    {
        Visit(2, 3, 4, 5);
        float began = Clock.Now;
        game.Wait(6);
        Assert.Equal([2, 3, 4, 5], Buttons);
        Assert.Equal([1, 2, 3], linesDone.Select(done => done.Line));
        Assert.All(linesDone, done => Assert.Equal(1 + 0.62f * done.Line, done.Time - began, 0.12f));
        Assert.Equal(0, Confetti);

        // Ten opened scenes are joined by nine lines. The first three were seen on the last visit,
        // so just 4 to 9 report that they are done.
        Visit(6, 7, 8, 9, 10, 11);
        game.Wait(7);
        Assert.Equal([4, 5, 6, 7, 8, 9], linesDone.Select(done => done.Line));
        Assert.NotEqual(0, Confetti);
        Assert.False(Marker.IsActive);

        // Nothing new is opened: the nine lines are there, but none grows and no confetti falls.
        Visit();
        game.Wait(7);
        Assert.Equal((9, 0, 0), (Shown<MenuLineRender>().Count(), linesDone.Count, Confetti));
    }

    [Fact]
    public void AnIconLightsUpAfterItsLineOrAfterAPauseAndThenStaysLit()
    {
        State.setCurrentSceneIndex(3);
        State.AddLevelCollectibleForTest(2, 0);
        Visit(2, 3);
        game.WaitUntil(() => linesDone.Count > 0, limit: 3);
        Assert.Equal(2, Shown<SceneMenuCollectibles>().Count());
        // The wait begins when the line is done, so the icon follows 0.4 s after it.
        Assert.Equal(0.4f, game.WaitUntil(() => LitIcons.Any(), limit: 2), 0.1f);

        State.AddLevelCollectibleForTest(2, 1);
        Visit();
        Assert.Equal([(3, 0)], LitIcons);
        // No line grows on this visit, so the new icon has none to follow and lights up after 2 s
        // instead. The older one is lit from the start.
        Assert.Equal(2, game.WaitUntil(() => LitIcons.Count() == 2, limit: 3), 0.1f);
    }

    [Fact]
    public void TheWavesAndTheMarkerFindTheirButtonAcrossAGap()
    {
        Visit(2, 9);
        var forge = Stage.Get("forge").Position;
        game.WaitUntil(() => linesDone.Count > 0, limit: 3);
        game.Step(3);

        Assert.Equal([2, 9], Buttons);
        // A wave belongs to this button if the first point of its line lies within 0.4 of it,
        // which leaves out waves around the other button.
        Assert.Equal(3, Shown<DrawCircle>().Count(wave => Vector3.Distance(wave.Object.Get<LineStrip>().Points[0], forge) < 0.4f));
        Assert.Equal(ActiveLevelIndicator.OrbitRadius, Vector3.Distance(Marker.Position, forge), 0.001f);
        Assert.True(Marker.Position.X > forge.X, "It sets off clockwise from the top.");

        // No button answers for a scene that isn't open, nor for the intro: the marker waits where it stands.
        foreach (int progress in (int[])[5, SceneIndex.Intro])
        {
            // Only the progress changes. The opened scenes are still 2 and 9, so neither value has
            // a button.
            State.SetProgressSceneIndex(progress);
            game.Open(SceneIndex.GameMenu);
            var rest = Marker.Position;
            game.Wait(2);
            Assert.Equal((true, rest), (Marker.IsActive, Marker.Position));
        }
    }

    [Fact]
    public void TheFirstClickWinsAndItsSceneOpensAfterTheFade()
    {
        Visit(2, 3, 4);
        game.Click("trees");
        // This click comes during the fade and must be ignored. Ember leads to scene 3, so
        // arriving in scene 4 shows that trees won.
        game.Click("ember");
        Assert.Equal(1.5f, game.WaitUntil(() => Stage.BuildIndex != SceneIndex.GameMenu, limit: 2), 0.1f);
        Assert.NotNull(game.ReadSave());
        game.WaitUntil(() => Stage.BuildIndex == 4, limit: 3);
    }

    [Fact]
    public void AClickBeforeTheTitleHasAppearedStillLetsItComeAtItsTime()
    {
        Visit(2, 3);
        var title = Stage.Find<MenuGameName>()!.Object.Get<Visual>();
        // The click comes at 1.2 s. At 1.45 s the title is still hidden, and at 2.05 s it must be
        // at least 0.3 visible. The fade takes 1.5 s, so the menu is still open then.
        game.Wait(1.2f);
        game.Click("ember");
        game.Wait(0.25f);
        Assert.Equal(0, title.Alpha);
        game.Wait(0.6f);
        Assert.InRange(title.Alpha, 0.3f, 1);
    }

    [Fact]
    public void TheLanguagePanelShieldsTheButtonsUntilItIsClosed()
    {
        Visit(2, 3);
        game.Wait(3);
        game.Click("Language");
        // If the panel let this click through, the menu would be gone before the wait below is
        // over.
        game.Click("warp-hole");
        game.Click("de-DE");
        game.Click(ObjectNames.SettingsDoneButton);
        game.Wait(3);
        Assert.Equal("Schriftlizenz", Stage.Get("Font licence").GetInChildren<Label>().Text);

        game.Click("ember");
        game.WaitUntil(() => Stage.BuildIndex == 3, limit: 5);
    }

    [Fact]
    public void HoldingTheThreeSpotsUnlocksEverything()
    {
        Visit(2, 3);
        foreach (var spot in Shown<HoldSpot>())
        {
            // Each spot gets a finger of its own, so that the presses count as held at the same
            // time.
            Touch.Press(spot.Object.Position.XY(), finger: spot.Object.SiblingIndex);
        }

        game.Wait(11);
        Assert.Equal((10, 13), (Buttons.Count(), LitIcons.Count()));
        Assert.NotNull(game.ReadSave());
        Assert.All(Shown<GameMenuItemTrigger>(), trigger =>
        {
            // No hidden spot may take the presses of a button's corner.
            foreach (var corner in (Vector2[])[new(-60, 60), new(60, 60), new(-60, -60), new(60, -60)])
            {
                var button = trigger.Object.Get<Button>();
                Assert.Same(button, Button.At(button.ScreenPosition + corner));
            }
        });
    }

    /// <summary>
    /// The stage also lists components that aren't running; these must not count as shown.
    /// </summary>
    private static IEnumerable<T> Shown<T>()
        where T : Component => Stage.Current.All<T>().Where(component => component.IsRunning);

    /// <summary>Opens more scenes, the last of which is the furthest reached, and comes to the menu.</summary>
    private void Visit(params int[] opened)
    {
        // Opened scenes add up over the visits of a test, since nothing here closes them again.
        foreach (int scene in opened)
        {
            State.SetOpenedSceneStatus(scene, true);
            State.setCurrentSceneIndex(scene);
            State.SetProgressSceneIndex(scene);
        }

        // Clearing comes before opening, so lines of earlier visits are dropped but none of the
        // new visit's can be missed.
        linesDone.Clear();
        game.Open(SceneIndex.GameMenu);
    }

    private void LineDone(int line) => linesDone.Add((line, Clock.Now));
}
