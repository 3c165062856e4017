/*
 * Keeps one angle, set by init and advanced by speed on each frame, from which Stand works out
 * position and tilt afresh, so the tree follows the planet wherever it is.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Scenes;

/// <summary>Walks a tree counter-clockwise round the planet, upright on its ground.</summary>
public sealed class RotateTree : Component
{
    /// <summary>Radians.</summary>
    private float angle;

    /// <summary>Radians per frame.</summary>
    public float speed { get; init; } = 0.002f;

    public float radius { get; init; } = 30.8f;

    public void init(float startAngle)
    {
        Object.Children[0].SetActive(true);
        angle = startAngle;
        Stand();
    }

    protected override void OnFrame()
    {
        angle += speed;
        Stand();
    }

    private void Stand()
    {
        float degrees = angle * Maths.DegreesPerRadian;
        Object.Position = (Stage.Get(ObjectNames.Planet).Position.XY() + radius * Maths.Direction(degrees)).WithZ(0);
        // At 90 degrees, straight above the planet, this gives 0 and the tree stands unturned.
        Object.Angle = Maths.DeltaAngle(90, degrees);
    }
}
