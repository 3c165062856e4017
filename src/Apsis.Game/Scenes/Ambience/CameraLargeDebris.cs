/*
 * Emits a particle at the start and every three seconds after, as emitParticle books its own next
 * call, each time with a colour drawn afresh from the palette of the chosen level set.
 */
namespace Apsis.Game.Scenes;

/// <summary>Keeps one large, dim particle in the sky, in one of the level's colours.</summary>
public sealed class CameraLargeDebris : Component
{
    private static readonly Color Fallback = Color.FromBytes(233, 164, 60);

    private static readonly Dictionary<LevelSet, Color[]> Palettes = new()
    {
        [LevelSet.Level1] = [Color.FromBytes(82, 19, 52), Color.FromBytes(145, 33, 93), Color.FromBytes(145, 48, 100)],
        [LevelSet.Level2] = [Color.FromBytes(66, 28, 75), Color.FromBytes(55, 30, 81), Color.FromBytes(32, 25, 68)],
        [LevelSet.Level3] = [Color.FromBytes(10, 35, 56), Color.FromBytes(22, 76, 120), Color.FromBytes(58, 92, 120)],
        [LevelSet.Level4] = [Color.FromBytes(77, 25, 71), Color.FromBytes(107, 37, 67), Color.FromBytes(93, 32, 58)],
        [LevelSet.Level5] =
            [Color.FromBytes(57, 32, 71), Color.FromBytes(77, 33, 82), Color.FromBytes(108, 61, 135), Color.FromBytes(79, 37, 105)],
    };

    private ParticleEmitter TheParticleSystem = null!;

    public required LevelSet levelSet { get; init; }

    protected override void OnStart()
    {
        TheParticleSystem = Object.Get<ParticleEmitter>();
        // With room for only one, the repeated emits can't pile up particles.
        TheParticleSystem.MaxParticles = 1;
        emitParticle();
    }

    private void emitParticle()
    {
        // The index stays below the palette's length, so palettes may differ in size: Level5 draws
        // from four colours, the others from three. A level set without a palette gets Fallback.
        TheParticleSystem.StartColor =
            Palettes.TryGetValue(levelSet, out var colors) ? colors[Chance.Whole(0, colors.Length)] : Fallback;
        TheParticleSystem.Emit(1);
        CallAfter(3, emitParticle);
    }
}
