/*
 * Checks rotators that are dragged along a track, and a mover that follows a path. The tests drag
 * between screen points, which OnScreen works out from world positions, while the rocket orbits
 * the start. They check that a drag is not taken for a release, that the carried rotator can be
 * entered only at the far end, and that this lasts into the next visit. Track and Carried search
 * the current stage each time they are read.
 */
using static Apsis.Game.Core.ColorGroup;
using static Apsis.Tests.TestFlight;

namespace Apsis.Game.Tests.Puzzles;

public sealed class DragTrackTests
{
    private static DragFollowPath Track => Stage.Find<DragFollowPath>()!;

    private static SceneObject Carried => Track.visualDragObject;

    [Theory]
    [InlineData(9, 6, 9, -4)]
    [InlineData(9, -6, 9, 4)]
    [InlineData(-6, 6, 6, 6)]
    [InlineData(8, -6, -4, -6)]
    public void ADragNeverReleasesTheRocketAndOnlyTheFarEndOpensTheRotator(float fromX, float fromY, float toX, float toY)
    {
        var (from, to) = (new Vector2(fromX, fromY), new Vector2(toX, toY));
        byte[] save;
        int announced = 0;
        void Heard(SceneObject? rocket, SceneObject revealed) => announced++;
        using (var first = Fly(Map))
        {
            EventManager.OnHiddenRotatorIsVisible += Heard;
            var (start, other) = (Stage.Get(ObjectNames.RotatorStart), Stage.Get("Other"));
            first.Wait(8);
            DragWhileAimingAt(other, share: 0.4f);
            // A drag over 0.4 of the way is undone: the rotator is back at its first place and
            // still cannot be entered.
            Assert.True(Carried.Position.XY() == from && !Carried.Get<RotatorController>().rotatorCollider.Enabled);

            // Goes beyond the far end: from (9, 6) to (9, -4), a share of 1.3 points at (9, -7).
            // The rotator must still stop exactly at the end.
            DragWhileAimingAt(other, share: 1.3f);
            Assert.Equal((to, start, false), (Carried.Position.XY(), Orbited, Track.active));
            first.Hop(Carried);

            // The track tells no one: the rotator only shows that it has opened.
            EventManager.OnHiddenRotatorIsVisible -= Heard;
            // Checked only after the rotator has opened and been entered, so any announcement
            // would have been heard.
            Assert.Equal(0, announced);
            save = first.Close();

            void DragWhileAimingAt(SceneObject rotator, float share)
            {
                // The press is made while a release would send the rocket to the other rotator, so
                // a drag mistaken for a tap shows in the orbit.
                first.WaitForAim(rotator);
                first.Drag(OnScreen(from), OnScreen(Vector2.Lerp(from, to, share)));
                first.Wait(0.5f);
            }
        }

        using var game = Fly(Map, save);
        game.Wait(5);
        Assert.Equal((to, Carried), (Carried.Position.XY(), Orbited));
        // Once opened, the rotator no longer claims a press at its place.
        Assert.False(DetectInputScript.checkInGameInput(OnScreen(to), raise: false));
        Assert.All(Track.dragIcons.AllInChildren<SpriteView>(), icon => Assert.Equal(0, icon.Alpha));

        void Map(Section map)
        {
            map.Start((0, 0), Color1, rocketFrom: (-4, 0));
            map.Rotator((-9, 0), Color1, "Other");
            map.DragTrack(map.Rotator(to, Color1), from);
        }
    }

    /// <summary>
    /// Along the track the picture lies halfway, and across it it keeps one waypoint's coordinate.
    /// In the first row y is the mean of 6 and -4, and x is that of the starting place; in the
    /// second x is the mean of -4 and 6, and y is that of the far end.
    /// </summary>
    [Theory]
    [InlineData(10, -4, 9, 6, 9, 1)]
    [InlineData(-4, 7, 6, 6, 1, 7)]
    public void ARailLiesAlongItsAxisThroughItsFirstWaypoint(
        float toX, float toY, float fromX, float fromY, float middleX, float middleY)
    {
        // A rail a little askew: the picture stays on the line that the dragged rotator keeps to.
        using var game = Fly(map =>
        {
            map.Start((0, 0), Color1);
            map.DragTrack(map.Rotator((toX, toY), Color1), (fromX, fromY));
        });
        game.Step();
        var rail = Track.Object.GetChild(ObjectNames.DragRail).GetChild(ObjectNames.DragRailSprite);
        Assert.Equal(new Vector3(middleX, middleY, 0), rail.Position);
    }

    [Fact]
    public void APathMoverSlidesBackToItsFirstPointAtARelease()
    {
        using var game = Fly(map =>
        {
            map.Start((0, 0), Color1);
            map.Rotator((9, 0), Color1, "Other");
            var path = map.Place("Line", (0, 0)).Add(new PathDefinition { Points = [map.Place("Point", (3, 30))] });
            map.Place("Mover", (0, 30)).With(new CircleTrigger(1), new FollowPath { Path = path });
        });
        var mover = Stage.Get("Mover");
        // The mover was placed at x = 0 but begins at the path's first point, with its trigger
        // off.
        Assert.Equal((3, false), (mover.Position.X, mover.Get<CircleTrigger>().Enabled));

        mover.Position += new Vector3(10, 0, 0);
        game.LeaveFor(Stage.Get("Other"));
        // The release of the rocket starts the slide, which takes about two seconds to cover the
        // 10 units.
        Assert.Equal(2, game.WaitUntil(() => mover.Position.X == 3, 5), 0.1);
    }

    [Fact]
    public void ARotatorOnItsWayCanNeitherBeEnteredNorBeDraggedFromUnderTheRocket()
    {
        // Where the rotator starts out is within reach of the start, and nothing else is.
        using var game = Fly(map =>
        {
            map.Start((0, 0), Color1, rocketFrom: (-4, 0));
            map.DragTrack(map.Rotator((9, -6), Color1), from: (9, 6));
        });
        var start = Stage.Get(ObjectNames.RotatorStart);
        // The result is kept for the end: in 15 seconds the aim must not once find the carried
        // rotator.
        bool aimed = game.TryWaitUntil(() => PathControl.instance.AimedRotator == Carried, 15);
        game.Tap();
        // The tap may send nothing anywhere, so running out of time here is accepted.
        game.TryWaitUntil(() => Orbited == Carried, 5);

        // Even an unhurried drag outruns the orbit.
        game.Drag(OnScreen(new Vector2(9, 6)), OnScreen(new Vector2(9, -6)), seconds: 3);
        game.Wait(5);
        // The rocket was neither aimed at the rotator nor carried off by it, and no line is left
        // drawn.
        Assert.Equal((false, start, 0), (aimed, Orbited, Lines()));
    }

    private static Vector2 OnScreen(Vector2 world) => Camera.Main.WorldToScreen(world.WithZ(0)).XY();
}
