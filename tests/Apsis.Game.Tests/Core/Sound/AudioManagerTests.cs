/*
 * Plays one-shot and looping sounds in a headless game and checks volumes, lifetimes and how often
 * each end is reported. The constructor subscribes the ended list to a static event, and Dispose
 * unsubscribes it before closing the game, so each test sees only its own ids. Loop gives every
 * looping source its own emitter, which lets a test destroy one without touching the others.
 */
namespace Apsis.Game.Tests.Core;

public sealed class AudioManagerTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in this order, so the game is running before the clip is loaded.
    /// </summary>
    private readonly HeadlessGame game = HeadlessGame.Of(scene => MainCamera.Add(scene));
    private readonly SoundClip clip = SoundClip.Load("click");
    private readonly List<int> ended = [];

    public AudioManagerTests() => EventManager.onSoundEnded += ended.Add;

    private static AudioManager Audio => AudioManager.Instance;

    public void Dispose()
    {
        EventManager.onSoundEnded -= ended.Add;
        game.Dispose();
    }

    [Fact]
    public void EverySoundsEndIsReportedOnce()
    {
        var shot = Audio.Play(clip, Vector3.Zero, 1, null);
        // Three loops for three fates: one is stopped, one loses its emitter and one plays on. The
        // first two are reported after the one-shot, and the last must not be.
        var (stopped, orphaned, kept) = (Loop(1), Loop(1), Loop(1));

        Assert.InRange(game.WaitUntil(() => ended.Count > 0, 5) - clip.Length, 0, 0.07f);
        Audio.stopSound(stopped);
        orphaned.Object.Parent!.Destroy();
        game.Wait(1);

        Assert.Equal([shot.Id, stopped.Id, orphaned.Id], ended);
        Assert.True(kept.IsPlaying);
    }

    [Fact]
    public void AnEndIsReportedOnceEvenWhenAListenerFails()
    {
        game.ExpectsErrors = true;
        int heard = 0;
        void Fails(int id)
        {
            heard++;
            throw new InvalidOperationException("listener");
        }

        // Subscribed after the list's handler, so the id is recorded before this one throws. A
        // count of one shows that the failed report is not repeated.
        EventManager.onSoundEnded += Fails;
        try
        {
            var loop = Loop(1);
            Audio.stopSound(loop);
            game.Wait(1);
            Assert.Equal([loop.Id], ended);
        }
        finally
        {
            EventManager.onSoundEnded -= Fails;
        }

        Assert.Equal(1, heard);
    }

    [Fact]
    public void AFadeInRisesToTheVolumeItFoundAndACrossFadeToFull()
    {
        var (first, second) = (Loop(0.5f), Loop(0));

        // The loop's 0.5 is where the fade-in ends. The cross-fade instead brings the second loop
        // from 0 to 1, silences the first after two of the four seconds and then removes it.
        Audio.FadeIn(first, 4);
        game.Wait(1);
        Assert.Equal(0.25, first.Volume, 0.01);
        game.Wait(4);
        Assert.Equal(0.5, first.Volume, 0.01);

        Audio.CrossFade(second, first, 4);
        game.Wait(2);
        Assert.Equal(0, first.Volume, 0.01);
        game.Wait(2);
        Assert.Equal(1, second.Volume, 0.01);
        Assert.False(first.IsAlive);
    }

    [Fact]
    public void RunningFadesShareTheNewestTimingAndStartVolume()
    {
        var (first, second) = (Loop(0.2f), Loop(1));

        Audio.FadeOut(first, 2);
        // The second call also changes the first fade. The 0.5 after one second is above the 0.2
        // that source began with, and it is still alive at 4.9 seconds although its own fade asked
        // for 2.
        Audio.FadeOut(second, 5);
        game.Wait(1);
        Assert.Equal(0.5, first.Volume, 0.01);
        game.Wait(3.9f);
        Assert.True(first.IsAlive);
        game.Wait(0.1f);
        Assert.False(first.IsAlive || second.IsAlive);
    }

    [Fact]
    public void ASourceThatIsGoneCanBeStoppedPausedAndFaded()
    {
        var gone = Loop(1);
        // Stopping during the fade makes the running fade meet a source that is gone. The later
        // calls, on it and on null, must not report another end.
        Audio.FadeOut(gone, 1);
        Audio.stopSound(gone);
        game.Wait(2);

        foreach (var source in new[] { gone, null })
        {
            Audio.stopSound(source);
            Audio.PauseSound(source);
            Audio.UnPauseSound(source);
            Audio.FadeIn(source, 1);
            Audio.CrossFade(source, source, 1);
            game.Wait(2);
        }

        Assert.Equal([gone.Id], ended);
        Assert.Contains("Error trying to stop audio source Audio: click", game.LogLines);
    }

    private SoundSource Loop(float volume) => Audio.PlayLoop(clip, Stage.Current.Add("Emitter"), volume, null);
}
