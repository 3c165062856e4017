/*
 * Runs a bomb from its drop to its return. BombManager sets its id and launches its body, OnFrame
 * moves that body, and destroyBomb starts a fade that ends in hideBomb. The object is reset and
 * switched off rather than destroyed, so it can be dropped again.
 */
namespace Apsis.Game.Objects;

/// <summary>Moves one pooled bomb, once a frame, and fades it out after its explosion.</summary>
public sealed class BombController : Component
{
    private const float FadeSeconds = 0.3f;

    private int bombID;

    public BombComponents components { get; init; } = new();

    public int getBombId() => bombID;

    public void setBombId(int id) => bombID = id;

    public void destroyBomb()
    {
        // Switched off before the fade, so that a bomb that has gone off touches nothing while it
        // is still visible.
        Object.Get<CircleTrigger>().Enabled = false;
        Run(FadeOut());
    }

    public void hideBomb()
    {
        // Undoes the fade and the disabled trigger now, so the bomb is ready for its next drop.
        resetBomb();
        Object.SetActive(false);
    }

    public void resetBomb()
    {
        components.sprite!.Color = Color.White;
        Object.Get<CircleTrigger>().Enabled = true;
        Object.Get<Trail>().Duration = 0.3f;
    }

    protected override void OnStart()
    {
        components.physicalObject ??= Object.Find<BombPhysicalObject>();
        components.sprite ??= Object.Get<SpriteView>();
    }

    protected override void OnFrame()
    {
        if (components.physicalObject is { } body)
        {
            body.ApplyPhysics();
        }
        else
        {
            Log.Warning("A bomb has no body.");
        }
    }

    private IEnumerable<Wait> FadeOut()
    {
        // Measured by the clock, so the frame rate doesn't change its length. Halfway, at 0.15
        // seconds, the opacity is 0.5.
        for (float started = Clock.Now; Clock.Now - started < FadeSeconds;)
        {
            components.sprite!.Color = Color.White.WithAlpha(Maths.SmoothStep(1, 0, (Clock.Now - started) / FadeSeconds));
            yield return Wait.NextFrame;
        }

        hideBomb();
    }
}

/// <summary>The parts of a bomb. Those that are left out are looked up on its object.</summary>
public sealed class BombComponents
{
    public BombPhysicalObject? physicalObject { get; set; }

    public SpriteView? sprite { get; set; }
}
