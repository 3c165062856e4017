namespace Apsis.Game.Flight;

/// <summary>Puts a copy of a template in front of the camera as the scene starts, and drops it on the first frame.</summary>
public sealed class RocketPreloader : Component
{
    private SceneObject copy = null!;
    private bool FirstFrame = true;

    public required Template Preloaded { get; init; }

    protected override void OnStart()
    {
        copy = Preloaded.Copy();
        copy.Position = Camera.Main.Object.Position;
    }

    protected override void OnFrame()
    {
        if (FirstFrame)
        {
            copy.Destroy();
            FirstFrame = false;
        }
    }
}
