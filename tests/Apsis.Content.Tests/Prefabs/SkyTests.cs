/*
 * Checks that skies fill the view, that landmarks stand where they should, and that stars keep
 * clear of text. The first tests build a bare scene through Play, which adds a camera and then the
 * content, and move or resize that camera before they count sprites, read pixels or measure a
 * distance. The star test plays real scenes frame by frame and uses Covers to compare particles
 * with labels on the screen.
 */
using Apsis.Rendering;

namespace Apsis.Content.Tests.Prefabs;

public sealed class SkyTests
{
    /// <summary>
    /// Reflection finds the palettes, so a new public one is tested without being listed. It has to
    /// be static, because the test reads it without an instance.
    /// </summary>
    public static TheoryData<string> Palettes =>
        [.. typeof(SkyPalette).GetProperties().Where(property => property.PropertyType == typeof(SkyPalette)).Select(p => p.Name)];

    [Theory]
    [MemberData(nameof(Palettes))]
    public void ASkyIsNeverEmptyWhereverTheCameraGoes(string name)
    {
        var palette = (SkyPalette)typeof(SkyPalette).GetProperty(name)!.GetValue(null)!;
        using var game = Play(default, scene => scene.AddSky(palette));

        for (int i = 0; i < 60; i++)
        {
            // The size runs through 3, 12, 21 and 30. X grows by 37 each time, while Y is the
            // square of i modulo 200 and so jumps: 196 for 14, then 25 for 15.
            Camera.Main.Size = 3 + i % 4 * 9;
            Camera.Main.Object.Position = new Vector3(i * 37, i * i % 200, -10);
            // The camera has just jumped, so the sky gets ten frames to follow.
            game.Step(10);

            int inView = Stage.Current.All<SpriteView>().Count(view => Camera.Main.Sees(view.Object.Position));
            // A palette without a far tint needs at least 2 sprites in view, one with it 7. The
            // upper limit catches a sky that crowds the view.
            Assert.InRange(inView, palette.FarTint is null ? 2 : 7, 25);
        }
    }

    [Theory]
    [InlineData(3)]
    [InlineData(30)]
    public void TheGradientReachesTheCornersOfAnyView(float viewSize)
    {
        // Pure red and blue at the ends make the corners easy to tell apart, and no nebulae may
        // tint them.
        var palette = SkyPalette.Quiet with { Gradient = (new Color(1, 0, 0), Color.Black, new Color(0, 0, 1)), Nebulae = default };
        using var game = Play(default, scene => scene.AddSky(palette));

        Camera.Main.Size = viewSize;
        Camera.Main.Object.Position = new Vector3(400, -90, -10);
        game.Step();

        using var picture = Screenshots.Take(320);
        Assert.InRange(picture.GetPixel(0, 0).Red, 200, 255);
        // The picture is 320 by 180 pixels, so this is the last pixel, diagonally opposite the
        // first.
        Assert.InRange(picture.GetPixel(319, 179).Blue, 200, 255);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(300, -40)]
    public void ALandmarkIsSeenAtItsSpotWhereverTheCameraBegan(float x, float y)
    {
        var (cameraAt, offset) = (new Vector2(80, 10), new Vector2(9, -3));
        // The build callback assigns it, so it must have run before the position is read.
        SceneObject landmark = null!;
        using var game = Play(new Vector2(x, y), scene => landmark = scene.AddLandmark(Landmark.Tide.Whale, cameraAt, offset));

        Camera.Main.Object.Position = cameraAt.WithZ(-10);
        game.Step();

        // With the camera at (80, 10) the landmark belongs at (89, 7), whichever point the camera
        // started from.
        Assert.InRange(Vector2.Distance(cameraAt + offset, landmark.Position.XY()), 0, 0.001f);
    }

    [Theory]
    [InlineData(SceneIndex.Boot, 20)]
    [InlineData(SceneIndex.Intro, 45)]
    [InlineData(Campaign.Fall, 80)]
    public void NoStarOrTwinkleShowsBehindALetter(int scene, float seconds)
    {
        using var game = HeadlessGame.StartAt(scene);
        List<string> seen = [];
        // Stops soon after five finds, which keeps the failure message short.
        for (int frame = 0; frame < seconds * Clock.FramesPerSecond && seen.Count < 5; frame++)
        {
            game.Step();
            var texts = Visual.Shown.ToArray().OfType<Label>().Where(label => label is { Alpha: > 0, Text.Length: > 0 }).ToList();
            foreach (var sky in Stage.Current.All<ParticleEmitter>().Where(emitter => emitter.DrawLayer == DrawLayers.Sky))
            {
                // Stars that are all but transparent can't disturb a letter and are passed over.
                foreach (var star in sky.Particles.ToArray().Where(star => sky.ColorOf(star).A > 0.01f))
                {
                    var at = Camera.Main.WorldToScreen(sky.PositionOf(star)).XY();
                    seen.AddRange(texts.Where(text => Covers(text, at)).Select(text => $"{sky.Object.Name} on \"{text.Text}\" at {Clock.Now:0.0} s"));
                }
            }
        }

        Assert.Empty(seen);
    }

    /// <summary>Whether a point of the screen lies on a one-line text, measured from its height, width and alignment alone.</summary>
    private static bool Covers(Label text, Vector2 point)
    {
        // The left edge relative to the label's origin. For a width of 10 it is 0, -10 or, when
        // centred, -5.
        float left = text.Align switch
        {
            TextAlign.Left => 0,
            TextAlign.Right => -text.Width,
            _ => -text.Width / 2,
        };
        // Labels on a screen canvas already have screen coordinates as their world position;
        // others must go through the camera.
        var corners = new[] { new Vector2(left, -text.Size / 2), new Vector2(left + text.Width, text.Size / 2) }
            .Select(corner => text.Object.ToWorld(corner.WithZ(0)))
            .Select(world => text.IsOnScreenCanvas ? world.XY() : Camera.Main.WorldToScreen(world).XY())
            .ToList();
        // The corners may change order on their way to the screen, so they are sorted before the
        // comparison.
        var (min, max) = (Vector2.Min(corners[0], corners[1]), Vector2.Max(corners[0], corners[1]));
        return point.X > min.X && point.X < max.X && point.Y > min.Y && point.Y < max.Y;
    }

    private static HeadlessGame Play(Vector2 cameraAt, Action<Scene> build) => HeadlessGame.Of(scene =>
    {
        MainCamera.Add(scene, cameraAt);
        build(scene);
    });
}
