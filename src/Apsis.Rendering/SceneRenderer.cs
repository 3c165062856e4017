using System.Runtime.CompilerServices;

namespace Apsis.Rendering;

/// <summary>Draws the running scene on a Skia canvas: each camera in turn, and then what is on the screen canvas.</summary>
public sealed class SceneRenderer : IDisposable
{
    private const float HighestDensity = 2;

    private readonly GRContext? gpu;
    private readonly TriangleBatch batch = new();
    private readonly DrawList visuals = new();
    private readonly SpriteCache sprites;
    private readonly GlyphCache glyphs;
    private readonly PicturePainter pictures;
    private readonly LinePainter lines;
    private readonly MeshPainter meshes;
    private readonly LabelPainter labels;
    private Scene? shown;
    private Scene? prepared;
    private bool isWarm;

    /// <param name="gpu">The context of the canvases that will be drawn on; null for canvases in memory.</param>
    /// <param name="expected">The canvas that sprites are prepared for until one has been drawn on.</param>
    public SceneRenderer(GRContext? gpu = null, Letterbox expected = default)
    {
        this.gpu = gpu;
        sprites = new SpriteCache(gpu) { Density = DensityFor(expected.Picture) };
        glyphs = new GlyphCache(gpu);
        pictures = new PicturePainter(batch, sprites);
        lines = new LinePainter(batch, sprites);
        meshes = new MeshPainter(batch, sprites);
        labels = new LabelPainter(batch, glyphs);
    }

    /// <summary>Raised between the parts of a busy picture, so that a driver can begin on one while the next is put together.</summary>
    public event Action? InstalmentDrawn
    {
        add => batch.InstalmentDrawn += value;
        remove => batch.InstalmentDrawn -= value;
    }

    /// <summary>How many sprites are held rasterised.</summary>
    public int SpriteCount => sprites.Count;

    /// <summary>Has the driver set up the canvas and the commonest shaders, while the first scene is still being rasterised.</summary>
    public void WarmUp(SKCanvas canvas)
    {
        if (gpu is not null)
        {
            canvas.Clear(SKColors.Black);
            ShaderWarmUp.Draw(canvas, batch, gpu, everyWay: false);
        }
    }

    /// <summary>Rasterises the sprites of a scene that is about to run, so that none has to be in play.</summary>
    public void Prepare(Scene scene)
    {
        prepared = scene;
        sprites.Prepare(scene.Sprites);
    }

    /// <summary>Lets go of whatever the running scene and the prepared one don't use. A scene's first picture does this too.</summary>
    public void ReleaseEarlierScenes()
    {
        sprites.ReleaseAllBut(Stage.Current.Sprites.Concat(prepared?.Sprites ?? []));
        glyphs.Clear();
        visuals.Collect();
        gpu?.Flush();
        gpu?.PurgeUnlockedResources(scratchResourcesOnly: false);
    }

    /// <summary>Fills the canvas: the picture where the letterbox puts it, and black around it.</summary>
    public void Draw(SKCanvas canvas, Letterbox letterbox)
    {
        var viewport = letterbox.Picture;
        Adapt(canvas, viewport);
        if (viewport != canvas.DeviceClipBounds)
        {
            canvas.Clear(SKColors.Black);
        }

        canvas.Save();
        canvas.ClipRect(viewport);
        var cameras = Camera.All;
        canvas.Clear(cameras.Count > 0 ? cameras[0].Background.WithAlpha(1).ToSkia() : SKColors.Black);
        visuals.Collect();
        batch.Begin(canvas, viewport);
        for (int i = 0; i < cameras.Count; i++)
        {
            DrawWorld(cameras[i], View.Of(cameras[i], viewport));
        }

        var screen = View.OfScreen(viewport);
        foreach (var entry in visuals.Screen)
        {
            Draw(entry.Visual, screen);
        }

        batch.End();
        canvas.Restore();
    }

    public void Dispose()
    {
        batch.Dispose();
        sprites.Dispose();
        glyphs.Dispose();
    }

    /// <summary>In half steps, so that dragging the window's corner rasterises the scene again once or twice at most.</summary>
    private static float DensityFor(SKRect viewport) =>
        Math.Clamp(MathF.Ceiling(2 * viewport.Height / Display.Height - 0.25f) / 2, 1, HighestDensity);

    /// <summary>Brings the caches in line with the scene and with the size of the picture.</summary>
    private void Adapt(SKCanvas canvas, SKRect viewport)
    {
        // The first scene draws little, and should show as soon as it can.
        if (!isWarm && gpu is not null && Stage.BuildIndex > 0)
        {
            isWarm = true;
            ShaderWarmUp.Draw(canvas, batch, gpu, everyWay: true);
        }

        float density = DensityFor(viewport);
        if (density != sprites.Density)
        {
            sprites.ReleaseAllBut([]);
            sprites.Density = density;
            sprites.Prepare(Stage.Current.Sprites.Union(prepared?.Sprites ?? []));
        }

        if (shown != Stage.Current)
        {
            shown = Stage.Current;
            ReleaseEarlierScenes();
            foreach (var label in shown.All<Label>())
            {
                bool isOnScreen = Camera.All.Count == 0 || label.Object.FindInParents<ScreenCanvas>() is not null;
                labels.Prepare(label, isOnScreen ? View.OfScreen(viewport) : View.Of(Camera.All[0], viewport));
            }

            glyphs.RasteriseWanted();
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void DrawWorld(Camera camera, in View view)
    {
        float nearest = camera.Object.Position.Z;
        foreach (var entry in visuals.World)
        {
            var o = entry.Visual.Object;
            if ((camera.LayerMask & 1 << o.Layer) != 0 && o.Position.Z >= nearest)
            {
                Draw(entry.Visual, view);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Draw(Visual visual, in View view)
    {
        batch.IsAdditive = visual.IsAdditive;
        switch (visual)
        {
            case SpriteView sprite:
                pictures.Draw(sprite, view);
                break;
            case LineStrip strip:
                lines.Draw(strip, view);
                break;
            case ParticleEmitter emitter:
                pictures.Draw(emitter, view);
                break;
            case Label label:
                labels.Draw(label, view);
                break;
            case Trail trail:
                lines.Draw(trail, view);
                break;
            case MeshView mesh:
                meshes.Draw(mesh, view);
                break;
            case Image image:
                pictures.Draw(image, view);
                break;
            case Overlay overlay:
                pictures.Draw(overlay, view);
                break;
            case Slider slider:
                pictures.Draw(slider, view);
                break;
            default:
                throw new NotSupportedException($"There is no way to draw a {visual.GetType().Name}.");
        }
    }
}
