namespace Apsis.Game.Core;

/// <summary>Draws the object's particles, trail or line at the same depth as its sprite.</summary>
public sealed class SetSortingOrder : Component
{
    protected override void OnStart()
    {
        var follower = Object.Find<ParticleEmitter>() ?? Object.Find<Trail>() ?? (Visual?)Object.Find<LineStrip>();
        if (follower is not null)
        {
            var sprite = Object.Get<SpriteView>();
            (follower.DrawLayer, follower.Order) = (sprite.DrawLayer, sprite.Order);
        }
    }
}
