namespace Apsis.Game.Scenes;

/// <summary>A row of waves that bobs without end, resting before each rise and fall.</summary>
public sealed class OutroWave : Component
{
    private float startY;

    public required float verticalMax { get; init; }

    public required float verticalMin { get; init; }

    public required float startDelay { get; init; }

    public required float duration { get; init; }

    protected override void OnStart()
    {
        startY = Object.Position.Y;
        Rise();
    }

    private void Rise() => Object.MoveYTo(startY + verticalMax, duration).WithDelay(startDelay).OnComplete(Fall);

    private void Fall() => Object.MoveYTo(startY + verticalMin, duration).WithDelay(startDelay).OnComplete(Rise);
}
