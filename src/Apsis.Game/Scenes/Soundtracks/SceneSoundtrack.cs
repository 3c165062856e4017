using Apsis.Game.Core;

namespace Apsis.Game.Scenes;

/// <summary>What the soundtracks of all kinds of scene do alike. Their loops hang on their own object, and end with it.</summary>
public abstract class SceneSoundtrack : Component
{
    protected static AudioManager Sounds => AudioManager.Instance;

    protected SoundSource Play(SoundClip clip, MixGroup group, float volume = 1) =>
        Sounds.Play(clip, Object.Position, volume, group);

    protected SoundSource Loop(SoundClip clip, MixGroup group, float volume = 1) => Sounds.PlayLoop(clip, Object, volume, group);

    protected SoundSource FadeInLoop(SoundClip clip, MixGroup group, float seconds = 8)
    {
        var source = Loop(clip, group);
        Sounds.FadeIn(source, seconds);
        return source;
    }

    protected static void FadeOut(SoundSource? source, float seconds)
    {
        if (source is { IsAlive: true })
        {
            Sounds.FadeOut(source, seconds);
        }
    }

    /// <summary>Plays far-off sounds now and then for as long as the scene lasts; the second follows the first closely.</summary>
    protected IEnumerable<Wait> FX1Manager(SoundClip[] clips, MixGroup group, float secondAfter)
    {
        yield return Wait.Seconds(4);
        for (bool first = true; ; first = false)
        {
            var clip = clips[Helper.GenerateRandom(0, clips.Length)];
            Play(clip, group, Helper.GenerateRandom(5, 10) / 10f);
            int length = (int)MathF.Round(clip.Length);
            yield return Wait.Seconds(first ? secondAfter : Helper.GenerateRandom(length + 10, length + 20));
        }
    }
}
