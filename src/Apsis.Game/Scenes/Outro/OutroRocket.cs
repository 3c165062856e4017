namespace Apsis.Game.Scenes;

/// <summary>Holds the rocket's last animation back until its time has come.</summary>
public sealed class OutroRocket : Component
{
    private StateAnimator TheAnimation = null!;

    public required SceneObject rocket { get; init; }

    public void moveRocket() => TheAnimation.Play();

    public void removeRocket() => rocket.SetActive(false);

    protected override void OnStart()
    {
        TheAnimation = Object.Get<StateAnimator>();
        TheAnimation.Stop();
    }
}
