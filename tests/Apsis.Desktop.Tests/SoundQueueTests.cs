/*
 * Feeds a SoundQueue a steady tone and keeps both what was written and what was read, to compare
 * them after one side has stalled. Play writes and reads in step, while a Read or Write by itself
 * acts as a stall of the other side.
 */
namespace Apsis.Desktop.Tests;

public sealed class SoundQueueTests
{
    /// <summary>
    /// The tone's steepest step is 0.8 * 0.013 = 0.0104, rounded up here.
    /// </summary>
    private const float LargestStepOfTheTone = 0.011f;

    private readonly SoundQueue queue = new();
    private readonly List<float> written = [];
    private readonly List<float> heard = [];

    [Fact]
    public void AFrameThatIsTwoFramesLateIsNotHeard()
    {
        Play(frames: 10);
        Read(frames: 2);
        Write(frames: 2);
        Play(frames: 10);

        int start = 2 * SoundQueue.FrameSamples;
        int settled = 4 * SoundQueue.FrameSamples;
        // 22 frames went in and 22 came out; from the fifth heard frame on, each sample must be
        // the one written two frames before it.
        Assert.Equal(written[(settled - start)..(heard.Count - start)], heard[settled..]);
    }

    [Theory]
    [InlineData(7, 0)]
    [InlineData(0, 25)]
    public void AStallOnEitherSideMakesNoClickAndLeavesNoLongDelay(int framesUnwritten, int framesUnread)
    {
        Play(frames: 10);
        Read(framesUnwritten);
        Write(framesUnread);
        Play(frames: 10);

        Assert.InRange(heard.Zip(heard.Skip(2), (a, b) => Math.Abs(a - b)).Max(), 0, 2 * LargestStepOfTheTone);
        Assert.InRange(heard[^SoundQueue.FrameSamples..].Max(), 0.79f, 0.81f);
        Assert.InRange(queue.Count, SoundQueue.FrameSamples, SoundQueue.Lead + 2 * SoundQueue.FrameSamples);
    }

    private void Play(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            Write(1);
            Read(1);
        }
    }

    private void Write(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            // The phase runs on from the samples written so far, so the tone itself has no jump at
            // a frame's edge. Halving the index gives both samples of a pair the same value.
            float[] tone = [.. Enumerable.Range(written.Count, SoundQueue.FrameSamples).Select(at => 0.8f * MathF.Cos(at / 2 * 0.013f))];
            written.AddRange(tone);
            queue.Write(tone);
        }
    }

    private void Read(int frames)
    {
        var samples = new float[frames * SoundQueue.FrameSamples];
        queue.Read(samples);
        heard.AddRange(samples);
    }
}
