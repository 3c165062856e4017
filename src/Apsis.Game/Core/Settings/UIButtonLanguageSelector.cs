namespace Apsis.Game.Core;

/// <summary>A language button, which is light while its language is the chosen one. Its first child is its label.</summary>
public sealed class UIButtonLanguageSelector : Component
{
    private static readonly Color Chosen = Color.FromBytes(180, 245, 250);
    private static readonly Color NotChosen = Color.FromBytes(112, 111, 112);

    public required string languageCode { get; init; }

    public void SetActive()
    {
        Object.Get<Image>().Color = Chosen;
        EventManager.RaiseEvent_LanguageClicked(Object);
    }

    public void resetColor(SceneObject chosenButton)
    {
        if (chosenButton != Object)
        {
            Object.Get<Image>().Color = NotChosen;
        }
    }

    protected override void OnEnable()
    {
        EventManager.OnLanguageClicked += resetColor;
        InitButton();
    }

    protected override void OnDisable() => EventManager.OnLanguageClicked -= resetColor;

    private void InitButton()
    {
        string saved = GameStateManager.instance.GetGameLanguage();
        if (languageCode == saved)
        {
            SetActive();
            Object.Children[0].Get<UIButtonTextChangeColor>().setColor(Object);
        }
        else if (saved != Languages.NotSet)
        {
            // A button that is enabled after the chosen one has missed its event.
            Object.Get<Image>().Color = NotChosen;
        }
    }
}
