namespace Apsis.Game.Scenes;

/// <summary>Growing letters in a pale blue, which hang from the camera's first child and leave the ending to the voice.</summary>
public sealed class TextTweenNarrative4 : LetterLine
{
    protected override bool EndsScene => false;

    protected override float Depth => -10;

    protected override SceneObject LetterParent => Camera.Main.Object.Children[0];

    protected override Color InkOf(Label letter) => Color.FromBytes(136, 145, 187);
}
