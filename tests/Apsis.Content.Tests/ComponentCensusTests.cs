namespace Apsis.Content.Tests;

/// <summary>A component that no scene places or makes is code that never runs. The workshop is the home for the odd ones.</summary>
public sealed class ComponentCensusTests
{
    private static IEnumerable<Type> ComponentTypes => new[] { typeof(Component), typeof(EventManager), typeof(BuildList) }
        .SelectMany(known => known.Assembly.GetTypes())
        .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(Component)));

    [Fact]
    public void SomeScenePlacesOrMakesEveryComponent()
    {
        var unseen = ComponentTypes.ToHashSet();
        var scenes = Enumerable.Range(0, BuildList.Scenes.Count).ToList();
        scenes.ForEach(scene => Watch(scene, unseen, game => game.Wait(3)));

        // Some services are made only when play first needs them.
        foreach (int scene in scenes.Where(SceneIndex.IsPlayable).TakeWhile(_ => unseen.Count > 0))
        {
            Watch(scene, unseen, game => new Playthrough(game).PlayScene());
        }

        Assert.True(unseen.Count == 0, $"No scene places or makes: {string.Join(", ", unseen.Select(type => type.Name).Order())}");
    }

    private static void Watch(int scene, HashSet<Type> unseen, Action<HeadlessGame> play)
    {
        void CrossOff(Scene seen)
        {
            var present = seen.All<Component>().DistinctBy(component => component.GetType()).ToList();
            unseen.RemoveWhere(type => present.Exists(type.IsInstanceOfType));
        }

        // Before it starts, a scene still holds what removes itself at once.
        Stage.SceneBuilt += CrossOff;
        try
        {
            using var game = HeadlessGame.StartAt(scene);
            game.FramePlayed += () =>
            {
                if (Clock.Frame % Clock.FramesPerSecond == 0)
                {
                    CrossOff(Stage.Current);
                }
            };
            play(game);
        }
        finally
        {
            Stage.SceneBuilt -= CrossOff;
        }
    }
}
