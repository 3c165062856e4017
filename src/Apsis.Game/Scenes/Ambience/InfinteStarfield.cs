/*
 * Fills a ball around the object with undying stars when the emitter is empty, as on the first
 * frame, then checks them all every frame. As the object moves, stars beyond starDistance are put
 * back on the ball's surface, so the same set serves an endless space. Stars inside
 * starClipDistance shrink and fade as they come closer.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Scenes;

/// <summary>A ball of stars around a moving object; those left behind come back on its surface, and near ones fade.</summary>
public sealed class InfinteStarfield : Component
{
    private ParticleEmitter points = null!;

    public int starsMax { get; init; } = 100;

    public float starSize { get; init; } = 0.05f;

    public float starDistance { get; init; } = 10;

    public float starClipDistance { get; init; } = 1;

    public Color particleColor { get; init; } = Color.White;

    protected override void OnStart()
    {
        points = Object.Get<ParticleEmitter>();
        points.MaxParticles = starsMax;
    }

    protected override void OnFrame()
    {
        var centre = Object.Position;
        if (points.Particles.IsEmpty)
        {
            CreateStars(centre);
        }

        // Taken by reference, so that the changes land in the emitter's own particles.
        foreach (ref var star in points.Particles)
        {
            if (Vector3.DistanceSquared(star.Position, centre) > starDistance * starDistance)
            {
                star.Position = centre + Chance.InUnitSphere().Normalized() * starDistance;
            }

            // A ratio of squares, which needs no square root: with a clip distance of 1, a star
            // 0.5 away gets 0.25, and so a quarter of full alpha and of starSize.
            float nearness = Vector3.DistanceSquared(star.Position, centre) / (starClipDistance * starClipDistance);
            if (nearness <= 1)
            {
                star.Color = Color.White.WithAlpha(nearness);
                star.Size = nearness * starSize;
            }
        }
    }

    private void CreateStars(Vector3 centre)
    {
        for (int i = 0; i < starsMax; i++)
        {
            points.Emit(new Particle
            {
                Position = centre + Chance.InUnitSphere() * starDistance,
                Color = particleColor,
                Size = Helper.GenerateRandom(5, 10) / 100f,
                Lifetime = float.PositiveInfinity,
            });
        }
    }
}
