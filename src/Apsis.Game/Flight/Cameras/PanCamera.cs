namespace Apsis.Game.Flight;

/// <summary>Pans its object slowly to a fixed height.</summary>
public sealed class PanCamera : Component
{
    /// <summary>Skips the pan, to look at how a scene ends.</summary>
    public bool testMode { get; init; }

    public float panTime { get; init; } = 30;

    protected override void OnStart()
    {
        if (testMode)
        {
            Object.Position = Object.Position with { Y = 2 };
        }
        else
        {
            Object.MoveYTo(1.3f, panTime).WithEase(Ease.Linear);
        }
    }
}
