namespace Apsis.Game.Core;

/// <summary>The label of a language button: black on the chosen one, white on the others.</summary>
public sealed class UIButtonTextChangeColor : Component
{
    public void setColor(SceneObject chosenButton) =>
        Object.Get<Label>().Color = chosenButton == Object.Parent ? Color.Black : Color.White;

    public void resetColor(SceneObject chosenButton) => setColor(chosenButton);

    protected override void OnEnable() => EventManager.OnLanguageClicked += resetColor;

    protected override void OnDisable() => EventManager.OnLanguageClicked -= resetColor;
}
