/*
 * Looks up the name of three optional references once at the start and logs them in two passes,
 * first the names and then whether each is null.
 */
using Apsis.Game.Core;

namespace Apsis.Game.DevTools;

/// <summary>Logs whether the scene has wired up a mix, a group and a preset.</summary>
public sealed class testAudioSnapshot : Component
{
    public MasterMixerManager? tAudioMixer { get; init; }

    public MixGroup? tMixerGroup { get; init; }

    public MixPreset? tSnapshot { get; init; }

    protected override void OnStart()
    {
        (string Field, string? Name)[] references =
        [
            (nameof(tAudioMixer), tAudioMixer?.Object.Name),
            (nameof(tMixerGroup), tMixerGroup?.Name),
            (nameof(tSnapshot), tSnapshot?.Name),
        ];
        foreach (var (field, name) in references)
        {
            Log.Info($"{field}: {name}");
        }

        // A missing reference has a null name through the ?. operator, so the name alone decides
        // here.
        foreach (var (field, name) in references)
        {
            Log.Info(name is null ? $"{field} is null" : $"{field} is NOT null");
        }
    }
}
