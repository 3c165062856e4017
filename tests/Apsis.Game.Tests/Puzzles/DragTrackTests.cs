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
        using (var first = Fly(Map))
        {
            var (start, other) = (Stage.Get(ObjectNames.RotatorStart), Stage.Get("Other"));
            first.Wait(8);
            DragWhileAimingAt(other, share: 0.4f);
            Assert.True(Carried.Position.XY() == from && !Carried.Get<RotatorController>().rotatorCollider.Enabled);

            DragWhileAimingAt(other, share: 1.3f);
            Assert.Equal((to, start, false), (Carried.Position.XY(), Orbited, Track.active));
            first.Hop(Carried);
            save = first.Close();

            void DragWhileAimingAt(SceneObject rotator, float share)
            {
                first.WaitForAim(rotator);
                first.Drag(OnScreen(from), OnScreen(Vector2.Lerp(from, to, share)));
                first.Wait(0.5f);
            }
        }

        using var game = Fly(Map, save);
        game.Wait(5);
        Assert.Equal((to, Carried), (Carried.Position.XY(), Orbited));
        Assert.False(DetectInputScript.checkInGameInput(OnScreen(to), raise: false));
        Assert.All(Track.dragIcons.AllInChildren<SpriteView>(), icon => Assert.Equal(0, icon.Alpha));

        void Map(Section map)
        {
            map.Start((0, 0), Color1, rocketFrom: (-4, 0));
            map.Rotator((-9, 0), Color1, "Other");
            map.DragTrack(map.Rotator(to, Color1), from);
        }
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
        Assert.Equal((3, false), (mover.Position.X, mover.Get<CircleTrigger>().Enabled));

        mover.Position += new Vector3(10, 0, 0);
        game.LeaveFor(Stage.Get("Other"));
        Assert.Equal(2, game.WaitUntil(() => mover.Position.X == 3, 5), 0.1);
    }

    private static Vector2 OnScreen(Vector2 world) => Camera.Main.WorldToScreen(world.WithZ(0)).XY();
}
