namespace Apsis.Game.Objects;

/// <summary>
/// The ring of heat from a burning obstacle. Its trigger grows with it, and lights the neighbours that it reaches.
/// </summary>
public sealed class BurnableShockwave : Component
{
    public const string Burn = "burn";

    private StateAnimator anim = null!;

    public void doShockwave() => anim.SetBool(Burn, true);

    public void shockwaveDone() => Object.Parent!.SetActive(false);

    protected override void OnStart() => anim = Object.Get<StateAnimator>();
}
