using Apsis.Game.Core;

namespace Apsis.Game.Scenes;

/// <summary>A row of letters, from its object to the right, that appear one after another, stay a while and go.</summary>
public abstract class LetterLine : LetterText
{
    protected static readonly Vector3 FullSize = new(1, 1, 0);

    /// <summary>Seconds that a letter stays before it starts to go.</summary>
    public float removeDelay { get; init; } = 0.2f;

    /// <summary>The text ends the scene.</summary>
    public bool lastTween { get; set; }

    /// <summary>The key of the text in the language tables.</summary>
    public string key { get; init; } = "";

    protected Color TheColor { get; private set; }

    protected override bool BuildsAtSceneStart => false;

    protected virtual bool Translates => true;

    protected virtual bool EndsScene => true;

    /// <summary>Whether a letter grows from nothing as it fades in.</summary>
    protected virtual bool Grows => true;

    /// <summary>Seconds from one letter to the next.</summary>
    protected virtual float Interval => 0.05f;

    protected virtual float Depth => 1;

    protected virtual SceneObject? LetterParent => Camera.Main.Object;

    /// <summary>The room left before a character, in world units.</summary>
    public virtual float GapBefore(char character) => character == ' ' ? 0.05f : 0.02f;

    /// <summary>Seconds that a text of so many letters takes to come and go, without the time that it stays.</summary>
    public virtual float TransitionSeconds(int letters) => 1 + 2 * Interval * letters;

    protected override void OnStart()
    {
        if (Translates)
        {
            text = Translated(key, text);
        }

        base.OnStart();
    }

    protected sealed override void InitPathTexts()
    {
        var pen = Object.Position.WithZ(Depth);
        float wholeText = Interval * text.Length;
        for (int i = 0; i < text.Length; i++)
        {
            var letter = NewLetter(text[i]);
            var letterObject = letter.Object;
            if (LetterParent is { } parent)
            {
                letterObject.Reparent(parent);
            }

            TheColor = InkOf(letter);
            letter.Color = TheColor.WithAlpha(0);
            pen.X += GapBefore(text[i]);
            letterObject.Position = pen;
            letterObject.LocalScale = FullSize;
            pen.X += letter.Width * letterObject.WorldScale.X;
            letterObject.LocalScale = Grows ? Vector3.Zero : FullSize;

            // A half turn about y, which the template is expected to have made already.
            letterObject.Rotate(180, 0, -180);

            var sequence = NewSequence(letter);
            Appear(sequence, letter, Interval * (i + 1));
            sequence.OnComplete(() => Onscreen(letter, wholeText));
        }
    }

    protected virtual Color InkOf(Label letter) => letter.Color;

    protected virtual void Appear(Sequence sequence, Label letter, float delay) => sequence
        .Insert(delay, letter.Object.ScaleTo(FullSize, 1).WithEase(Ease.OutCirc))
        .Insert(delay, letter.ColorTo(TheColor, 1));

    /// <summary>Sends a letter on its way, and returns the tween at whose end it is gone.</summary>
    protected virtual Tween Leave(Label letter, float seconds) => letter.FadeTo(0, seconds).WithDelay(removeDelay);

    /// <summary>As <see cref="Leave"/>, for the last text of a scene.</summary>
    protected virtual Tween LeaveLast(Label letter, float seconds)
    {
        letter.Object.ScaleTo(0, 2).WithDelay(5);
        return letter.FadeTo(0, 2).WithDelay(5);
    }

    /// <summary>The first letter of the scene's last text has gone.</summary>
    protected virtual void LastTextIsGoing()
    {
        if (EndsScene)
        {
            CallAfter(2, exitScene);
        }
    }

    protected virtual void LogDone() => Log.Info("Done!");

    private static void lastStep() => EventManager.RaiseEvent_ScenePrepareEnd();

    private void Onscreen(Label letter, float seconds) =>
        (lastTween ? LeaveLast(letter, seconds) : Leave(letter, seconds)).OnComplete(() => TransitionOutDone(letter));

    private void TransitionOutDone(Label letter)
    {
        letter.Object.Destroy();
        if (lastTween)
        {
            lastTween = false;
            LastTextIsGoing();
        }
    }

    private void exitScene()
    {
        LogDone();
        CallAfter(2, lastStep);
        EventManager.RaiseEvent_NarrativeComplete();
    }
}
