namespace Apsis.Platform;

/// <summary>Tweens of an object's position, rotation and scale. Those of one axis leave the others to other tweens.</summary>
public static class PlacementTweens
{
    public static Tween MoveTo(this SceneObject o, Vector3 to, float seconds) =>
        Of(o, seconds, () => o.Position, (from, t) => o.Position = Vector3.Lerp(from, to, t));

    public static Tween MoveXTo(this SceneObject o, float x, float seconds) => MoveAxisTo(o, 0, x, seconds);

    public static Tween MoveYTo(this SceneObject o, float y, float seconds) => MoveAxisTo(o, 1, y, seconds);

    public static Tween MoveLocalYTo(this SceneObject o, float y, float seconds) =>
        Of(o, seconds, () => o.LocalPosition.Y, (from, t) => o.LocalPosition = o.LocalPosition with { Y = float.Lerp(from, y, t) });

    /// <summary>Adds a movement in the world on top of whatever else moves the object.</summary>
    public static Tween MoveBy(this SceneObject o, Vector3 offset, float seconds)
    {
        float done = 0;
        return Of(o, seconds, () => 0, (_, t) =>
        {
            o.Position += offset * (t - done);
            done = t;
        });
    }

    public static Tween ScaleTo(this SceneObject o, Vector3 to, float seconds) =>
        Of(o, seconds, () => o.LocalScale, (from, t) => o.LocalScale = Vector3.Lerp(from, to, t));

    public static Tween ScaleTo(this SceneObject o, float to, float seconds) => o.ScaleTo(new Vector3(to), seconds);

    public static Tween ScaleXTo(this SceneObject o, float x, float seconds) => ScaleAxisTo(o, 0, x, seconds);

    public static Tween ScaleYTo(this SceneObject o, float y, float seconds) => ScaleAxisTo(o, 1, y, seconds);

    /// <summary>Turns about z.</summary>
    public static Tween RotateTo(this SceneObject o, float angle, float seconds, RotateMode mode = RotateMode.Shortest) =>
        o.RotateTo(new Vector3(0, 0, angle), seconds, mode);

    public static Tween RotateTo(
        this SceneObject o, Vector3 angles, float seconds, RotateMode mode = RotateMode.Shortest) => mode switch
        {
            RotateMode.LocalAxisAdd => TurnBy(o, angles, seconds),
            RotateMode.Beyond360 =>
                Of(o, seconds, () => Tidy(o.EulerAngles), (from, t) => o.EulerAngles = Vector3.Lerp(from, angles, t)),
            _ => Of(o, seconds, () => o.EulerAngles, (from, t) => o.EulerAngles = from + ShortestTurn(from, angles) * t),
        };

    /// <summary>Swells the scale by an amount and lets it swing back to rest.</summary>
    /// <param name="vibrato">Swings per second.</param>
    /// <param name="elasticity">How far it swings to the other side, from 0 to 1.</param>
    public static Tween PunchScale(this SceneObject o, Vector3 amount, float seconds, int vibrato, float elasticity) =>
        Tweens.Start(Wobble.Punch(o, amount, seconds, vibrato, elasticity));

    /// <param name="vibrato">Jolts per second.</param>
    /// <param name="randomness">Degrees by which each jolt may stray from being opposite to the last.</param>
    public static Tween ShakePosition(
        this SceneObject o, float seconds, float strength, int vibrato, float randomness, bool fadeOut) =>
        Tweens.Start(Wobble.Shake(o, Wobble.Property.Position, seconds, strength, vibrato, randomness, fadeOut));

    /// <inheritdoc cref="ShakePosition"/>
    public static Tween ShakeRotation(
        this SceneObject o, float seconds, float strength, int vibrato, float randomness, bool fadeOut) =>
        Tweens.Start(Wobble.Shake(o, Wobble.Property.Rotation, seconds, strength, vibrato, randomness, fadeOut));

    /// <inheritdoc cref="ShakePosition"/>
    public static Tween ShakeScale(
        this SceneObject o, float seconds, float strength, int vibrato, float randomness, bool fadeOut) =>
        Tweens.Start(Wobble.Shake(o, Wobble.Property.Scale, seconds, strength, vibrato, randomness, fadeOut));

    /// <summary>Travels from where the object stands through world points, at an even speed before easing.</summary>
    public static PathTween MoveAlong(
        this SceneObject o, IReadOnlyList<Vector3> waypoints, float seconds, PathShape shape = default) =>
        Tweens.Start(new PathTween(o, waypoints, seconds, shape));

    /// <summary>Adds to the rotation frame by frame, so that turns that overlap end where they would one after the other.</summary>
    private static Tween TurnBy(SceneObject o, Vector3 angles, float seconds)
    {
        var done = Quaternion.Identity;
        return Of(o, seconds, () => 0, (_, t) =>
        {
            var due = Maths.FromEuler(angles * t);
            o.LocalRotation *= Quaternion.Conjugate(done) * due;
            done = due;
        });
    }

    private static Tween MoveAxisTo(SceneObject o, int axis, float to, float seconds) =>
        Of(o, seconds, () => o.Position[axis], (from, t) => o.Position = o.Position.WithElement(axis, float.Lerp(from, to, t)));

    private static Tween ScaleAxisTo(SceneObject o, int axis, float to, float seconds) =>
        Of(o, seconds, () => o.LocalScale[axis], (from, t) =>
            o.LocalScale = o.LocalScale.WithElement(axis, float.Lerp(from, to, t)));

    private static Vector3 ShortestTurn(Vector3 from, Vector3 to) =>
        new(Maths.DeltaAngle(from.X, to.X), Maths.DeltaAngle(from.Y, to.Y), Maths.DeltaAngle(from.Z, to.Z));

    /// <summary>Reads an angle that rounding left a hair below 360 as 0, which saves a whole turn the wrong way.</summary>
    private static Vector3 Tidy(Vector3 angles) =>
        Vector3.ConditionalSelect(Vector3.GreaterThan(angles, new Vector3(359.99f)), Vector3.Zero, angles);

    private static Tween Of<T>(SceneObject o, float seconds, Func<T> read, Action<T, float> apply)
        where T : struct => Tweens.Start(new ValueTween<T>(o, seconds, read, apply));
}
