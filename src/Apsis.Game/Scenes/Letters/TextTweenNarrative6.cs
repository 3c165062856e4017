namespace Apsis.Game.Scenes;

/// <summary>Letters that rise into their line and drift on as they go. They leave the ending to the voice.</summary>
public sealed class TextTweenNarrative6 : LetterLine
{
    private const float Rise = 0.1f;
    private const float StaySeconds = 1.5f;

    protected override bool BuildsAtSceneStart => true;

    protected override bool EndsScene => false;

    protected override bool Grows => false;

    protected override SceneObject? LetterParent => Object.Parent;

    protected override void Appear(Sequence sequence, Label letter, float delay)
    {
        base.Appear(sequence, letter, delay);
        letter.Object.Position -= new Vector3(0, Rise, 0);
        sequence.Insert(delay, letter.Object.MoveYTo(Object.Position.Y, delay + 1));
    }

    protected override Tween Leave(Label letter, float seconds)
    {
        letter.Object.MoveYTo(Object.Position.Y + Rise / 2, seconds).WithDelay(StaySeconds);
        return letter.FadeTo(0, seconds).WithDelay(StaySeconds);
    }
}
