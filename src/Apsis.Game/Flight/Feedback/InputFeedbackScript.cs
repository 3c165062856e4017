/*
 * Turns each press into three rings around the touched point, all taken from one pool that OnStart
 * builds from the template.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Flight;

/// <summary>Draws a ripple wherever the screen is pressed.</summary>
public sealed class InputFeedbackScript : Component
{
    private RingPool pooledObjects = null!;

    public required Template LineRendererCircle { get; init; }

    public int pooledAmount { get; init; } = 30;

    protected override void OnEnable() => Touch.Pressed += touchDown;

    protected override void OnDisable() => Touch.Pressed -= touchDown;

    protected override void OnStart() => pooledObjects = new RingPool(LineRendererCircle, pooledAmount);

    private void touchDown(Vector2 screen)
    {
        // The shift of one unit left and one up is made in screen units, so it must come before
        // the conversion to world space.
        var at = Camera.Main.ScreenToWorld(screen + new Vector2(-1, 1));
        var color = Color.FromBytes(255, 255, 255, 100);
        Run(pooledObjects.Grow(wait: 0, at, radius: 1, speed: 2, color));
        // Follows the first ring by a tenth of a second, together with the shrinking one.
        Run(pooledObjects.Grow(wait: 0.1f, at, radius: 1, speed: 2, color));
        Run(pooledObjects.Shrink(wait: 0.1f, at, radius: 1, speed: 2.5f, color, width: 0.1f));
    }
}
