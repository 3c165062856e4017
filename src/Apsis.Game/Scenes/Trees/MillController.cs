using Apsis.Game.Core;

namespace Apsis.Game.Scenes;

/// <summary>A windmill that drifts through the sky with its wings turning.</summary>
public sealed class MillController : Component
{
    public required SceneObject wings { get; init; }

    public float speed { get; init; } = 0.8f;

    public Vector3 direction { get; init; } = Vector3.UnitX;

    /// <summary>The wings turn clockwise.</summary>
    public bool RightDir { get; init; } = true;

    protected override void OnStart()
    {
        int angle = Helper.GenerateRandom(1, 90);
        wings.Angle = angle;
        wings.RotateTo(angle + (RightDir ? -359 : 360), 4.5f, RotateMode.Beyond360).WithEase(Ease.Linear).Repeating();
    }

    protected override void OnLateFrame() => Object.Position += direction * (speed * Clock.FrameTime);
}
