namespace Apsis.Game.Core;

/// <summary>Directs the loading scene: shows its picture while the game menu or the current scene is made ready.</summary>
public sealed class LoadSceneScript : Component
{
    public required Image butterfly { get; init; }

    protected override void OnStart()
    {
        butterfly.FadeTo(1, 0.5f).WithDelay(0.1f);
        Run(loadSceneAsync(GameStateManager.instance.getCurrentSceneIndex()));
    }

    protected override void OnDisable() => Tweens.KillAll();

    private static IEnumerable<Wait> loadSceneAsync(int currentSceneIndex)
    {
        var state = GameStateManager.instance;
        var next = state.GetGoToGameMenu()
            ? Stage.LoadInBackground(SceneNames.GameMenu)
            : Stage.LoadInBackground(currentSceneIndex);
        state.SetGoToGameMenu(false);
        yield return Wait.NextFrame;
        yield return Wait.Seconds(2);
        next.Release();
    }
}
