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

    private void hideText()
    {
        // After a quick press the fade-in would outlast this fade and bring the text back.
        tText.KillTweens();
        tText.FadeTo(0, 0.5f);
    }
}
