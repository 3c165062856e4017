/*
 * Visits the four rotators of a mesh over three games, each started from the save of the one
 * before, and checks that the hidden reward appears only when every side has been flown.
 */
using static Apsis.Game.Core.ColorGroup;
using static Apsis.Tests.TestFlight;

namespace Apsis.Game.Tests.Puzzles;

public sealed class MeshTests
{
    private IReadOnlyList<SceneObject> ring = [];
    private SceneObject reward = null!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyTheSidesCountAndTheyAddUpOverVisits(bool quitsWhileTheLastLineGrows)
    {
        using var first = Fly(Map);
        first.Wait(5);
        // Flies the sides 2-1, 1-0 and 2-3. The hop from 0 to 2 cuts across the ring and must not
        // count, so only side 3-0 is missing.
        first.Hop(ring[2], ring[1], ring[0], ring[2], ring[3]);
        first.Wait(2);
        Assert.Equal(Places.Parked, reward.Position);

        using var second = Fly(Map, first.Close());
        second.Wait(2);
        second.Hop(ring[0]);
        Assert.Equal(Places.Parked, reward.Position);
        // Without the extra second the game is closed while the last line still grows, and the
        // third game must nevertheless find the mesh solved.
        if (!quitsWhileTheLastLineGrows)
        {
            second.Wait(1);
            Assert.NotNull(Stage.Find<OffScreenTargetIndicator>());
            Assert.Null(Stage.Find("MeshGuide"));
            second.Hop(reward, ring[0]);
            Assert.Null(Stage.Find<OffScreenTargetIndicator>());
        }

        using var third = Fly(Map, second.Close());
        Assert.Null(Stage.Find<RotatorMeshIcon>());
        Assert.True(Stage.Find<RotatorMeshPane>()!.Pane.Enabled);
        third.Hop(reward);
    }

    private void Map(Section map)
    {
        map.Start((0, 0), Color1);
        var mesh = map.RotatorMesh(Color2, (19.3, 0.1), (13.1, 5), (7.7, 0), (13.1, -5));
        (ring, reward) = (mesh.Children, map.HiddenRotator((27, 2), Color2).RevealedBy(mesh));
    }
}
