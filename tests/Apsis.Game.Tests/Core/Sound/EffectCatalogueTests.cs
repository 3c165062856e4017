/*
 * Triggers sound effects by direct calls and by events in a headless level, then looks at which
 * clips have sources on the stage or which mixer preset is active. Sounding is evaluated anew at
 * each use, so its result depends on how far the game has been stepped. Effects is looked up in
 * the current scene, so a level must be started first.
 */
namespace Apsis.Game.Tests.Core;

public sealed class EffectCatalogueTests
{
    private static FXAudioManager Effects => FXAudioManager.InScene();

    private static List<SoundClip> Sounding => [.. Stage.Current.All<SoundSource>().Select(source => source.Clip)];

    [Fact]
    public void AVolleyIsThinnedOut()
    {
        using var game = Level(9);
        Effects.playFireCanon();
        // The second shot comes at 0.15 of the clip's length and is dropped. The third comes at
        // 0.45, while the first still sounds, so two are counted.
        game.Wait(Effects.canonFire.Length * 0.15f);
        Effects.playFireCanon();
        Assert.Single(Sounding, Effects.canonFire);

        game.Wait(Effects.canonFire.Length * 0.3f);
        Effects.playFireCanon();
        Assert.Equal(2, Sounding.Count(clip => clip == Effects.canonFire));
    }

    [Fact]
    public void NoConnectorNoteFollowsItself()
    {
        using var game = Level(3);
        // No step runs between the calls, so no note can end and all sixty stay available for
        // comparing each with its successor.
        for (int line = 0; line < 60; line++)
        {
            Effects.connectorFX(null, Vector3.Zero, Vector3.One);
        }

        var notes = Sounding.FindAll(Effects.connectorAudioClips.Contains);
        Assert.Equal(60, notes.Count);
        Assert.DoesNotContain(notes.Zip(notes.Skip(1)), pair => pair.First == pair.Second);
    }

    [Fact]
    public void AFailedSequenceIsHeardOnlyIfItWasTickingAndLeavesNoTickBehind()
    {
        using var game = Level(3);
        var manager = new SceneObject("Sequence");
        EventManager.RaiseEvent_RotatorUnlockSequenceFailed(manager);
        Assert.DoesNotContain(Effects.rotatorTimerFail, Sounding);

        // Started twice but failed once, so the failure must clear the ticking of both starts. The
        // step lets the removal take effect before the check.
        EventManager.RaiseEvent_RotatorUnlockSequenceStarted(manager, []);
        EventManager.RaiseEvent_RotatorUnlockSequenceStarted(manager, []);
        EventManager.RaiseEvent_RotatorUnlockSequenceFailed(manager);
        game.Step();

        Assert.Contains(Effects.rotatorTimerFail, Sounding);
        Assert.DoesNotContain(Effects.rotatorTimerTick, Sounding);
    }

    /// <summary>
    /// Scene 1 keeps the default mix during a transport, while scene 3 switches. Both must still
    /// change to the scene-end mix afterwards.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    public void ATransportChangesTheMixExceptInTheIntro(int scene, bool changes)
    {
        using var game = Level(scene);
        var mix = Stage.Find<MasterMixerManager>()!;

        EventManager.RaiseEvent_RocketTransportStart(new SceneObject("Transport"));
        Assert.Equal(changes ? mix.Transport : mix.Default, Mixer.Preset);

        EventManager.RaiseEvent_ScenePrepareEnd();
        Assert.Equal(mix.SceneEnd, Mixer.Preset);
    }

    private static HeadlessGame Level(int index) =>
        HeadlessGame.StartAt(index, build: scene => Soundtrack.Level(scene, LevelSound.Forge));
}
