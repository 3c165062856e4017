/*
 * Shows the sign only if the save has the reward still closed, and fades it out when the shared
 * reveal event names that reward.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Puzzles;

/// <summary>A puzzle's sign, which is shown until the puzzle's reward has been revealed.</summary>
public sealed class UnsolvedMark : Component
{
    public required SceneObject Reward { get; init; }

    protected override void OnEnable() => EventManager.OnHiddenRotatorIsVisible += FadeAway;

    protected override void OnDisable() => EventManager.OnHiddenRotatorIsVisible -= FadeAway;

    protected override void OnStart() => Object.SetActive(!SealedRotator.WasOpened(Reward));

    private void FadeAway(SceneObject? rocket, SceneObject revealed)
    {
        if (revealed != Reward)
        {
            return;
        }

        foreach (var sprite in Object.AllInChildren<SpriteView>())
        {
            // The fades are equally long, so the first to finish can switch off the whole sign
            // without cutting another short.
            sprite.FadeTo(0, 1.5f).OnComplete(() => Object.SetActive(false));
        }
    }
}
