namespace Apsis.Game.Core;

/// <summary>Writes the game's version into the label on its object.</summary>
public sealed class ShowGameVersion : Component
{
    protected override void OnStart() => Object.Get<Label>().Text = $"V {GameStateManager.instance.GetGameVersion()}";
}
