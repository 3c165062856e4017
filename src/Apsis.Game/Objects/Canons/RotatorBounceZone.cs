using Apsis.Game.Core;

namespace Apsis.Game.Objects;

/// <summary>Tells the turning bouncer above it that a bullet has come near.</summary>
public sealed class RotatorBounceZone : Component
{
    protected override void OnContactEnter(Trigger other)
    {
        if (other.Object.Tag == Tags.RotatorBullet)
        {
            Object.Parent!.Get<RotatorBouncer>().pauseRotate();
        }
    }
}
