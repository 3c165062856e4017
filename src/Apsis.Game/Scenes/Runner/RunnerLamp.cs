namespace Apsis.Game.Scenes;

/// <summary>The flame of a wayside lamp, which catches as the runner's taper passes.</summary>
public sealed class RunnerLamp : Component
{
    public required SceneObject Taper { get; init; }

    protected override void OnFrame()
    {
        if (Taper.Position.X >= Object.Position.X)
        {
            Object.Get<SpriteView>().FadeTo(1, 0.6f);
            Object.Get<ParticleEmitter>().Play();
            Enabled = false;
        }
    }
}
