/*
 * Simulates the bob in steps of dt, whatever the frame rate, and shows a blend of the last two
 * states. OnStart takes the rope's length from where the bob is placed; OnFrame then runs as many
 * steps as the elapsed time holds. The state positions carry the motion, not Bob.Position, so a
 * bob moved from outside is put back on the next frame.
 */
namespace Apsis.Game.Scenes;

/// <summary>Swings a bob on a rope, in fixed steps that are blended for display.</summary>
public sealed class Pendulum : Component
{
    private const float dt = 0.01f;
    private const float RopeTolerance = 1e-5f;

    private float ropeLength = 2;
    private Vector3? bobStartingPosition;
    private Vector3 currentVelocity;
    private Vector3 currentStatePosition;
    private Vector3 previousStatePosition;
    private float accumulator;

    public required SceneObject Pivot { get; init; }

    public required SceneObject Bob { get; init; }

    public float mass { get; init; } = 1;

    public void ResetPendulumPosition()
    {
        if (bobStartingPosition is { } start)
        {
            Bob.Position = currentStatePosition = previousStatePosition = start;
        }
        else
        {
            MeasureRope();
        }
    }

    protected override void OnStart()
    {
        bobStartingPosition = Bob.Position;
        MeasureRope();
    }

    protected override void OnFrame()
    {
        // The remainder carries over: a frame of 0.025 s from zero runs two steps and leaves
        // 0.005, so the bob is drawn halfway between the two states.
        for (accumulator += Clock.FrameTime; accumulator >= dt; accumulator -= dt)
        {
            previousStatePosition = currentStatePosition;
            currentStatePosition = Step(currentStatePosition);
        }

        Bob.Position = Maths.Lerp(previousStatePosition, currentStatePosition, accumulator / dt);
    }

    private void MeasureRope()
    {
        ropeLength = Vector3.Distance(Pivot.Position, Bob.Position);
        currentVelocity = Vector3.Zero;
        currentStatePosition = previousStatePosition = Bob.Position;
    }

    private Vector3 Step(Vector3 position)
    {
        var pivot = Pivot.Position;
        var weight = ParticleEmitter.Gravity * mass;
        currentVelocity += weight * dt;
        if (Vector3.Distance(pivot, position + currentVelocity * dt) > ropeLength - RopeTolerance)
        {
            // The rope bears the part of the weight that pulls along it, and bends the swing into a circle.
            var tensionDirection = (pivot - position).Normalized();
            // The second term is the centripetal force. For a bob at rest straight below the pivot
            // it is zero, and the first term cancels the weight.
            float tensionForce = -Vector3.Dot(weight, tensionDirection) + mass * currentVelocity.LengthSquared() / ropeLength;
            currentVelocity += tensionDirection * (tensionForce * dt);
        }

        // Puts the bob back at ropeLength from the pivot, so that the error of each step can't
        // stretch the rope.
        return pivot + (position + currentVelocity * dt - pivot).Normalized() * ropeLength;
    }
}
