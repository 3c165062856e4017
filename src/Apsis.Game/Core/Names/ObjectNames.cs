namespace Apsis.Game.Core;

/// <summary>The names by which objects are found in a scene, or told apart.</summary>
public static partial class ObjectNames
{
    // What a level has once
    public const string MainCamera = "Main Camera";
    public const string AudioManager = "AudioManager";
    public const string CollectibleManager = "CollectibleManager";
    public const string CollectibleOverlay = "CollectibleOverlay";
    public const string ConnectorManager = "ConnectorManager";
    public const string GameMenuButton = "GameMenuButton";

    // The rocket
    public const string Rocket = "Rocket";
    public const string RocketModel = "cylinder4";
    public const string RocketPlume = "Plume";
    public const string RocketPickupCollider = "RocketPickupCollider";
    public const string RocketTransportParticle = "RocketTransportParticle";
    public const string FlameAndSmoke = "FlameAndSmoke";
    public const string LineStart = "LineStart";
    public const string AimSprite = "Sprite";
    public const string RubberBand = "RubberBand";

    // Rotators and their children
    public const string RotatorStart = "RotatorStart";
    public const string MovingRotator = "Rotator-Moving";
    public const string RotatorInfluence = "PhysicalInfluence_Rotator";
    public const string RotatorSprite = "RotatorSprite";
    public const string HiddenRotatorFeedback = "ShowHiddenRotatorFeedback";
    public const string GoalAttractParticles = "RotatorGoalAttractParticles";
    public const string Path = "Path";

    // Rotators whose names say what they are. No game restarts on an arena's: the canons would not be there, nor the view.
    public const string Transporter = "Transporter";
    public const string ReturnTransporter = "Transporter Return";
    public const string BossTransporter = "Transporter Boss Fight";
    public const string ArenaRotator = "Rotator-Boss-Fight";
    public const string SimpleHiddenRotator = "Rotator-Hidden-Simple";

    // The words that are looked for in those names
    public const string TransporterMark = "Transport";
    public const string ReturnMark = "Return";
    public const string BossTransporterMark = "Boss Fight";
    public const string ArenaRotatorMark = "Boss-Fight";
    public const string SimpleHiddenMark = "Hidden-Simple";

    // Ancestors that shape a save id
    public const string Rotators = "Rotators";
    public const string Collectibles = "Collectibles";
    public const string Section = "Part";
    public const string Boss = "Boss";
}
