using Apsis.Game.Core;
using Apsis.Game.Flight;

namespace Apsis.Game.Objects;

/// <summary>
/// A canon on a rotator. It fires while the rocket orbits there; one that is not stationary turns between its shots.
/// </summary>
public sealed partial class RotatorCanon : OrbitDriven
{
    public const int DegreesPerTurn = 45;

    private const float RecoilY = 0.66f;

    private FXAudioManager theFXAudioManager = null!;
    private SpriteView pipeView = null!;
    private Sprite? PipeDefault;
    private Vector3 pipePos;
    private bool TheBossFightMode;

    /// <summary>Fires without the rocket. In the boss fight it tells whether the canon has been set off.</summary>
    public bool AlwaysFire { get; set; }

    public bool Stationary { get; init; } = true;

    public float WaitBeforeFire { get; init; } = 1;

    /// <summary>Half the seconds between two shots, and the base of every other timing.</summary>
    public float FireRate { get; init; } = 0.5f;

    public required SceneObject bulletStart { get; init; }

    public required SceneObject pipe { get; init; }

    public required Sprite? PipeFire { get; init; }

    private bool FireDisabled
    {
        get => !active;
        set => active = !value;
    }

    private bool IsVisible => Camera.Main.Sees(Object.Position);

    /// <summary>Disabled, or in the boss fight, it takes no notice of the rocket's leaving.</summary>
    protected override bool HearsExit => !FireDisabled && !TheBossFightMode;

    /// <summary>From now on an entry sets off a fire that only <see cref="StopFire"/> ends.</summary>
    public void SetBossFightMode() => TheBossFightMode = true;

    /// <summary>Fires one shot and books the next.</summary>
    public void fire()
    {
        if (PipeFire is null)
        {
            Log.Warning("<Color=red>WARNING! An active pipe SPRITE is not selected  - RatatorCanon!</color>");
        }

        pipeView.Sprite = PipeFire ?? pipeView.Sprite;
        CallAfter(2 * FireRate, fire);
        CallAfter(0.1f * FireRate, movePipe);
        CallAfter(0.35f * FireRate, fireBullet);
    }

    public void StopFire()
    {
        CancelCall(fire);
        EnableFire();
        StopBullets();
        pipeView.Sprite = PipeDefault;
    }

    public void EnableFire() => AlwaysFire = FireDisabled = false;

    public void DisableFire()
    {
        FireDisabled = true;
        LetGo();
        CancelCall(fire);
        DestroyBullets();
    }

    public void PlayCanonRotate() => theFXAudioManager.playRotateCanon();

    protected override void OnEnable()
    {
        base.OnEnable();
        EventManager.OnBulletHitTarget += BulletHitTarget;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EventManager.OnBulletHitTarget -= BulletHitTarget;
    }

    protected override void OnStart()
    {
        theFXAudioManager = FXAudioManager.InScene();
        Object.Get<SpriteView>().Enabled = !Stationary;
        bullets = new Pool(TheBullet, pooledAmount);
        bulletFeedbacks = new Pool(BulletFeedback, pooledAmount);
        pipeView = pipe.Get<SpriteView>();
        (pipePos, PipeDefault) = (pipe.LocalPosition, pipeView.Sprite);
        if (AlwaysFire)
        {
            CallAfter(WaitBeforeFire, fire);
        }
    }

    protected override void OnOrbitBegan()
    {
        if (!AlwaysFire && Stationary && !TheBossFightMode)
        {
            CallAfter(0.5f, fire);
        }
        else if (!AlwaysFire)
        {
            AlwaysFire = TheBossFightMode;
            fire();
        }

        if (!Stationary && !TheBossFightMode)
        {
            CallAfter(FireRate, startRotate);
        }
    }

    protected override void OnOrbitEnded()
    {
        // Disabling lets go of the rocket itself, and leaves the rest as it is.
        if (FireDisabled)
        {
            return;
        }

        CancelCall(startRotate);
        if (!AlwaysFire)
        {
            pipeView.Sprite = PipeDefault;
            CancelCall(fire);
        }
    }

    private void movePipe() => pipe.MoveLocalYTo(RecoilY, 0.2f).OnComplete(resetPipe);

    // The rest is kept in the canon's own space: a canon on a wheel or on a drag track moves during a recoil, and a barrel put
    // back where it stood in the world would fall further behind at every shot.
    private void resetPipe() => pipe.LocalPosition = pipePos;

    private void startRotate()
    {
        CancelCall(fire);
        PlayCanonRotate();
        Object.RotateTo(Maths.Round(Object.Angle + (rotateDir ? DegreesPerTurn : -DegreesPerTurn)), FireRate)
            .WithEase(Ease.Linear)
            .WithDelay(0.3f)
            .OnComplete(rotationComplete);
    }

    private void rotationComplete()
    {
        if (underInfluence)
        {
            CallAfter(FireRate, startRotate);
        }

        if (underInfluence || AlwaysFire)
        {
            fire();
        }
        else
        {
            CancelCall(fire);
        }
    }
}
