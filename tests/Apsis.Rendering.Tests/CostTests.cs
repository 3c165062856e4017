/*
 * Checks what a renderer costs, in bytes allocated by a repeated draw and in sprites held as
 * scenes come and go. The constructor subscribes it to the static Stage event before a test opens
 * its game. Dispose unsubscribes first, so that no later scene reaches a disposed renderer.
 */
using SkiaSharp;

namespace Apsis.Rendering.Tests;

/// <summary>What the renderer allocates and keeps.</summary>
public sealed class CostTests : IDisposable
{
    private readonly SceneRenderer renderer = new();
    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(480, 270));

    public CostTests() => Stage.SceneBuilt += renderer.Prepare;

    [Fact]
    public void DrawingTheBusyFrameAllocatesNothing()
    {
        using var game = HeadlessGame.Of(BusyFrame.Build);
        // An unmeasured first draw takes the one-time costs, such as compiling methods.
        Draw();
        game.Step();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Draw();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void SpritesAreKeptFromTheBuildingOfTheirSceneToItsEnd()
    {
        using var game = new HeadlessGame([SceneOf("common/glow"), SceneOf("common/ring", "common/spark")]).Open(0);
        var next = Stage.LoadInBackground(1);
        game.Step();
        Draw();
        // One sprite of the open scene plus two of the scene loaded in the background.
        Assert.Equal(3, renderer.SpriteCount);

        next.Release();
        game.Step();
        Draw();
        Assert.Equal(2, renderer.SpriteCount);

        static SceneDefinition SceneOf(params string[] sprites) => new("Test", _ => Array.ForEach(sprites, name => Sprite.Load(name)));
    }

    public void Dispose()
    {
        Stage.SceneBuilt -= renderer.Prepare;
        renderer.Dispose();
        surface.Dispose();
    }

    private void Draw() => renderer.Draw(surface.Canvas, new Letterbox(480, 270));
}
