/*
 * Checks the mixer by the samples it sends to a recording speaker. Play starts a clip in the
 * current scene, waiting on the game produces the output, and Decode reads the same file
 * separately as the reference to compare with. Clicks are measured by Sharpness, relative to that
 * of the clip itself. Other tests weigh managed memory before and after a scene change, which
 * works because the game's one scene loads whatever the music field names when it is built.
 */
using System.Diagnostics;
using NVorbis;

namespace Apsis.Platform.Tests;

public sealed class SampleMixerTests : IDisposable
{
    /// <summary>So smooth a sound that any step in it stands out.</summary>
    private const string Pad = "intro-pad";
    /// <summary>
    /// Samples per channel in one clock frame. Comparisons with a clip begin one frame in, as the
    /// onset of a sound need not match the file.
    /// </summary>
    private const int Frame = ISpeaker.SampleRate / Clock.FramesPerSecond;

    private readonly RecordingSpeaker speaker = new();
    private readonly HeadlessGame game;
    /// <summary>
    /// Read anew at each build of the scene, so it must be set before Stage.Load(0) to have an
    /// effect.
    /// </summary>
    private string? music;

    public SampleMixerTests() => game = new HeadlessGame([new("Quiet", _ => LoadMusic())], speaker: speaker);

    public void Dispose() => game.Dispose();

    [Fact]
    public void AClipIsHeardOnceAtItsVolumeTimesItsGroupsLevelInThePreset()
    {
        var group = new MixGroup("Group");
        Mixer.MoveTo(new MixPreset("Preset", 1, (group, 0.4f)), 0);
        Play("reveal", volume: 0.5f, group: group);
        game.Wait(4);

        float[] clip = Decode("reveal");
        Assert.Equal(4 * ISpeaker.SampleRate, speaker.All.Length);
        for (int i = Frame; i < speaker.All.Length; i++)
        {
            // The factor is the volume times the group's level, 0.5 * 0.4 = 0.2. Past the clip's
            // end the output must be silent.
            Assert.Equal(i < clip.Length ? clip[i] * 0.2f : 0, speaker.All[i], 0.0001f);
        }
    }

    [Fact]
    public void ALoopComesRoundToTheSampleAndWithoutATick()
    {
        Play(Pad, loops: true);
        game.Wait(26);

        float[] clip = Decode(Pad);
        for (int i = Frame; i < 2 * Frame; i++)
        {
            // The second round begins exactly clip.Length samples after the first; a loop that
            // came round one sample late would compare the wrong neighbours.
            Assert.Equal(clip[i], speaker.All[clip.Length + i], 0.0001f);
        }

        // Takes the 50 samples on either side of the seam and allows them at most 1.5 times the
        // sharpness found within the clip.
        Assert.InRange(Sharpness(speaker.All.Slice(clip.Length - 50, 100)), 0, 1.5f * Sharpness(clip.AsSpan(Frame, 10 * Frame)));
    }

    [Fact]
    public void StartsStopsPausesAndJumpsInVolumeMakeNoClicks()
    {
        game.Step();
        var source = Play(Pad, loops: true);
        Action[] changes =
        [
            () => source.Volume = 0, () => source.Volume = 1, source.Pause, source.Resume, source.Play,
            () => Mixer.MoveTo(new MixPreset("Half", 0.5f), 0), source.Object.Destroy,
        ];
        // Seven changes half a second apart and the closing half second make 4 seconds, the length
        // of clip that serves as the measure below.
        foreach (var change in changes)
        {
            game.Wait(0.5f);
            change();
        }

        game.Wait(0.5f);

        Assert.InRange(Sharpness(speaker.All), 0, 1.5f * Sharpness(Decode(Pad).AsSpan(0, 4 * ISpeaker.SampleRate)));
        Assert.Equal(float.NegativeInfinity, RecordingSpeaker.Decibels(speaker.Last(0.2f)));
    }

    [Fact]
    public void ASoundThatTheLastSceneLeftPlayingDiesAwayAsIfStoppedYetLetsGoOfItsClipAtOnce()
    {
        // Plays the pad, ends it in the given way and returns all that was heard from its start.
        // The memory is weighed one step after the end, so the clip must be let go by then,
        // however long the sound takes to die away.
        float[] Heard(Action<SoundSource> end, out long freed)
        {
            int start = speaker.All.Length;
            var source = Play(Pad, loops: true);

            // Near the end of the loop, so that dying away takes it round.
            game.Wait(21.9f);
            long before = GC.GetTotalMemory(forceFullCollection: true);
            end(source);
            game.Step();
            freed = before - GC.GetTotalMemory(forceFullCollection: true);
            game.Wait(1);
            return speaker.All[start..].ToArray();
        }

        float[] stopped = Heard(source => source.Object.Destroy(), out _);
        float[] left = Heard(_ => Stage.Load(0), out long freed);

        // Sample for sample, a scene change must sound the same as destroying the source.
        Assert.Equal(stopped, left);
        Assert.Equal(float.NegativeInfinity, RecordingSpeaker.Decibels(left.AsSpan(left.Length - Frame)));
        Assert.InRange(freed, 3_000_000, long.MaxValue);
    }

    [Fact]
    public void MusicThatTheLastSceneHadNoTimeToPlayIsNotDecodedAndHeldAfterwards()
    {
        long before = GC.GetTotalMemory(forceFullCollection: true);
        music = "outro-song";
        Stage.Load(0);
        game.Step();
        long withMusic = GC.GetTotalMemory(forceFullCollection: true) - before;
        music = null;
        Stage.Load(0);
        game.Step();

        // The workers notice between two pieces of their work.
        long held = withMusic;
        // Starts from the full amount so that the loop runs at least once, and stops as soon as a
        // tenth or less is held. After 100 milliseconds it gives up and leaves the verdict to the
        // assertion.
        for (var waited = Stopwatch.StartNew(); waited.ElapsedMilliseconds < 100 && held > withMusic / 10;)
        {
            Thread.Sleep(5);
            held = GC.GetTotalMemory(forceFullCollection: true) - before;
        }

        // Shows that the music took up much memory in the first place; without this, a tenth of it
        // would prove little.
        Assert.InRange(withMusic, 10_000_000, long.MaxValue);
        Assert.InRange(held, long.MinValue, withMusic / 10);
    }

    [Fact]
    public void APileOfSoundsDoesNotClip()
    {
        for (int i = 0; i < 12; i++)
        {
            Play("robot-punch");
        }

        game.Wait(2);

        // The lower bound shows that the twelve punches do push the output near its limit, and the
        // upper one that it stays below full scale.
        Assert.InRange(speaker.All.ToArray().Max(Math.Abs), 0.9f, 0.99f);
    }

    [Fact]
    public void PlayingAllocatesNothingOnceAClipIsDecoded()
    {
        Play("timer-tick", loops: true);
        // Decoding may allocate, so the count starts after these 3 seconds. It covers the thread
        // that runs the test.
        game.Wait(3);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Wait(5);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private void LoadMusic()
    {
        if (music is not null)
        {
            SoundClip.Load(music);
        }
    }

    private static SoundSource Play(string clip, float volume = 1, MixGroup? group = null, bool loops = false)
    {
        var source = new SoundSource { Clip = SoundClip.Load(clip), Volume = volume, Group = group, Loops = loops };
        // The source joins the scene before it plays, and is returned so that a test can alter or
        // destroy it.
        Stage.Current.Add(clip).Add(source).Play();
        return source;
    }

    private static float[] Decode(string clip)
    {
        using var reader = new VorbisReader(SoundClip.Load(clip).FilePath);
        // TotalSamples counts per channel while the samples come interleaved, hence the doubling.
        // Keeping the even indices turns L0 R0 L1 R1 into L0 L1; the clip must be stereo for this.
        var stereo = new float[reader.TotalSamples * 2];
        reader.ReadSamples(stereo);
        return [.. stereo.Where((_, i) => i % 2 == 0)];
    }

    /// <summary>The greatest bend in the waveform: what the ear hears as a click.</summary>
    private static float Sharpness(ReadOnlySpan<float> samples)
    {
        float sharpest = 0;
        for (int i = 2; i < samples.Length; i++)
        {
            // The second difference is 0 on a straight slope such as 0, 0.1, 0.2, but 0.5 where 0,
            // 0 jumps to 0.5. Fewer than three samples give 0.
            sharpest = MathF.Max(sharpest, MathF.Abs(samples[i] - (2 * samples[i - 1]) + samples[i - 2]));
        }

        return sharpest;
    }
}
