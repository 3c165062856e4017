using Apsis.Game.Core;

namespace Apsis.Game.Scenes;

/// <summary>The small rocket that circles the button of the furthest scene reached, until the last level is done.</summary>
public sealed class ActiveLevelIndicator : Component
{
    public const float OrbitRadius = 0.45f;

    private const int FirstSceneAfterLevels = 10;
    private const float DegreesPerSecond = 50;

    private SceneObject MarkerRocket = null!;
    private SceneObject? center;

    protected override void OnStart()
    {
        MarkerRocket = Object.GetChild(ObjectNames.RocketModel);
        var state = GameStateManager.instance;
        int progress = state.GetProgressSceneIndex();
        bool ProgressDone = progress >= FirstSceneAfterLevels;

        // The button of a scene that was reached but not opened is about to remove itself.
        if (!ProgressDone && state.GetOpenedSceneStatus(progress))
        {
            center = Stage.Get(ObjectNames.MenuItems).AllInChildren<GameMenuItemTrigger>()
                .Select(button => button.GetActiveScene(progress))
                .FirstOrDefault(found => found is not null);
        }

        // Where no button answers, the marker stays where it stands and waits.
        if (ProgressDone)
        {
            MarkerRocket.SetActive(false);
        }
        else if (center is not null)
        {
            MarkerRocket.Position = center.Position + new Vector3(0, OrbitRadius, 0);
        }
    }

    protected override void OnFrame()
    {
        if (center is not null)
        {
            MarkerRocket.RotateAround(center.Position, -Vector3.UnitZ, DegreesPerSecond * Clock.FrameTime);
        }
    }
}
