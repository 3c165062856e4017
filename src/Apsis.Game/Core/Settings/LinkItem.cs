namespace Apsis.Game.Core;

/// <summary>An entry of the game menu that is not a scene. Its first child holds its picture and its second its text.</summary>
public abstract class LinkItem : Component
{
    private Image tImage = null!;
    private Label tText = null!;

    public void ShowMenuItem() => FadeTo(1, 1);

    public void fadeOut() => FadeTo(0, 1);

    protected override void OnEnable() => EventManager.OnGameMenuTriggerClicked += fadeOut;

    protected override void OnDisable() => EventManager.OnGameMenuTriggerClicked -= fadeOut;

    protected override void OnStart()
    {
        tImage = Object.Children[0].Get<Image>();
        tText = Object.Children[1].Get<Label>();
        FadeTo(0, 0);
        CallAfter(1.5f, ShowMenuItem);
    }

    private void FadeTo(float alpha, float seconds)
    {
        tImage.FadeTo(alpha, seconds);
        tText.FadeTo(alpha, seconds);
    }
}
