using Apsis.Game.Core;

namespace Apsis.Game.Flight;

/// <summary>An arrow on a rotator that points into a side road, and out of it again once the errand there is done.</summary>
public sealed class DirectionArrow : Component
{
    public SceneObject? ListenToObject { get; init; }

    protected override void OnEnable() => EventManager.OnNotifyTurnAround += TurnAround;

    protected override void OnDisable() => EventManager.OnNotifyTurnAround -= TurnAround;

    protected override void OnStart() => Object.Get<SpriteView>().Color = Object.GetInParents<RotatorController>().DisplayColor;

    private void TurnAround(SceneObject notifier)
    {
        if (notifier == ListenToObject)
        {
            var now = Object.Rotation;
            Object.Rotate(now.X, now.Y, now.Z + 180);
        }
    }
}
