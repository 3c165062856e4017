/*
 * Runs an endless idle cycle and, apart from it, a flare for one transport. After a second's delay
 * DoArrows and ResetArrows keep scheduling each other, so a cycle takes 3.25 seconds. The flare
 * starts from the transport event, and SetNonActive puts sprite and scale back afterwards.
 */
using Apsis.Game.Core;
using Apsis.Game.Flight;

namespace Apsis.Game.Objects;

/// <summary>A transporter's row of arrows: they light up one by one while it waits, and flare when it takes the rocket.</summary>
public sealed class TransportArowsController : Component
{
    private const float Stagger = 0.2f;

    private SpriteView[] Arrows = [];
    private Sprite? DefaultSprite;

    public required Sprite ActiveSprite { get; init; }

    protected override void OnEnable() => EventManager.OnRocketTransportStart += Flare;

    protected override void OnDisable() => EventManager.OnRocketTransportStart -= Flare;

    protected override void OnStart()
    {
        Arrows = [.. Object.AllInChildren<SpriteView>()];
        // The first arrow's sprite stands for the whole row, so the object needs at least one
        // arrow below it.
        DefaultSprite = Arrows[0].Sprite;
        var color = Object.GetInParents<RotatorController>().DisplayColor;
        foreach (var arrow in Arrows)
        {
            arrow.Color = color;
        }

        CallAfter(1, DoArrows);
    }

    private void DoArrows()
    {
        // The first arrow is left out of the idle cycle, here and in ResetArrows.
        for (int i = 1; i < Arrows.Length; i++)
        {
            Arrows[i].FadeTo(1, 0.5f).WithDelay(i * Stagger);
        }

        // Arrow i is fully lit after 0.2 * i + 0.5 seconds, so the three seconds suffice up to
        // index 12.
        CallAfter(3, ResetArrows);
    }

    private void ResetArrows()
    {
        for (int i = 1; i < Arrows.Length; i++)
        {
            Arrows[i].FadeTo(0, 0.1f);
        }

        CallAfter(0.25f, DoArrows);
    }

    private void Flare(SceneObject rotator)
    {
        // The event reaches the arrows of other transporters too; only the row under the one that
        // started answers.
        if (rotator != Object.Parent)
        {
            return;
        }

        for (int i = 0; i < Arrows.Length; i++)
        {
            Arrows[i].Sprite = ActiveSprite;
            Arrows[i].FadeTo(1, 1.5f).WithDelay(i * Stagger);
            Arrows[i].Object.ScaleTo(1.5f, 2.5f).WithDelay(i * Stagger);
        }

        // Arrow i stops growing after 0.2 * i + 2.5 seconds: index 7 is done at 3.9, just before
        // the reset.
        CallAfter(4, SetNonActive);
    }

    private void SetNonActive()
    {
        foreach (var arrow in Arrows)
        {
            arrow.Sprite = DefaultSprite;
            arrow.Object.LocalScale = Vector3.One;
        }
    }
}
