/*
 * Checks where a level resumes when its save names a restart rotator, whether or not the level has
 * it. The first flight produces a genuine save, which is read, given another key and position, and
 * written back. The second flight starts from those bytes. Map lays the same two rotators both
 * times and refills the fields with the current game's objects.
 */
using static Apsis.Game.Core.ColorGroup;
using static Apsis.Tests.TestFlight;

namespace Apsis.Game.Tests.Flight;

public sealed class RestartTests
{
    private SceneObject start = null!;
    private SceneObject next = null!;

    /// <summary>Keys that a save may hold for the rotator at (10, 0), and whether the level has that rotator.</summary>
    [Theory]
    [InlineData("PhysicalInfluence_Rotator:10:0", 10.2f, -0.3f, true)]
    [InlineData("PhysicalInfluence_Rotator:500:500", 500, 500, false)]
    [InlineData("PhysicalInfluence_Rotator:10:1", 10, 1, false)]
    [InlineData("RotatorSprite:10:0", 10, 0, false)]
    [InlineData("PhysicalInfluence_Rotator", 10, 0, false)]
    [InlineData("::", 10, 0, false)]
    public void ARestartRotatorThatTheLevelLacksIsForgottenAndTheLevelStartsAtItsStart(string key, float x, float y, bool kept)
    {
        byte[] save;
        using (var first = Fly(Map))
        {
            first.Hop(next);
            var state = SaveReader.Read(first.Close());
            // Levels count from 1 in the index but from 0 in the saved list.
            var record = state.LevelData[LevelIndex - 1];
            (record.lastRotator, record.lastRotatorX, record.lastRotatorY) = (key, x, y);
            save = SaveWriter.Write(state);
        }

        using var game = Fly(Map, save);
        game.Step();
        var camera = Camera.Main.Object.Position.XY();
        // After a single frame the camera must already be at the rocket, with no pan across the
        // level.
        Assert.InRange(Vector2.Distance(camera, Rocket.Position.XY()), 0, 0.5f);

        var (there, onwards) = kept ? (next, start) : (start, next);
        game.WaitForOrbit(there);
        // An unknown key is replaced by that of the start rotator at (0, 0) once the rocket orbits
        // there.
        Assert.Equal(kept ? key : "PhysicalInfluence_Rotator:0:0", GameStateManager.instance.getLastRotatorIDLevel(LevelIndex));
        game.Hop(onwards);
        // A kept key must appear in no complaint, while a forgotten one must be named in at least
        // one log line.
        Assert.Equal(kept, game.LogLines.All(line => !line.Contains($"no restart rotator {key},")));
    }

    private void Map(Section map)
    {
        start = map.Start((0, 0), Color1);
        next = map.Rotator((10, 0), Color1);
    }
}
