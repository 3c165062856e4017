using Apsis.Game.Core;
using Apsis.Game.Flight;
using Apsis.Game.Puzzles;

namespace Apsis.Content.Prefabs;

/// <summary>What the members of sequences wear: a clock face for a timed one, and a count of beads for an ordered one.</summary>
internal static class SequenceMarks
{
    /// <summary>Adds the countdown and the clock face under it, and returns the face.</summary>
    public static SceneObject AddCountdown(SceneObject member)
    {
        var view = new RotatorTimerAnimation();
        var timer = member.AddChild("Timer");
        var arc = timer.AddChild("Arc").Add(new Image("sequence/countdown") { Order = 6 });
        timer.AddChild(ObjectNames.CountdownParticles).Add(new ParticleEmitter("common/spark")
        {
            Order = 5,
            Shape = new EmitterShape { Radius = 1.1f, Thickness = 0.1f },
            StartColor = TintOf(member),
            Rate = 1.5f,
            StartSpeed = 0.15f,
            StartLifetime = 7.31f,
            SpeedVariation = 0.6f,
            StartSize = 0.18f,
            SizeVariation = 0.5f,
            ColorOverLife = Gradient.FadeInAndOut,
        });

        (string, bool, string)[] toCounting = [(RotatorTimerAnimation.CountDown, true, "Counting")];
        timer.With(view, new StateAnimator(
            new(RotatorTimerAnimation.IdleState) { Transitions = toCounting },
            new("Counting", RotatorTimerAnimation.ClipSeconds, t => arc.FillAmount = 1 - t)
            {
                Transitions = [(RotatorTimerAnimation.Success, true, "Entered")],
                Events = [(1, view.animationDone)],
            },
            new("Entered") { Transitions = toCounting }));
        return AddClockFace(member);
    }

    /// <summary>Adds the marker and a crown of beads that counts the member's place, and returns the crown.</summary>
    public static SceneObject AddPlaceInOrder(SceneObject member, int place)
    {
        member.AddChild("OrderMarker").With(
            new SpriteView { Order = 6 },
            new RotatorUnlockOrder { ActiveSprite = Sprite.Load("sequence/next") });

        var crown = member.AddChild("OrderBeads");
        crown.Add(new SpriteView("sequence/bead-string") { Color = TintOf(member), Order = 4 });
        float spacing = MathF.Min(27, 360f / place);
        for (int i = 0; i < place; i++)
        {
            var at = Maths.Direction(90 + spacing * (i - (place - 1) / 2f)) * 1.1f;
            crown.AddChild("Bead", at).Add(new SpriteView("sequence/bead") { Order = 5 });
        }

        return crown;
    }

    /// <summary>
    /// The face of the member at which the run began swells once, and then turns until the run is over. Its picture is a
    /// child, which is returned, so that the picture can go while the face still follows every run of the scene.
    /// </summary>
    private static SceneObject AddClockFace(SceneObject member)
    {
        var face = member.AddChild("ClockFace");
        var picture = face.AddChild("Picture").Add(new SpriteView("sequence/clock-face") { Color = TintOf(member), Order = 5 });
        var animation = new RotatorAnimation();
        (string, bool, string)[] toIdle = [(RotatorAnimation.Success, false, RotatorAnimation.IdleState)];
        face.With(animation, new StateAnimator(
            new(RotatorAnimation.IdleState, 0.1f, _ => (face.Angle, face.LocalScale) = (0, Vector3.One))
            {
                Transitions = [(RotatorAnimation.Success, true, "Started")],
            },
            new("Started", 0.5f, t => face.LocalScale = new Vector3(1 + 0.3f * MathF.Sin(MathF.PI * t)))
            {
                Events = [(1, animation.doUnlockingAnimation)],
            },
            new(RotatorAnimation.UnlockingState, 12, t => face.Angle = -360 * t) { Loops = true, Transitions = toIdle }));
        return picture.Object;
    }

    private static Color TintOf(SceneObject member) => Color.Lerp(member.Get<RotatorController>().DisplayColor, Color.White, 0.45f);
}
