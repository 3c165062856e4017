/*
 * OnStart switches the lights off, lights the first, and begins an endless chain of passes. In a
 * pass, blinkAnimation starts one Fade for each light whose object is active, then books its own
 * next call after a freshly drawn interval.
 */
namespace Apsis.Game.Flight;

/// <summary>Blinks the rocket's lights one after another, every few seconds.</summary>
public sealed class RocketLightController : Component
{
    public required IReadOnlyList<SpriteView> lightObjects { get; init; }

    public required int minInterval { get; init; }

    /// <summary>Whole seconds, never reached.</summary>
    public required int maxInterval { get; init; }

    protected override void OnStart()
    {
        foreach (var light in lightObjects)
        {
            light.Enabled = false;
        }

        showFirstLight();
        blinkAnimation();
    }

    /// <summary>
    /// The fade is counted in frames, not seconds: 0.96 falling by 0.04 takes about 24 frames after
    /// the delay.
    /// </summary>
    private static IEnumerable<Wait> Fade(SpriteView light, float delay)
    {
        yield return Wait.Seconds(delay);
        light.Enabled = true;
        for (light.Alpha = 0.96f; light.Alpha > 0; light.Alpha -= 0.04f)
        {
            yield return Wait.NextFrame;
        }

        light.Enabled = false;
    }

    private void showFirstLight()
    {
        lightObjects[0].Enabled = true;
        lightObjects[0].Color = Color.White;
    }

    private void blinkAnimation()
    {
        for (int i = 0; i < lightObjects.Count; i++)
        {
            if (lightObjects[i].Object.IsActive)
            {
                // The delay grows with the index, so the third light starts 0.2 seconds after the
                // first.
                Run(Fade(lightObjects[i], i * 0.1f));
            }
        }

        // Fade ends by switching its light off; this brings the first one back between passes.
        CallAfter(2, showFirstLight);
        CallAfter(Chance.Whole(minInterval, maxInterval), blinkAnimation);
    }
}
