namespace Apsis.Game.Core;

/// <summary>Tints its object's visual when the scene starts.</summary>
public sealed class SetMaterialColor : Component
{
    public required Color MaterialColor { get; init; }

    protected override void OnStart() => Object.Get<Visual>().Color = MaterialColor;
}
