/*
 * Starts a headless game on a test's own map and steers the rocket by timing taps. Fly builds the
 * map, and Hop chains the waits: aim, tap, orbit. The properties read the game's static instances,
 * so they describe whichever game is running and need one to be started first.
 */
namespace Apsis.Tests;

/// <summary>Runs a small map in the place of the first level, and flies it by presses.</summary>
public static class TestFlight
{
    public const int LevelIndex = Campaign.Ember;

    public static SceneObject Rocket => PlayerCharacterController.InScene.Object;

    public static PhysicalObject Body => Rocket.Get<PhysicalObject>();

    public static SceneObject? Orbited => PathControl.instance.pathInfluenceCurrent?.Rotator();

    public static HeadlessGame Fly(Action<Section> map, byte[]? save = null, int seed = 1) => HeadlessGame.StartAt(
        LevelIndex, seed, save: save, build: scene => map(Level.Create(scene, SkyPalette.Quiet, LevelSound.Ember).Section()));

    public static void WaitForOrbit(this HeadlessGame game, SceneObject rotator) => game.WaitUntil(() => Orbited == rotator, 30);

    public static void WaitForAim(this HeadlessGame game, SceneObject rotator) =>
        game.WaitUntil(() => PathControl.instance.AimedRotator == rotator, 30);

    public static void LeaveFor(this HeadlessGame game, SceneObject rotator)
    {
        game.WaitForAim(rotator);
        game.Tap();
    }

    public static void Hop(this HeadlessGame game, params SceneObject[] route)
    {
        foreach (var rotator in route)
        {
            game.LeaveFor(rotator);
            // The next aim is awaited only once this orbit is reached, so each rotator must be
            // within aim of the one before.
            game.WaitForOrbit(rotator);
        }
    }

    /// <summary>The number of connector lines that are drawn.</summary>
    public static int Lines() => Stage.Current.Roots.Count(root => root is { Name: "Connector", IsActive: true });
}
