namespace Apsis.Game.DevTools;

/// <summary>Tumbles its object, to show it from all sides.</summary>
public sealed class rotate3DObject : Component
{
    private const float DegreesPerSecond = 23.5f;

    protected override void OnFrame() => Object.Rotate(DegreesPerSecond * Clock.FrameTime, 0, DegreesPerSecond * Clock.FrameTime);
}
