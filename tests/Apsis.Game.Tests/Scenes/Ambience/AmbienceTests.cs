/*
 * Checks the scenery behind the game: star fields, drifting debris, bubbles, a scrolling veil,
 * stars that give way to text, and a pendulum. Each test builds a small scene through Play, which
 * adds the main camera first, then moves an object or a particle by hand and steps the game.
 * Results are read from the emitters as positions and colours, so no picture is needed.
 */
namespace Apsis.Game.Tests.Scenes;

public sealed class AmbienceTests
{
    [Fact]
    public void EveryStarTrailsTheCameraByTheParallaxFactor()
    {
        var stars = new ParticleEmitter("common/glow") { InWorldSpace = false };
        using var game = Play(scene => scene.Add("Stars").With(stars, new StarField { ParallaxFactor = 0.75f }));
        var before = PositionsOf(stars);

        MoveCamera(game, new Vector2(0, 2));

        // The camera rises by 2, so each star moves 2 * 0.75 = 1.5. A star that leaves at one edge
        // re-enters at the other and seems to move by -16.5, which wrapping at 18 turns back into
        // 1.5.
        Assert.All(
            before.Zip(PositionsOf(stars)), star => Assert.Equal(1.5f, Maths.Wrap(star.Second.Y - star.First.Y, 18), 0.001f));
    }

    [Fact]
    public void TheFieldIsAsHighAsTheViewItIsMadeIn()
    {
        var stars = new ParticleEmitter("common/glow") { InWorldSpace = false };
        using var game = Play(scene =>
        {
            MainCamera.Of(scene).Size = 5;
            // Spread over a height of 10, 400 stars put about eight into each outer strip of 0.2,
            // enough for the lowest and highest to come near the edges.
            scene.Add("Stars").With(stars, new StarField { MaxStars = 400 });
        });

        var heights = PositionsOf(stars).Select(star => star.Y).ToList();
        Assert.InRange(heights.Min(), -5, -4.8f);
        Assert.InRange(heights.Max(), 4.8f, 5);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(30)]
    public void StarsFillTheViewOneFrameAfterAJumpAndAZoom(float viewSize)
    {
        var stars = new ParticleEmitter("common/glow") { InWorldSpace = false };
        using var game = Play(scene => scene.Add("Stars").With(stars, new StarField { FieldWidth = 18, ParallaxFactor = 0.5f }));

        Camera.Main.Size = viewSize;
        MoveCamera(game, new Vector2(700, -300));

        // In viewport coordinates the view runs from 0 to 1 whatever its size, so the same limits
        // serve both zooms. Stars must come within a tenth of each edge, which a field left at its
        // old size or place would not do.
        var seen = PositionsOf(stars).Select(Camera.Main.WorldToViewport).ToList();
        Assert.Equal(100, seen.Count);
        Assert.InRange(seen.Min(star => star.X), -0.001f, 0.1f);
        Assert.InRange(seen.Max(star => star.X), 0.9f, 1.001f);
        Assert.InRange(seen.Min(star => star.Y), -0.001f, 0.1f);
        Assert.InRange(seen.Max(star => star.Y), 0.9f, 1.001f);
    }

    /// <summary>
    /// The side is read from the start of the name: "top-a" moves to the upper edge, while
    /// "elsewhere-top" stays where it was put.
    /// </summary>
    [Theory]
    [InlineData("top-a", 0, 9.18f)]
    [InlineData("left", -16.32f, 0)]
    [InlineData("elsewhere-top", 1, 2)]
    public void AnEdgeEmitterStandsWhereItsNameSays(string name, float x, float y)
    {
        using var game = Play(scene =>
            scene.Add(name, new Vector2(1, 2)).With(Still(), new CameraDebris { minParticleSize = 1, maxParticleSize = 2 }));

        Assert.InRange(Vector2.Distance(new Vector2(x, y), Stage.Get(name).Position.XY()), 0, 0.001f);
    }

    [Fact]
    public void DebrisIsReplacedOnlyBeyondTheMargin()
    {
        var debris = Still();
        using var game = Play(
            scene => scene.Add("debris").With(debris, new CameraDebris { minParticleSize = 1, maxParticleSize = 2 }));

        // The limit lies between 22 and 23. A particle at 22 survives two frames, and one at 23 is
        // back at the emitter after a single frame, with the number of particles unchanged.
        debris.Particles[0].Position = new Vector3(22, 0, 0);
        game.Step(2);
        Assert.Equal(22, Assert.Single(PositionsOf(debris)).X);

        debris.Particles[0].Position = new Vector3(23, 0, 0);
        game.Step();
        Assert.Equal(0, Assert.Single(PositionsOf(debris)).X);
    }

    [Theory]
    [InlineData(ObjectNames.Rocket, true)]
    [InlineData("Bomb", false)]
    public void ABubblePopsOnTheRocketOnly(string mover, bool pops)
    {
        var bubble = Still();
        var pop = new ParticleEmitter("common/glow") { PlaysOnEnable = false, EmitOnPlay = 5 };
        using var game = Play(scene =>
        {
            scene.Add(mover, new Vector2(5, 0)).Add(new CircleTrigger(0.3f) { IsMover = true });
            scene.Add(ObjectNames.BubblePop).Add(pop);
            scene.Add("bottom-bubble").With(bubble, new Bubbles());
        });

        // The bubble is placed within reach of the mover at x = 5. If it pops, the burst of five
        // appears at the bubble's x, and the bubble itself is moved down to y = -10.8 instead of
        // being removed.
        bubble.Particles[0].Position = new Vector3(4, 0, 0);
        game.Step(2);

        Assert.Equal(pops ? (5, 4f) : (0, 0f), (pop.Particles.Length, pop.Object.Position.X));
        Assert.Equal(pops ? -10.8f : 0, Assert.Single(PositionsOf(bubble)).Y, 0.001f);
    }

    [Fact]
    public void ATransportOverlayScrollsOnlyDuringATransport()
    {
        var veil = new MeshView();
        using var game = Play(scene =>
            scene.Add("Veil")
                .With(veil, new ParallaxMeshTextureOffset { TransportOverlay = true, AutoScroll = true, ScrollFactor = 2 }));

        // Three seconds pass, but only the middle one lies within a transport: 1 second * factor 2
        // = 2.
        game.Wait(1);
        EventManager.RaiseEvent_RocketTransportStart(veil.Object);
        game.Wait(1);
        EventManager.RaiseEvent_RocketTransportEnd();
        game.Wait(1);

        Assert.Equal(2, veil.TextureOffset.X, 0.001f);
    }

    [Theory]
    [InlineData("moves on")]
    [InlineData("fades out")]
    [InlineData("is switched off")]
    public void AStarBehindTextIsHiddenAndComesBackOnceTheTextHasGone(string way)
    {
        var stars = Still();
        var words = new Label { Text = "Far away", Size = 1 };
        using var game = Play(scene =>
        {
            scene.Add("Words", new Vector2(2, 1)).Add(words).Object.Rotate(180, 0, -180);
            scene.Add("Stars").With(stars, new ClearOfText());
        });
        var faint = Color.White.WithAlpha(0.4f);
        // The first star lies behind the words at (2, 1) and the second clear above them. Their
        // order here is the order of the alphas compared below.
        stars.Emit(new Particle { Position = new Vector3(2.5f, 1.2f, 0), Color = faint, Size = 0.1f, Lifetime = 100 });
        stars.Emit(new Particle { Position = new Vector3(2, 3, 0), Color = faint, Size = 0.1f, Lifetime = 100 });

        game.Step();
        Assert.Equal([0f, 0.4f], AlphasOf(stars));

        switch (way)
        {
            case "moves on":
                words.Object.Position = new Vector3(-6, 1, 0);
                break;
            case "fades out":
                words.Alpha = 0;
                break;
            default:
                words.Enabled = false;
                break;
        }

        // The star fades back in: about half of its 0.4 is there after 0.3 seconds, and all of it
        // by 0.7. It returns to its own faintness, not to full opacity.
        game.Wait(0.3f);
        Assert.InRange(AlphasOf(stars)[0], 0.15f, 0.25f);
        game.Wait(0.4f);
        Assert.Equal([0.4f, 0.4f], AlphasOf(stars));
    }

    [Fact]
    public void APendulumReachesTheOtherSideInHalfItsPeriod()
    {
        var bob = new SceneObject("Bob", Maths.Direction(-80) * 4);
        using var game = Play(scene =>
        {
            var pivot = scene.Add("Pivot");
            pivot.Add(new Pendulum { Pivot = pivot, Bob = scene.Add(bob) });
        });

        // Half of the period 2π√(L/g) with a length of 4, about 2 seconds. The bob starts 10
        // degrees to one side of straight down, at -80, and so arrives at -100.
        game.Wait(MathF.PI * MathF.Sqrt(4 / 9.81f));

        Assert.Equal(4, bob.Position.Length(), 0.001f);
        Assert.Equal(-100, bob.Position.XY().Angle(), 0.5f);
    }

    private static HeadlessGame Play(Action<Scene> build) => HeadlessGame.Of(scene =>
    {
        MainCamera.Add(scene);
        build(scene);
    });

    /// <summary>
    /// Particles without speed and with a life of 100 seconds stay where a test puts them, so any
    /// change comes from the component under test.
    /// </summary>
    private static ParticleEmitter Still() => new("common/glow") { StartSpeed = 0, StartLifetime = 100 };

    private static float[] AlphasOf(ParticleEmitter emitter) => [.. emitter.Particles.ToArray().Select(p => emitter.ColorOf(p).A)];

    private static Vector3[] PositionsOf(ParticleEmitter emitter) =>
        [.. emitter.Particles.ToArray().Select(p => emitter.PositionOf(p))];

    /// <summary>
    /// The step is part of the move: the components react to the camera's new place only when a
    /// frame is played.
    /// </summary>
    private static void MoveCamera(HeadlessGame game, Vector2 to)
    {
        Camera.Main.Object.Position = to.WithZ(0);
        game.Step();
    }
}
