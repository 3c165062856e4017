namespace Apsis.Game.Puzzles;

/// <summary>Shows the arrows around a dial for as long as its pointer has not reached the mark.</summary>
public sealed class DialHint : Component
{
    private const float FadePerSecond = 2;

    private SpriteView arrows = null!;

    public required SteppingPointer Pointer { get; init; }

    protected override void OnStart() => arrows = Object.Get<SpriteView>();

    protected override void OnFrame()
    {
        // A pointer that starts switched off belongs to a group solved in an earlier visit.
        if (!Pointer.active || !Pointer.IsRunning)
        {
            arrows.Alpha -= FadePerSecond * Clock.FrameTime;
            Object.SetActive(arrows.Alpha > 0);
        }
    }
}
