namespace Apsis.Game.Scenes;

/// <summary>Turns a backdrop about z, at a rate that wavers by a degree a second as it goes round.</summary>
public sealed class RotateSkybox : Component
{
    public float speed { get; init; } = 20;

    protected override void OnFrame() => Object.QuaternionTurn(speed);
}
