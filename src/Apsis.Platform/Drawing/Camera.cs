namespace Apsis.Platform;

/// <summary>An upright orthographic view along z. It draws what lies beyond it; a screen point's z is its distance.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> Running = [];

    /// <summary>The enabled cameras in the order in which they draw.</summary>
    public static IReadOnlyList<Camera> All => Running;

    /// <summary>The camera on the object tagged <see cref="MainTag"/>; it can be used before it has woken.</summary>
    public static Camera Main =>
        Running.Find(static camera => camera.Object.Tag == MainTag)
        ?? Stage.FindWithTag(MainTag)?.Find<Camera>()
        ?? throw new InvalidOperationException("The scene has no main camera.");

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 9;

    /// <summary>Bit n set draws the objects of layer n.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>A camera of a higher order draws over one of a lower.</summary>
    public int Order { get; init; }

    /// <summary>What the first camera clears the picture to.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>The width and height of the view, in world units.</summary>
    public Vector2 ViewSize => new Vector2(Display.Aspect, 1) * (2 * Size);

    /// <summary>The view runs from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector3 WorldToViewport(Vector3 world)
    {
        var offset = world - Object.Position;
        return new Vector3(offset.XY() / ViewSize + new Vector2(0.5f), offset.Z);
    }

    public Vector3 ViewportToWorld(Vector3 viewport) =>
        Object.Position + new Vector3((viewport.XY() - new Vector2(0.5f)) * ViewSize, viewport.Z);

    public Vector3 WorldToScreen(Vector3 world) => WorldToViewport(world) * new Vector3(Display.Size, 1);

    public Vector3 ScreenToWorld(Vector3 screen) => ViewportToWorld(screen / new Vector3(Display.Size, 1));

    public Vector2 ScreenToWorld(Vector2 screen) => ScreenToWorld(screen.WithZ(0)).XY();

    /// <summary>Whether a point lies strictly inside the view, widened on each side by a fraction of its size.</summary>
    public bool Sees(Vector3 world, float margin = 0)
    {
        var p = WorldToViewport(world);
        return p.X > -margin && p.X < 1 + margin && p.Y > -margin && p.Y < 1 + margin;
    }

    protected internal override void OnEnable() => Running.Insert(Running.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected internal override void OnDisable() => Running.Remove(this);
}
