/*
 * Passes a bullet's touch up to the canonFood above it, naming this slice as the one where the
 * collapse starts.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Objects;

/// <summary>One eighth of a canon target's shield.</summary>
public sealed class CircleShieldSlice : Component
{
    protected override void OnContactEnter(Trigger other)
    {
        if (other.Object.Tag == Tags.RotatorBullet)
        {
            Object.GetInParents<canonFood>().ShieldHit(Object, other.Object);
        }
    }
}
