namespace Apsis.Game.Scenes;

/// <summary>The part of the title that is in the player's language; it comes and goes with the begin prompt.</summary>
public sealed class IntroLocalizedGameName : BeginPromptPart
{
    private Label tText = null!;

    protected override void OnStart()
    {
        tText = Object.Get<Label>();
        tText.Alpha = 0;
    }

    protected override void Offered() => fadeIn();

    protected override void Accepted() => hideText();

    private void fadeIn() => tText.FadeTo(1, 1);

    /// <summary>After a press within the first second, the fade-in outlasts this fade and brings the text back.</summary>
    private void hideText() => tText.FadeTo(0, 0.5f);
}
