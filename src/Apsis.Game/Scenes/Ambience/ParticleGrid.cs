/*
 * Emits seaResolution squared particles once at the start and overwrites their positions in place,
 * column by column.
 */
namespace Apsis.Game.Scenes;

/// <summary>Lays its particles out as a flat square grid.</summary>
public sealed class ParticleGrid : Component
{
    public float spacing { get; init; } = 0.25f;

    /// <summary>Particles along each side.</summary>
    public int seaResolution { get; init; } = 25;

    protected override void OnStart()
    {
        var myParticleSystem = Object.Get<ParticleEmitter>();
        myParticleSystem.MaxParticles = seaResolution * seaResolution;
        myParticleSystem.Emit(myParticleSystem.MaxParticles);
        var particlesArray = myParticleSystem.Particles;
        for (int i = 0; i < particlesArray.Length; i++)
        {
            // The quotient is the column and the remainder the row: with 25 a side, particle 27
            // gives (1, 2), placed at (0.25, 0.5, 0).
            var (column, row) = Math.DivRem(i, seaResolution);
            particlesArray[i].Position = new Vector3(column, row, 0) * spacing;
        }
    }
}
