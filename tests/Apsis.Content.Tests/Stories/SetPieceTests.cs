/*
 * Checks four timed set pieces, each in a headless game that its test opens: the black hole, the
 * launching trees, the swaying crowns and the falling rocket. The hole and the rocket are looked
 * at between waits. The two tests on the trees' scene hook FramePlayed before they wait, gather
 * notes as the frames go by and judge the totals afterwards.
 */
namespace Apsis.Content.Tests.Stories;

public sealed class SetPieceTests
{
    [Fact]
    public void TheBlackHoleOpensAfterThreeRingsAndClosesWithTheStory()
    {
        using var game = HeadlessGame.StartAt(Campaign.WarpHole);
        var hole = Stage.Find<warpHoleAnimation>()!.Object;

        game.Wait(4.9f);
        Assert.Equal((0, null), (hole.LocalScale.X, Stage.Find(ObjectNames.BlackHoleParticle)));
        Assert.Equal(3, Stage.Current.All<DrawCircle>().Count(ring => ring.IsRunning));

        game.Wait(20);
        Assert.Equal(1, hole.LocalScale.X);
        Assert.NotNull(Stage.Find(ObjectNames.BlackHoleParticle));
        Assert.DoesNotContain(Stage.Current.All<DrawCircle>(), ring => ring.IsRunning);

        // The count starts at 24.9 seconds, so the hole has to close between 51.4 and 52.4 seconds
        // into the scene.
        Assert.InRange(game.WaitUntil(() => hole.LocalScale.X == 0, 30), 26.5f, 27.5f);
    }

    [Fact]
    public void TheTreesLeaveByTheTimetableAndMoreWalkInFromOutOfSight()
    {
        using var game = HeadlessGame.StartAt(Campaign.Trees);
        var trees = Stage.Current.All<TreeRocket>().ToList();
        var launches = new Dictionary<TreeRocket, int>();
        var seen = trees.Where(tree => tree.Object.IsActive).ToHashSet();
        game.FramePlayed += () =>
        {
            foreach (var tree in trees.Where(tree => tree.IsRunning && tree.moving))
            {
                // TryAdd keeps the first second in which a tree is found moving; later frames
                // leave it as it is.
                launches.TryAdd(tree, Maths.Round(Clock.Now));
            }

            // Add is true once per tree, so a tree is checked in the frame where it is first found
            // active. ToList runs that side effect once, however often the assertion goes through
            // the list.
            var arrivals = trees.Where(tree => tree.Object.IsActive && seen.Add(tree)).ToList();
            Assert.DoesNotContain(arrivals, tree => Camera.Main.Sees(tree.Object.Position));
        };

        game.Wait(74);

        Assert.Equal(
            [7, 22, 36, 42, 47, 52, 54, 62], launches.Where(launch => launch.Key.custom).Select(launch => launch.Value).Order());
        // Min throws on an empty sequence, so at least one tree without custom has to launch too.
        Assert.InRange(launches.Where(launch => !launch.Key.custom).Min(launch => launch.Value), 55, 64);
    }

    [Fact]
    public void EveryCrownSwaysFromSideToSideWithoutStandingStill()
    {
        using var game = HeadlessGame.StartAt(Campaign.Trees);
        var crowns = Stage.Current.All<treeTop>().ToList();
        var last = crowns.ConvertAll(crown => crown.Object.Angle);
        var stillSince = crowns.ConvertAll(_ => Clock.Now);
        var (longestStill, sides) = (0f, new HashSet<(treeTop, int)>());
        game.FramePlayed += () =>
        {
            foreach (var (i, crown) in crowns.Index())
            {
                float angle = crown.Object.Angle;
                if (MathF.Abs(Maths.DeltaAngle(last[i], angle)) > 0.001f)
                {
                    stillSince[i] = Clock.Now;
                }

                longestStill = MathF.Max(longestStill, Clock.Now - stillSince[i]);
                sides.Add((crown, MathF.Sign(Maths.DeltaAngle(0, angle))));
                last[i] = angle;
            }
        };

        game.Wait(30);

        Assert.Equal(4, crowns.Count);
        Assert.InRange(longestStill, 0, 0.2f);
        // Four crowns with two signs each make 8; the sign 0, for a crown that hangs straight, is
        // left out.
        Assert.Equal(8, sides.Count(side => side.Item2 != 0));
    }

    [Fact]
    public void TheRocketBurnsFourTimesTheStripesStopAndItDrops()
    {
        using var game = HeadlessGame.StartAt(Campaign.Fall);
        var rocket = Stage.Find<FallingRocket>()!;
        var stripes = Stage.Find<Narrative6Controler>()!.stripes.Get<SpriteView>();

        foreach (int litAt in (int[])[15, 30, 45, 60])
        {
            // The last burn's particles must be gone first, or the next wait would end on them at
            // once.
            game.WaitUntil(() => rocket.TheParticleSystem.Particles.IsEmpty, 10);
            game.WaitUntil(() => rocket.TheParticleSystem.Particles.Length > 1, 16);
            Assert.Equal(litAt, Clock.Now, 0.3f);
        }

        float moving = stripes.TextureOffset.Y;
        game.Wait(4.2f);
        float stopped = stripes.TextureOffset.Y;
        game.Wait(8);

        Assert.Equal(-1.45f, stopped - moving, 0.1f);
        // The value was read 8 seconds earlier, so exact equality means that the stripes have come
        // to rest.
        Assert.Equal(stopped, stripes.TextureOffset.Y);
        Assert.Equal(-8, rocket.Object.Position.Y, 0.01f);
    }
}
