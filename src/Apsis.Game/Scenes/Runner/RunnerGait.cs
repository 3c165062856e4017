/*
 * Measures how far the object moved since the last frame and turns it into pace, floating and
 * strides. Those three fields drive the rest, directly or through Effort, Running and
 * StrideLength, so they are updated before any posing. The hips are placed first, and the same
 * height goes to PoseLeg, which aims each foot from there.
 */
namespace Apsis.Game.Scenes;

/// <summary>Poses the runner from the way her object moves: running, walking, standing or floating upwards.</summary>
public sealed class RunnerGait : Component
{
    private Vector2 lastPosition;
    private float pace;
    private float floating;

    /// <summary>Strides taken. It follows the distance covered, so that her feet don't slide.</summary>
    private float strides;

    /// <summary>Carries the legs and the torso.</summary>
    public required SceneObject Hips { get; init; }

    public required SceneObject Torso { get; init; }

    public required SceneObject Head { get; init; }

    public required Limb NearLeg { get; init; }

    public required Limb FarLeg { get; init; }

    public required Limb FreeArm { get; init; }

    public required Limb CarryingArm { get; init; }

    public required SceneObject Taper { get; init; }

    /// <summary>A chain of links, from the neck outwards.</summary>
    public required IReadOnlyList<SceneObject> Scarf { get; init; }

    /// <summary>0 at a stand, 1 from a slow walk on.</summary>
    private float Effort => Maths.Clamp01(pace / 0.4f);

    /// <summary>0 at a walk, 1 at a run.</summary>
    private float Running => Maths.SmoothStep(0, 1, (pace - 0.8f) / 0.8f);

    /// <summary>
    /// Lengthens with pace: at 1.6 a stride is 0.55 + 0.832 = 1.382, or about 1.16 strides a
    /// second.
    /// </summary>
    private float StrideLength => 0.55f + 0.52f * pace;

    protected override void OnStart() => lastPosition = Object.Position.XY();

    protected override void OnLateFrame()
    {
        var moved = Object.Position.XY() - lastPosition;
        lastPosition += moved;
        // Pace changes by at most 8 a second, so a dead stop from 1.6 takes 0.2 seconds to show.
        pace = Maths.MoveTowards(pace, moved.X / Clock.RealFrameTime, 8 * Clock.FrameTime);
        // Goes one way only: it climbs to 1 over a second of mostly upward movement, and otherwise
        // its target is its own value, so it holds.
        floating = Maths.MoveTowards(floating, moved.Y > moved.X ? 1 : floating, Clock.FrameTime);
        strides += moved.X / StrideLength;

        // A runner is lowest over the planted foot, and a walker highest.
        float bounce = Maths.Lerp(0.015f, -0.045f, Running) * MathF.Cos(2 * MathF.Tau * (strides - 0.18f));
        // At a stand the hips are two bone lengths up, with straight legs. At a full run they ride
        // 0.02 to 0.11 lower, which leaves the knees room to bend.
        float height = 2 * NearLeg.BoneLength + Effort * (bounce - 0.045f - 0.02f * Running);
        Hips.LocalPosition = new Vector3(0, height, 0);
        PoseLeg(NearLeg, strides, height, rest: -0.07f);
        PoseLeg(FarLeg, strides + 0.5f, height, rest: 0.08f);
        PoseUpperBody();
        PoseScarf();
    }

    private void PoseLeg(Limb leg, float stride, float hipHeight, float rest)
    {
        // Share of a stride spent on the ground. Above half, at a walk, the steps overlap; below
        // half, at a run, both feet are in the air between steps.
        float planted = Maths.Lerp(0.56f, 0.34f, Running);
        float phase = Maths.Wrap(stride, 1);
        float swing = Maths.Clamp01((phase - planted) / (1 - planted));
        // A planted foot moves back by twice this, which is just the distance the body covers
        // meanwhile, so it stays put on the ground. The swing begins and ends at the same two
        // points, at height 0.
        float reach = StrideLength * planted / 2;
        var foot = phase < planted
            ? new Vector2(Maths.Lerp(reach, -reach, phase / planted), 0)
            : new Vector2(
                -reach * MathF.Cos(MathF.PI * swing) - 0.24f * Running * MathF.Sin(MathF.Tau * swing),
                Maths.Lerp(0.09f, 0.4f, Running) * MathF.Sin(MathF.PI * swing));
        var dangling = new Vector2(2 * rest - 0.12f + 0.05f * MathF.Sin(1.5f * Clock.Now + 20 * rest), 0.07f - 0.8f * rest);
        // Effort blends standing into striding first; floating comes last, so at 1 it overrides
        // both.
        foot = Maths.Lerp(Maths.Lerp(new Vector2(rest, 0), foot, Effort), dangling, floating);
        leg.Reach(foot - new Vector2(0, hipHeight));
    }

    private void PoseUpperBody()
    {
        float swing = Effort * MathF.Cos(MathF.Tau * strides);
        float breath = MathF.Sin(1.8f * Clock.Now);
        Torso.LocalAngle = -3 * Effort - 11 * Running + breath + 6 * floating;
        Head.LocalAngle = 7 * Running + 10 * (1 - Effort) + 10 * floating;
        // The minus sends this arm back as the near foot lands in front, and forwards half a
        // stride later.
        FreeArm.Pose(-swing * Maths.Lerp(22, 52, Running) - 14 * Running - 55 * floating, 12 + 72 * Running - 20 * floating);
        CarryingArm.Pose(38 + 8 * swing + 2 * breath + 70 * floating, 62 - 35 * floating);
        Taper.Angle = -8 - 8 * Running + 3 * swing;
    }

    private void PoseScarf()
    {
        float wind = Maths.Lerp(-58 - 30 * Running, -30, floating);
        for (int i = 0; i < Scarf.Count; i++)
        {
            // Each link lags 0.9 radians behind the one before, so the wave runs outwards, and it
            // widens from 7 degrees to 10.5, then 14.
            float ripple = MathF.Sin(4 * Clock.Now + MathF.Tau * strides * 0.5f - 0.9f * i);
            Scarf[i].Angle = wind + (7 + 3.5f * i) * ripple;
        }
    }
}
