namespace Apsis.Game.Scenes;

/// <summary>A distant tree that begins to turn when the others have left.</summary>
public sealed class RotateBackgroundTree : Component
{
    private bool active;

    /// <summary>Degrees per second.</summary>
    public float speed { get; init; } = 20;

    protected override void OnStart() => CallAfter(52, startRotating);

    protected override void OnFrame()
    {
        if (active)
        {
            Object.QuaternionTurn(speed);
        }
    }

    private void startRotating() => active = true;
}
