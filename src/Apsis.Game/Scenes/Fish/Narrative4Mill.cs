namespace Apsis.Game.Scenes;

/// <summary>The light of the drowned mill, which flickers on; then the particles of its first child play.</summary>
public sealed class Narrative4Mill : Component
{
    private static readonly (float Rise, float Lit, float Dim)[] Flickers =
        [(0.2f, 1, 0.8f), (0.4f, 0.5f, 0.3f), (0.2f, 0.2f, 1.2f)];

    private Sequence flicker = null!;

    protected override void OnStart()
    {
        var sprite = Object.Get<SpriteView>();
        flicker = Tweens.Sequence(Object);
        foreach (var (rise, lit, dim) in Flickers)
        {
            flicker.Append(sprite.FadeTo(1, rise)).AppendInterval(lit).AppendCall(() => sprite.Alpha = 0.2f).AppendInterval(dim);
        }

        flicker.Append(sprite.FadeTo(1, 0.1f)).OnComplete(Object.Children[0].Get<ParticleEmitter>().Play).Pause();
        CallAfter(5, StartSequence);
    }

    private void StartSequence() => flicker.Play();
}
