/*
 * Reads both paths into arrays at the start and queues the scene as delayed calls, all counted
 * from OnStart. No step waits for another to finish, so changing a duration doesn't shift what
 * follows, and the times have to be kept in step by hand.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Scenes;

/// <summary>The runner's timeline: she runs to the end of her road, and a beam of light lifts her into the sky.</summary>
public sealed class Narrative3Runner : Component
{
    public const float SetsOffAt = 8;
    public const float BeamShowsAt = 76;
    public const float RisesAt = 80;

    private Vector3[] waypointsPath = [];
    private Vector3[] waypointsPathToTheSky = [];

    public required float duration { get; init; }

    public required float durationToTheSky { get; init; }

    public required SceneObject runner { get; init; }

    public required PathController path { get; init; }

    public required PathController pathToTheSky { get; init; }

    public required ParticleEmitter lightBeamEdge { get; init; }

    public required ParticleEmitter idleParticle { get; init; }

    private int myID => Object.Id;

    protected override void OnStart()
    {
        lightBeamEdge.Stop();
        idleParticle.Stop();
        waypointsPath = path.Positions();
        waypointsPathToTheSky = pathToTheSky.Positions();

        CallAfter(2, zoomInCamera);
        CallAfter(SetsOffAt, PlaySequence);
        CallAfter(45, zoomOutCamera);
        CallAfter(71, showIdleParticle);
        CallAfter(BeamShowsAt, showLightbeam);
        CallAfter(RisesAt, removeRunner);
    }

    /// <summary>
    /// Lasts from second 2 to 10, so she sets off at 8 while the camera is still closing in.
    /// </summary>
    private void zoomInCamera() => Camera.Main.ZoomTo(5, 8).WithEase(Ease.InOutQuad);

    private void PlaySequence() => runner.MoveAlong(waypointsPath, duration).WithId(myID);

    /// <summary>
    /// Ends at second 65, before the idle particles at 71 and the beam at 76.
    /// </summary>
    private void zoomOutCamera() => Camera.Main.ZoomTo(6.7f, 20).WithEase(Ease.InOutQuad);

    private void showIdleParticle() => idleParticle.Play();

    private void showLightbeam() => lightBeamEdge.Play();

    /// <summary>
    /// She stays active here: the call only moves her along the second path, under the same id as
    /// the run.
    /// </summary>
    private void removeRunner() => runner.MoveAlong(waypointsPathToTheSky, durationToTheSky).WithId(myID);
}
