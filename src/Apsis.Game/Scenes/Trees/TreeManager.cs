using Apsis.Game.Core;

namespace Apsis.Game.Scenes;

/// <summary>
/// Launches the trees of a small planet: eight by a timetable, and after them a stream that comes over the horizon.
/// </summary>
public sealed class TreeManager : Component
{
    /// <summary>Radians: a little beyond the right edge of the view.</summary>
    private const float SpawnAngle = 44.9f;

    private Pool trees = null!;

    /// <summary>Starts the stream at once.</summary>
    public bool testMode { get; init; }

    /// <summary>A tree's first child is its body, and the body's children are its launch effects.</summary>
    public required Template tree { get; init; }

    public required SceneObject tree01 { get; init; }

    public required SceneObject tree02 { get; init; }

    public required SceneObject tree03 { get; init; }

    public required SceneObject tree04 { get; init; }

    public required SceneObject tree05 { get; init; }

    public required SceneObject treeRocket1 { get; init; }

    public required SceneObject treeRocket2 { get; init; }

    public required SceneObject treeRocket3 { get; init; }

    public int pooledAmount { get; init; } = 10;

    protected override void OnStart()
    {
        trees = new Pool(tree, pooledAmount);
        Run(Launch(tree01, wait: 7, offset: 4));
        Run(Launch(tree02, wait: 22, offset: -2));
        Run(Launch(tree03, wait: 36, offset: 2));
        Run(Launch(tree04, wait: 42, offset: -4));
        Run(Launch(tree05, wait: 47, offset: 5));
        Run(Launch(treeRocket1, wait: 52, offset: -1));
        Run(Launch(treeRocket2, wait: 54, offset: 3));
        Run(Circle(treeRocket3, wait: 54));
        Run(Launch(treeRocket3, wait: 62, offset: 3));
        if (testMode)
        {
            Run(Circle(treeRocket3, wait: 2));
            Run(Launch(treeRocket3, wait: 6, offset: 3));
        }

        CallAfter(testMode ? 0 : 46, startLaunchingTrees);
        CallAfter(62, NarrationDone);
    }

    private static void NarrationDone()
    {
        // The voice ends this scene, and the trees fly on until it does.
    }

    private static IEnumerable<Wait> Launch(SceneObject scripted, float wait, float offset)
    {
        yield return Wait.Seconds(wait);
        var rocket = scripted.Get<TreeRocket>();
        (rocket.custom, rocket.moving, rocket.offset) = (true, true, offset);
        LeaveTheGround(scripted);
    }

    private static IEnumerable<Wait> Circle(SceneObject scripted, float wait)
    {
        yield return Wait.Seconds(wait);
        StartCircling(scripted, angle: 1);
    }

    private static IEnumerable<Wait> LiftOff(SceneObject spawned, int wait)
    {
        yield return Wait.Seconds(wait);
        var rocket = spawned.Get<TreeRocket>();
        rocket.Enabled = true;
        rocket.startMoving(wait, custom: false);
        LeaveTheGround(spawned);
    }

    private static void StartCircling(SceneObject circling, float angle)
    {
        var rotation = circling.Get<RotateTree>();
        rotation.Enabled = true;
        rotation.init(angle);
    }

    private static void LeaveTheGround(SceneObject launched)
    {
        launched.Get<RotateTree>().Enabled = false;
        foreach (var effect in launched.Children[0].Children.Take(launched.Children.Count))
        {
            effect.Get<Trail>().Enabled = true;
            effect.Get<ParticleEmitter>().Play();
        }
    }

    private void startLaunchingTrees() => Run(SpawnTrees());

    private IEnumerable<Wait> SpawnTrees()
    {
        float wait = 1;
        while (trees.FirstFree() is { } next)
        {
            yield return Wait.Seconds(wait);
            next.Get<TreeRocket>().Enabled = false;

            // A tree that has flown before keeps its launch effects on, and draws its trail along the ground.
            next.SetActive(true);
            StartCircling(next, SpawnAngle);
            Run(LiftOff(next, Helper.GenerateRandom(8, 14)));
            wait = Helper.GenerateRandom(4, 8);
        }
    }
}
