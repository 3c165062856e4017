namespace Apsis.Game.Scenes;

/// <summary>Two jointed bones that hang straight down at rest. Positive angles swing them forwards, to the right.</summary>
public sealed record Limb(SceneObject Upper, SceneObject Lower, float BoneLength)
{
    public void Pose(float swing, float bend)
    {
        Upper.LocalAngle = swing;
        Lower.LocalAngle = bend;
    }

    /// <summary>Puts the tip at an offset from the limb's root, or as near as it gets, with the joint pointing forwards.</summary>
    public void Reach(Vector2 tip)
    {
        float fold = MathF.Acos(Maths.Clamp01(tip.Length() / (2 * BoneLength))) * Maths.DegreesPerRadian;
        Pose(tip.Angle() + 90 + fold, -2 * fold);
    }
}
