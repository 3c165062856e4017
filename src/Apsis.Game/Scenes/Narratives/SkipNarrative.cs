/*
 * Listens for the end of screen fades and, at the first one that ends at full alpha, resets the
 * state and moves to the next scene.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Scenes;

/// <summary>Leaves a story that has been watched to its end, once the screen is black.</summary>
public sealed class SkipNarrative : Component
{
    private bool leaveScene;
    private bool NarrativeSkipped;

    protected override void OnEnable()
    {
        EventManager.onScreenFaderEnd += FadeEnded;
        EventManager.onStartScreenSkipNarrative += Skipped;
    }

    protected override void OnDisable()
    {
        EventManager.onScreenFaderEnd -= FadeEnded;
        EventManager.onStartScreenSkipNarrative -= Skipped;
    }

    private void Skipped() => NarrativeSkipped = true;

    private void FadeEnded(float alpha)
    {
        // Fades that clear the screen are ignored. After a skip, SkipNarrativeTrigger prepares the
        // next scene and moves on itself, so acting here too would advance twice.
        if (alpha != 1 || NarrativeSkipped || leaveScene)
        {
            return;
        }

        leaveScene = true;
        GameStateManager.instance.resetForNextScene();
        MetaManager.instance.prepareNext();
        MetaManager.instance.moveNext();
    }
}
