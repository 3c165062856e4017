/*
 * Builds small maps in code and flies them to test what the levels have in common: resuming from a
 * save, camera areas that widen or hold the view, the shorter aim in a boss area, and unique save
 * ids. The map callbacks assign the rotators to captured variables, through which the tests then
 * steer and check.
 */
using static Apsis.Game.Core.ColorGroup;
using static Apsis.Tests.TestFlight;

namespace Apsis.Content.Tests.Levels;

public sealed class LevelTests
{
    [Fact]
    public void ALevelResumesWithItsLinesStarsAndRevealedRotators()
    {
        SceneObject start = null!, second = null!, quiet = null!, hidden = null!, stillHidden = null!, puzzle = null!;
        using var first = Fly(Map);
        Assert.All([quiet, hidden, stillHidden], rotator => Assert.Equal(Places.Parked, rotator.Position));
        // The five hops up to hidden join only three different pairs: start and second, second and
        // quiet, quiet and hidden. Going back over a pair adds no line.
        first.Hop(second, start, second, quiet);
        EventManager.RaiseEvent_ShieldIsDown(puzzle);
        first.Hop(hidden);
        Assert.Equal(3, Lines());
        // The place (22.5, -3.5) becomes 22 and -4 in the id. Rounding halves away from zero would
        // give 23, and the id would no longer match.
        Assert.Equal("PhysicalInfluence_Rotator:22:-4", GameStateManager.instance.getLastRotatorIDLevel(LevelIndex));

        // Map runs a second time here and reassigns the captured variables, so from now on they
        // name the rotators of the resumed game.
        using var game = Fly(Map, first.Close());

        Assert.Equal(new Vector2(22.5f, -3.5f), Camera.Main.Object.Position.XY());
        // One star for each rotator visited: start, second, quiet and hidden.
        Assert.Equal(4, Stage.Current.Roots.Count(root => root is { Name: "WokenStar", IsActive: true }));
        Assert.Equal(Places.Parked, stillHidden.Position);
        game.WaitForOrbit(hidden);
        game.Hop(quiet, second);
        Assert.Equal(3, Lines());

        void Map(Section map)
        {
            (start, second) = (map.Start((0, 0), Color1), map.Rotator((7, 3), Color2));
            quiet = map.SimpleHiddenRotator((15, 0), Color3, onEntering: second);
            puzzle = map.Place(ObjectNames.Shield, (15, 6));
            hidden = map.HiddenRotator((22.5, -3.5), Color4).RevealedBy(puzzle);
            stillHidden = map.HiddenRotator((30, 0), Color5).RevealedBy(map.Place(ObjectNames.Shield, (30, 6)));
        }
    }

    [Fact]
    public void AZoomAreaWidensTheViewAndABossAreaHoldsItAndShortensTheAim()
    {
        SceneObject wide = null!, plain = null!, arena = null!;
        using var game = Fly(map =>
        {
            map.Start((0, 0), Color1);
            (wide, plain, arena) = (map.Rotator((9, 0), Color2), map.Rotator((18, 0), Color2), map.Rotator((27, 0), Color2));
            map.ZoomArea((9, 0), (6, 10), viewSize: 12);
            map.CameraArea((30, 2), (10, 10), new CameraZoomOutArea { CameraSize = 9, LockCamera = true, BossFightArea = true });
        });

        (SceneObject, Vector2, int)[] views = [(wide, new(9, 0), 12), (plain, new(18, 0), 9), (arena, new(30, 2), 9)];
        // The arena's expected centre (30, 2) is that of its camera area, not of the rotator at
        // (27, 0), because LockCamera holds the view. The plain rotator lies outside the zoom area
        // and shows that the view narrows again from 12 to 9.
        foreach (var (rotator, centre, size) in views)
        {
            game.Hop(rotator);
            game.Wait(8);
            Assert.InRange(Vector2.Distance(centre, Camera.Main.Object.Position.XY()), 0, 0.01f);
            Assert.Equal(size, Camera.Main.Size);
        }

        Assert.Equal(8, PlayerCharacterController.InScene.maxRayLength);
    }

    [Fact]
    public void ATransporterOutOfTheBossAreaGivesTheAimItsFullReachBack()
    {
        SceneObject gate = null!, landing = null!, far = null!;
        using var game = Fly(map =>
        {
            map.Start((0, 0), Color1);
            map.CameraArea((0, 0), (12, 12), new CameraZoomOutArea { CameraSize = 9, LockCamera = true, BossFightArea = true });
            (landing, far) = (map.Rotator((80, 0), Color1), map.Rotator((93, 0), Color2));
            gate = map.Transporter((7, 2), landing, Color2, part: 2);
        });
        // The start lies inside the boss area. Without waiting for the short aim to take hold, the
        // last hop would not show that the full reach came back.
        game.WaitUntil(() => PlayerCharacterController.InScene.maxRayLength == 8, 5);

        // Neighbours stand up to 13 apart outside the arena, beyond what the arena's short aim can reach.
        game.LeaveFor(gate);
        game.WaitForOrbit(landing);
        game.Hop(far);
    }

    [Fact]
    public void SaveIdsAreUniqueInALargeLevelOfLikePuzzles()
    {
        List<SceneObject> saved = [];
        using var game = Fly(first =>
        {
            // 180 puzzles in four sections of 45: sections start 500 apart and their puzzles 10
            // apart.
            for (int i = 0; i < 4 * 45; i++)
            {
                var section = first.Level.Section((i / 45 * 500, 0));
                var group = section.Place("Puzzle", (i % 45 * 10, 0));
                saved.Add(group);
                // Every fifth puzzle has 11 rotators and the others 2, which with the groups and
                // pointers makes 1548 objects.
                for (int member = 0; member < (i % 5 == 1 ? 11 : 2); member++)
                {
                    var rotator = section.Below(group).Rotator((i % 45 * 10, 10 + 5 * member), Color1);
                    saved.AddRange([rotator, rotator.AddChild("Pointer")]);
                }
            }
        });

        Assert.Equal(saved.Count, saved.Select(Helper.GetSaveId).Distinct().Count());
        // The last puzzle, i = 179, is in the section at 1500, 44 places along, so x is 1500 +
        // 440. Its second rotator is at 10 + 5, and the pointer sits on it.
        Assert.Equal(new Vector3(1940, 15, 0), saved[^1].Position);
    }
}
