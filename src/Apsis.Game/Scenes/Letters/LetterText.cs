using Apsis.Game.Core;

namespace Apsis.Game.Scenes;

/// <summary>
/// A text in which every letter is an object with a sequence of its own. They start together and differ in delay.
/// </summary>
public abstract class LetterText : Component
{
    private readonly List<Sequence> sequences = [];

    /// <summary>Seconds from the start of the scene to the start of the letters.</summary>
    public float waitBeforeStart { get; init; }

    /// <summary>One letter: an object with a <see cref="Label"/>, whose colour the letters take.</summary>
    public Template textObj { get; init; } = null!;

    public string text { get; set; } = "";

    /// <summary>Whether the letters are made with the scene, or only when their time has come.</summary>
    protected abstract bool BuildsAtSceneStart { get; }

    /// <summary>A line in the player's language, or as it was authored where the table has none.</summary>
    public static string Translated(string key, string authored) =>
        LocalizationManager.Translate(key, authored) is { Length: > 0 } line and not LocalizationManager.missingTextString
            ? line
            : authored;

    protected override void OnStart()
    {
        if (BuildsAtSceneStart)
        {
            InitPathTexts();
        }

        CallAfter(waitBeforeStart, StartTween);
    }

    /// <summary>Makes the letters, invisible, and their paused sequences.</summary>
    protected abstract void InitPathTexts();

    protected Label NewLetter(char character)
    {
        var letter = textObj.Copy().Get<Label>();
        letter.Text = character.ToString();
        return letter;
    }

    protected Sequence NewSequence(Label letter)
    {
        var mySequence = Tweens.Sequence(letter.Object);
        mySequence.Pause();
        sequences.Add(mySequence);
        return mySequence;
    }

    private void StartTween()
    {
        if (!BuildsAtSceneStart)
        {
            InitPathTexts();
        }

        foreach (var sequence in sequences)
        {
            sequence.Play();
        }
    }
}
