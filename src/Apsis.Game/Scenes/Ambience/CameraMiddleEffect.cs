using Apsis.Game.Core;

namespace Apsis.Game.Scenes;

/// <summary>Makes a plane behind the play swell and shrink, without end.</summary>
public sealed class CameraMiddleEffect : Component
{
    private const float PulseSeconds = 5;

    protected override void OnStart() => Pulse();

    private void Pulse()
    {
        Object.ScaleYTo(Helper.GenerateRandom(28, 34), PulseSeconds).WithEase(Ease.InOutSine);
        Object.ScaleXTo(Helper.GenerateRandom(34, 60), PulseSeconds).WithEase(Ease.InOutSine).OnComplete(Pulse);
    }
}
