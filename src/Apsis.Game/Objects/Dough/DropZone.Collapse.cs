/*
 * Plays the collapse as a set of timers and tweens started together by Collapse. After one second
 * collectingComplete lets OnStep draw the slots inwards, and EndSpiral closes the hole when they
 * reach the centre. At 4.5 seconds raiseEventBakeIt announces the button and switches the zone
 * off, ending the spiral itself if it is still running.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Objects;

// The end of a full zone: a hole opens, the dough spirals into it, the discs shrink away and the button appears.
public sealed partial class DropZone
{
    private const float HoleRadius = 0.6f;

    private bool collectingComplete;
    /// <summary>
    /// Set by EndSpiral and checked by both of its callers, so the ending plays once; it also stops
    /// OnStep from moving slots whose discs are gone.
    /// </summary>
    private bool animationToCenterDone;

    private static void ShrinkAway(DrawSolidCircle disc, float radius, float delay) =>
        disc.animateScale(duration: 2, scaleTo: 0, scaleFrom: radius, tDestroyObj: true).WithDelay(delay).WithEase(Ease.InBounce);

    private void Collapse()
    {
        theFXAudioManager.playVulcanBuild();
        Emblem?.ScaleTo(0, 1).WithEase(Ease.InQuad);
        holeDisc.setSolidColor(Color.FromBytes(11, 21, 29));
        // Not destroyed after opening, because EndSpiral shrinks this same disc again.
        holeDisc.animateScale(duration: 1, scaleTo: HoleRadius, scaleFrom: 0, tDestroyObj: false).WithEase(Ease.Linear);
        Tweens.Number(this, 0, 1, 2, gravity => borderParticles.GravityModifier = gravity);
        Tweens.Number(this, 0.5f, 0, 3, lifetime => borderParticles.StartLifetime = lifetime);
        targetDisc.removeOutline();

        CallAfter(1, setCollectingComplete);
        // Each shrink lasts two seconds, so they overlap: the background goes from second 1 to 3
        // and the target from 2.2 to 4.2.
        ShrinkAway(backgroundDisc, Radius, delay: 1);
        ShrinkAway(targetDisc, TargetRadius, delay: 2.2f);
        ShrinkAway(colorDisc, ColorRadius, delay: 3);
        CallAfter(4.5f, raiseEventBakeIt);
    }

    private void setCollectingComplete() => collectingComplete = true;

    private void EndSpiral()
    {
        animationToCenterDone = true;
        payOffParticle.Get<ParticleEmitter>().Play();
        theFXAudioManager.playVulcanBuildEndPart();
        holeDisc.animateScale(duration: 1, scaleTo: 0, scaleFrom: HoleRadius, tDestroyObj: true).WithEase(Ease.Linear);
        foreach (var slot in ingredients)
        {
            slot.Disc.removeOutline();
            slot.Disc.removeSolidCircle();
            slot.Dough.SetActive(false);
        }
    }

    private void raiseEventBakeIt()
    {
        // A single slot spirals so slowly that it would be left hanging when the zone goes.
        if (!animationToCenterDone)
        {
            EndSpiral();
        }

        EventManager.RaiseEvent_ShowHiddenRotator(bakeItButton);
        Object.SetActive(false);
    }
}
