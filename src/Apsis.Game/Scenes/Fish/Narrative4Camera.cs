/*
 * Moves the camera each frame by 14.5 times the frame time, about 0.24 at 60 frames a second,
 * towards the followed object's X.
 */
namespace Apsis.Game.Scenes;

/// <summary>Swims sideways with the leading fish.</summary>
public sealed class Narrative4Camera : Component
{
    public const float Depth = -33;
    private const float Stiffness = 14.5f;

    public required SceneObject followObject { get; init; }

    protected override void OnFrame() =>
        Object.Position = Maths.Lerp(Object.Position, new Vector3(followObject.Position.X, 0, Depth), Stiffness * Clock.FrameTime);
}
