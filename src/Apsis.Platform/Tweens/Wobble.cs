namespace Apsis.Platform;

/// <summary>A punch or a shake: swings through a row of offsets and comes back to rest where it began.</summary>
internal sealed class Wobble : Tween
{
    private readonly Property property;
    private readonly Vector3[] offsets;
    private Vector3? rest;

    private Wobble(SceneObject target, Property property, float duration, int vibrato, Func<int, float, Vector3> offsetAt)
        : base(target, duration)
    {
        this.property = property;
        int swings = Math.Max(2, (int)(vibrato * duration));
        offsets = new Vector3[swings + 1];
        for (int i = 1; i < swings; i++)
        {
            offsets[i] = offsetAt(i, 1 - (i - 1f) / swings);
        }

        WithEase(Ease.Linear);
    }

    public enum Property
    {
        Position,
        Rotation,
        Scale,
    }

    public static Wobble Punch(SceneObject target, Vector3 amount, float duration, int vibrato, float elasticity) =>
        new(target, Property.Scale, duration, vibrato, (swing, left) => amount * left * (swing % 2 == 1 ? 1 : -elasticity));

    public static Wobble Shake(
        SceneObject target, Property property, float duration, float strength, int vibrato, float randomness, bool fadeOut)
    {
        float angle = Chance.Between(0, 360);
        return new Wobble(target, property, duration, vibrato, (_, left) =>
        {
            angle += 180 + Chance.Between(-randomness, randomness);
            var jolt = Maths.Direction(angle) * strength * (fadeOut ? left : 1);

            // A turn about z is the one that shows on a flat picture.
            return property == Property.Rotation ? new Vector3(0, jolt.X, jolt.Y) : jolt.WithZ(0);
        });
    }

    protected override void Begin()
    {
        // One that starts in the middle of another must return to the same rest, or the object would creep.
        var earlier = Tweens.AllOf<Wobble>(Target).FirstOrDefault(other => other.property == property && other.rest is not null);
        rest = earlier?.rest ?? property switch
        {
            Property.Position => Target.LocalPosition,
            Property.Rotation => Maths.ToEuler(Target.LocalRotation),
            _ => Target.LocalScale,
        };
    }

    protected override void Apply(float progress)
    {
        // The first swings are the quickest.
        float position = MathF.Pow(progress, 0.7f) * (offsets.Length - 1);
        int swing = Math.Min((int)position, offsets.Length - 2);
        var value = rest!.Value + Vector3.Lerp(offsets[swing], offsets[swing + 1], Ease.InOutSine.At(position - swing));
        switch (property)
        {
            case Property.Position:
                Target.LocalPosition = value;
                break;
            case Property.Rotation:
                Target.LocalRotation = Maths.FromEuler(value);
                break;
            default:
                Target.LocalScale = value;
                break;
        }
    }
}
