using System.Runtime.CompilerServices;

namespace Apsis.Game.Scenes;

/// <summary>
/// Keeps the particles of its object from showing behind text, where a star or a twinkle would seem to sit on the letters.
/// One that comes behind a text is hidden at once, and fades back in once the text has moved on.
/// </summary>
public sealed class ClearOfText : Component
{
    /// <summary>Room left around a letter, in pixels.</summary>
    private const float Margin = 6;

    private const float ReturnSeconds = 0.6f;

    private ParticleEmitter particles = null!;

    /// <summary>Whether a particle was left hidden, or part hidden, last frame; a new one always starts in full view.</summary>
    private bool isAnyVeiled;

    protected override void OnAwake() => particles = Object.Get<ParticleEmitter>();

    // This and the fade look at every particle each frame, so they are compiled fully at once rather than quickly first:
    // the runtime holds the better compile back while new code keeps coming, and a scene played faster than real time,
    // as the autopilot plays it, can be over before it comes.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override void OnLateFrame()
    {
        var boxes = TextBoxes.OfThisFrame();
        if (boxes.IsEmpty)
        {
            // Most frames show no text: then there is nothing to hide, and only the particles still coming back to fade in.
            if (isAnyVeiled)
            {
                FadeBack();
            }

            return;
        }

        var around = TextBoxes.Around(boxes);
        var camera = Camera.Main;
        float pixelsPerUnit = particles.IsOnScreenCanvas ? 1 : Display.Height / (2 * camera.Size);
        float comeBack = Clock.FrameTime / ReturnSeconds;
        bool isAnyLeft = false;
        foreach (ref var particle in particles.Particles)
        {
            var world = particles.PositionOf(particle);
            var centre = particles.IsOnScreenCanvas ? world.XY() : camera.WorldToScreen(world).XY();
            float reach = particles.SizeOf(particle) * pixelsPerUnit / 2 + Margin;
            bool isBehindText = TextBoxes.IsNear(around, centre, reach) && TextBoxes.AnyNear(boxes, centre, reach);
            particle.Veil = isBehindText ? 1 : MathF.Max(0, particle.Veil - comeBack);
            isAnyLeft |= particle.Veil > 0;
        }

        isAnyVeiled = isAnyLeft;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FadeBack()
    {
        float comeBack = Clock.FrameTime / ReturnSeconds;
        bool isAnyLeft = false;
        foreach (ref var particle in particles.Particles)
        {
            particle.Veil = MathF.Max(0, particle.Veil - comeBack);
            isAnyLeft |= particle.Veil > 0;
        }

        isAnyVeiled = isAnyLeft;
    }
}
