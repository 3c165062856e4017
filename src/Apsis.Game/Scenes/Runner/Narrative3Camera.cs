/*
 * Starts on the runner, then eases after her each frame; only x is capped, so the view still
 * follows her upwards.
 */
namespace Apsis.Game.Scenes;

/// <summary>Trails the runner as far as the end of the land.</summary>
public sealed class Narrative3Camera : Component
{
    public const float LastX = 26;
    public const float Depth = -12;
    private const float Stiffness = 14.5f;

    public required SceneObject followObject { get; init; }

    protected override void OnStart() => Object.Position = followObject.Position.WithZ(Depth);

    protected override void OnFrame()
    {
        var pos = followObject.Position.XY();
        var target = new Vector3(MathF.Min(pos.X, LastX), pos.Y, Depth);
        // The product is the share of the gap closed this frame: at 1/60 second, about 0.24.
        Object.Position = Maths.Lerp(Object.Position.WithZ(Depth), target, Stiffness * Clock.FrameTime);
    }
}
