namespace Apsis.Game.Core;

/// <summary>Reports the visit to a scene, and marks the scene as opened.</summary>
public sealed class LevelStart : Component
{
    protected override void OnStart()
    {
        var state = GameStateManager.instance;
        int index = Stage.BuildIndex;
        Analytics.Send(state.GetOpenedSceneStatus(index) ? "Levelrestarted" : "Levelstart", ("levelnumber", index));
        state.SetOpenedSceneStatus(index, true);
    }

    protected override void OnDisable() => Tweens.KillAll();
}
