using Apsis.Game.Core;

namespace Apsis.Game.Objects;

/// <summary>
/// The fight with the robot. The rocket sets canons off by entering their rotators, the robot's punches silence them again,
/// and the fiftieth hit frees the butterflies and the way to the goal.
/// </summary>
public sealed partial class BossFightScript : Component
{
    /// <summary>The status that says the robot is beaten.</summary>
    public const int mySaveID = 989;

    /// <summary>The status that says the fight has been reached before.</summary>
    public const int mySaveID2 = 990;

    public const int RobotScore = 100;

    private const int PointsPerHit = 2;

    private static readonly Vector3 Offstage = new(-99999, -99999, 0);

    private FXAudioManager theFXAudioManager = null!;
    private RotatorCanon[] guns = [];
    private Vector3[] CanonPositions = [];
    private Vector3 LevelGoalPos;
    private bool BossFightIsAccessed;
    private bool BossFightState;
    private bool BossFight;
    private int PlayerScore;

    public required SceneObject Robot { get; init; }

    /// <summary>The rotators that carry the canons.</summary>
    public required IReadOnlyList<SceneObject> Canons { get; init; }

    public required SceneObject LevelGoal { get; init; }

    public required SceneObject ButterflyParticle { get; init; }

    public required Slider RobotHealthSlider { get; init; }

    /// <summary>True until the robot is beaten, in this visit or an earlier one.</summary>
    public bool UpdateScore { get; private set; }

    public void UpdateHealthSlider(float value) => RobotHealthSlider.Value = value;

    protected override void OnEnable()
    {
        EventManager.OnStartBossFight += StartBossFight;
        EventManager.OnBulletHitRobot += BulletHitRobot;
    }

    protected override void OnDisable()
    {
        EventManager.OnStartBossFight -= StartBossFight;
        EventManager.OnBulletHitRobot -= BulletHitRobot;
    }

    protected override void OnStart()
    {
        theFXAudioManager = FXAudioManager.InScene();
        BossFightIsAccessed = GameStateManager.instance.getBasicStatusState(mySaveID2);
        BossFightState = GameStateManager.instance.getBasicStatusState(mySaveID);
        if (BossFightState)
        {
            Robot.Position -= new Vector3(0, 1000, 0);
            return;
        }

        UpdateScore = true;
        LevelGoalPos = LevelGoal.LocalPosition;
        LevelGoal.LocalPosition += new Vector3(0, 12, 0);
        guns = [.. Canons.Select(canon => canon.GetChild(ObjectNames.Canon).Get<RotatorCanon>())];
        CanonPositions = [.. Canons.Select(canon => canon.LocalPosition)];
        foreach (var canon in Canons)
        {
            (canon.LocalPosition, canon.LocalScale) = (Offstage, Vector3.Zero);
        }

        PrepareRobot();
    }

    /// <summary>
    /// The camera announces the fight at every arrival in the arena, and each arrival plays the opening again: what was
    /// learned of the fight is read once, as the level opens. A robot beaten on an earlier visit never comes back.
    /// </summary>
    private void StartBossFight()
    {
        BossFight = true;
        if (BossFightState)
        {
            return;
        }

        if (BossFightIsAccessed)
        {
            ShowRobot();
            BringInCanons();
            EnableCanons();
            CallAfter(4, ShakeComplete);
        }
        else
        {
            CallAfter(3, ShowRobot);
            CallAfter(6, ShakeComplete);
        }
    }

    private void ShowCanons()
    {
        RobotHealthSlider.Object.SetActive(true);
        if (!BossFightIsAccessed)
        {
            GameStateManager.instance.setBasicStatus(mySaveID2, true);
        }

        BringInCanons();
        CallAfter(9, EnableCanons);
        RobotJawTween = RobotFace.StartJawIdle(Robot, drop: 0.03f);
    }

    private void BringInCanons()
    {
        for (int i = 0; i < Canons.Count; i++)
        {
            guns[i].SetBossFightMode();
            Canons[i].LocalPosition = CanonPositions[i];
            Canons[i].ScaleTo(1, 1).WithDelay(0.5f * i);
        }
    }

    private void EnableCanons() => Array.ForEach(guns, gun => gun.EnableFire());

    private void StopCanons() => Array.ForEach(guns, gun => gun.StopFire());

    private void BulletHitRobot()
    {
        // Once the robot is beaten no hit counts, and none may win the fight a second time: a shot that was already
        // leaving a barrel as the canons fell silent can still arrive.
        if (!UpdateScore)
        {
            return;
        }

        if (BossFight)
        {
            PlayerScore += PointsPerHit;
            UpdateHealthSlider(RobotScore - PlayerScore);
        }

        if (PlayerScore >= RobotScore)
        {
            Win();
        }

        Wince();
    }

    private void Win()
    {
        GameStateManager.instance.setBasicStatus(mySaveID, true);
        UpdateScore = false;
        foreach (var gun in guns)
        {
            gun.DisableFire();
            gun.Object.SetActive(false);
        }

        Overload();
        EventManager.RaiseEvent_BossFightHasEnded();
    }

    private void ShowEndRotator() => LevelGoal.LocalPosition = LevelGoalPos;
}
