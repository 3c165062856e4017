/*
 * Shows or hides the sprite on its own object by comparing the aimed object with its parent.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Flight;

/// <summary>Lights a marker on its parent rotator while the rocket aims at it.</summary>
public sealed class RotatorTargetIndicator : Component
{
    private SpriteView thisSpriteRenderer = null!;

    protected override void OnEnable()
    {
        thisSpriteRenderer = Object.Get<SpriteView>();
        // Hidden before the subscriptions are made, so a marker that is enabled again starts dark.
        thisSpriteRenderer.Enabled = false;
        EventManager.OnPlayerPointedAtEvent += showIndicator;
        EventManager.OnPlayerStoppedPointedAtEvent += hideIndicator;
    }

    protected override void OnDisable()
    {
        EventManager.OnPlayerPointedAtEvent -= showIndicator;
        EventManager.OnPlayerStoppedPointedAtEvent -= hideIndicator;
    }

    /// <summary>
    /// An aim that passes straight to another rotator also puts this marker out, because the
    /// comparison then gives false.
    /// </summary>
    private void showIndicator(SceneObject rocket, SceneObject aimed) => thisSpriteRenderer.Enabled = aimed == Object.Parent;

    private void hideIndicator(SceneObject rocket) => thisSpriteRenderer.Enabled = false;
}
