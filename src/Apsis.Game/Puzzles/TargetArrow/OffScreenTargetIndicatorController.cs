/*
 * Listens for revealed rotators while enabled, and gives those tagged as unlock sequence rotators
 * a copy of the indicator template aimed at them; a direct call to initiateTargetIndicator skips
 * the tag check.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Puzzles;

/// <summary>Makes an arrow on the screen for each rotator that a puzzle reveals.</summary>
public sealed class OffScreenTargetIndicatorController : Component
{
    public required Template indicator { get; init; }

    public bool enableIndicator { get; init; } = true;

    public void initiateTargetIndicator(SceneObject target)
    {
        if (enableIndicator)
        {
            indicator.Copy().Get<OffScreenTargetIndicator>().setTarget(target);
        }
    }

    protected override void OnEnable() => EventManager.OnHiddenRotatorIsVisible += testTargetIndicator;

    /// <summary>
    /// Must mirror OnEnable, or the event would go on calling a disabled component.
    /// </summary>
    protected override void OnDisable() => EventManager.OnHiddenRotatorIsVisible -= testTargetIndicator;

    private void testTargetIndicator(SceneObject? playerCharacter, SceneObject influencer)
    {
        if (influencer.Tag == Tags.UnlockSequenceRotator)
        {
            initiateTargetIndicator(influencer);
        }
    }
}
