using Apsis.Game.Core;

namespace Apsis.Game.Scenes;

/// <summary>A collectible's icon in the game menu. The first time it is shown as collected, it lights up with a sound.</summary>
public sealed class SceneMenuCollectibles : Component
{
    private GameMenuAudioManager theGameMenuAudioManager = null!;
    private Image UIImage = null!;
    private bool ISCollected;

    /// <summary>Whether an earlier visit has shown it as collected.</summary>
    private bool IsVisible;

    public required int SceneIndex { get; init; }

    public required int CollectibleIndex { get; init; }

    public required Sprite ActiveSprite { get; init; }

    private bool IsNews => ISCollected && !IsVisible;

    protected override void OnEnable() => EventManager.onConnectorGameMenuLineDone += LineDone;

    protected override void OnDisable() => EventManager.onConnectorGameMenuLineDone -= LineDone;

    protected override void OnStart()
    {
        theGameMenuAudioManager = MenuLayout.Sounds();
        UIImage = Object.Get<Image>();
        var state = GameStateManager.instance;
        if (state.findGameMenuCollectibleState(SceneIndex, CollectibleIndex) == -1)
        {
            state.createGameMenuCollectibleState(SceneIndex, CollectibleIndex);
        }

        ISCollected = state.GetLevelCollectible(SceneIndex, CollectibleIndex);
        IsVisible = state.getGameMenuCollectibleState(SceneIndex, CollectibleIndex);
        bool IsLineDone = state.getGameMenuCollectibleLineState(SceneIndex, CollectibleIndex);
        if (state.GetOpenedSceneStatus(SceneIndex))
        {
            state.setGameMenuCollectibleLineState(SceneIndex, CollectibleIndex);
        }

        if (IsNews)
        {
            state.setGameMenuCollectibleState(SceneIndex, CollectibleIndex);
        }

        // While the line to its scene has yet to grow, the icon waits for it.
        if (IsLineDone && IsNews)
        {
            CallAfter(2, DoAnimation);
        }
        else if (IsLineDone && ISCollected)
        {
            ShowCollectible();
        }
    }

    private void LineDone(int MenuIndex)
    {
        if (SceneIndex == MenuIndex + MenuLayout.FirstScene && IsNews)
        {
            CallAfter(0.4f, DoAnimation);
        }
    }

    /// <summary>The icons of a group light up from first to last, ever closer together.</summary>
    private void DoAnimation()
    {
        int place = Object.SiblingIndex;
        float delay = place == 0 ? 0 : MathF.Max(0, 0.8f - 0.1f * (10 / place));
        CallAfter(delay, setActiveSprite);
        CallAfter(delay, playSound);
        Object.PunchScale(new Vector3(0.3f), 1, vibrato: 3, elasticity: 0.5f).WithDelay(delay);
    }

    private void ShowCollectible()
    {
        setActiveSprite();
        UIImage.Alpha = 1;
    }

    private void setActiveSprite() => UIImage.Sprite = ActiveSprite;

    private void playSound() => theGameMenuAudioManager.playCollectible();
}
