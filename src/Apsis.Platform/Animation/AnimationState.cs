namespace Apsis.Platform;

/// <summary>A clip in a <see cref="StateAnimator"/>.</summary>
/// <param name="Length">Seconds at speed 1.</param>
/// <param name="Pose">Puts things as they are at a progress from 0 to 1.</param>
public sealed record AnimationState(string Name, float Length = 1, Action<float>? Pose = null)
{
    public bool Loops { get; init; }

    /// <summary>Calls made as the clip passes a progress from 0 to 1.</summary>
    public (float Progress, Action Call)[] Events { get; init; } = [];

    /// <summary>The first whose parameter has its value leaves this state at once.</summary>
    public (string Parameter, bool Value, string To)[] Transitions { get; init; } = [];

    /// <summary>The state that follows the end of the clip; without one the last pose is held.</summary>
    public string? Next { get; init; }
}
