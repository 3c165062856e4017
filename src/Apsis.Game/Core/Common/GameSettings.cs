/*
 * Supplies tuning numbers and turns colour groups into colours. Callers go through instance, which
 * returns the living object or makes a new one, so a changed field lasts no longer than that
 * object. The ray length and the bullet-time flag are the two values that change. The ray length
 * follows the bullet-time events while the component is enabled, whereas the flag is set by hand
 * through setBulletTime.
 */
namespace Apsis.Game.Core;

/// <summary>The tuning values and colour tables. Each scene gets a fresh set.</summary>
public sealed class GameSettings : SceneService<GameSettings>
{
    private const bool showColorAdjustment = false;
    private const float rocketThrustOrbiting = 3;
    private const float rocketThrustOrbitingMax = 7;
    private const float rocketThrustHighspeed = 9;
    private const float rocketThrustHighspeedMax = 9;
    private const float rocketThrustReverse = 4;
    private const float BossFightRayCastLength = 8;
    private const float screenScenenEndFadeOutTime = 5;
    private const float audioScenenEndFadeOutTime = 8;
    private const float screenGoToGameMenuFadeOutTime = 1.5f;

    /// <summary>
    /// Stays 12 until the first bullet time; maximizeRayCastLenght then makes it 28, and
    /// resetRayCastLenght leaves it at 11.
    /// </summary>
    private float rayCastLength = 12;
    private bool bulletTime;

    public static GameSettings instance => GetOrMake(nameof(GameSettings));

    /// <summary>
    /// Color1 is 0 and Color13 is 12, so a cast value of 13 matches no arm and gets (113, 180, 202)
    /// instead of throwing.
    /// </summary>
    public static Color getColor(ColorGroup group) => group switch
    {
        ColorGroup.Color1 => Color.FromBytes(238, 225, 84),
        ColorGroup.Color2 => Color.FromBytes(76, 193, 109),
        ColorGroup.Color3 => Color.FromBytes(22, 154, 255),
        ColorGroup.Color4 => Color.FromBytes(233, 160, 233),
        ColorGroup.Color5 => Color.FromBytes(255, 92, 20),
        ColorGroup.Color6 => Color.FromBytes(210, 105, 243),
        ColorGroup.Color7 => Color.FromBytes(255, 151, 31),
        ColorGroup.Color8 => Color.FromBytes(248, 0, 255),
        ColorGroup.Color9 => Color.FromBytes(255, 180, 45),
        ColorGroup.Color10 => Color.FromBytes(19, 233, 236),
        ColorGroup.Color11 => Color.FromBytes(193, 127, 193),
        ColorGroup.Color12 => Color.FromBytes(20, 139, 238),
        ColorGroup.Color13 => Color.FromBytes(39, 255, 227),
        _ => Color.FromBytes(113, 180, 202),
    };

    /// <summary>
    /// The five members share two colours; a value outside the enum gives white.
    /// </summary>
    public static Color getVulcanColor(vulcanDoughColor group) => group switch
    {
        vulcanDoughColor.Color1 or vulcanDoughColor.Color4 or vulcanDoughColor.Color5 => Color.FromBytes(113, 180, 202),
        vulcanDoughColor.Color2 or vulcanDoughColor.Color3 => Color.FromBytes(111, 202, 182),
        _ => Color.White,
    };

    public bool ShowColorAdjustment() => showColorAdjustment;

    public float getRocketThrustOrbiting() => rocketThrustOrbiting;

    public float getRocketThrustOrbitingMax() => rocketThrustOrbitingMax;

    public float getRocketThrustHighspeed() => rocketThrustHighspeed;

    public float getRocketThrustHighspeedMax() => rocketThrustHighspeedMax;

    public float getRocketThrustReverese() => rocketThrustReverse;

    public float getRayCastLength() => rayCastLength;

    public float GetBossFightRayCastLength() => BossFightRayCastLength;

    public float getScreenFadeOutTime() => screenScenenEndFadeOutTime;

    public float getAudioFadeOutTime() => audioScenenEndFadeOutTime;

    public float getGoToGameMenuFadeOutTime() => screenGoToGameMenuFadeOutTime;

    public bool getBulletTime() => bulletTime;

    /// <summary>
    /// Sets the flag alone: it raises no event and leaves the ray length as it is.
    /// </summary>
    public void setBulletTime(bool allowed) => bulletTime = allowed;

    public void maximizeRayCastLenght() => rayCastLength = 28;

    public void resetRayCastLenght() => rayCastLength = 11;

    /// <summary>
    /// Runs as the service wakes, so the first use of instance in a scene is also what asks the
    /// device to keep the screen on.
    /// </summary>
    protected override void OnAwake() => Runtime.Host.Device.KeepScreenAwake();

    protected override void OnEnable()
    {
        // The events are static and outlive the scene. OnDisable must remove these same handlers,
        // or they would keep this object reachable and go on calling it.
        EventManager.OnBullitTimeEvent += maximizeRayCastLenght;
        EventManager.OnStopBullitTimeEvent += resetRayCastLenght;
    }

    protected override void OnDisable()
    {
        EventManager.OnBullitTimeEvent -= maximizeRayCastLenght;
        EventManager.OnStopBullitTimeEvent -= resetRayCastLenght;
    }
}
