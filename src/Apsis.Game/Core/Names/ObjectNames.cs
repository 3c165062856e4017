namespace Apsis.Game.Core;

/// <summary>The names by which components find objects in a scene.</summary>
public static class ObjectNames
{
    // Cameras, services and the interface
    public const string MainCamera = "Main Camera";
    public const string AudioManager = "AudioManager";
    public const string CollectibleManager = "CollectibleManager";
    public const string CollectibleOverlay = "CollectibleOverlay";
    public const string ConnectorManager = "ConnectorManager";
    public const string DeleteSaveController = "DeleteSaveController";
    public const string GameMenuButton = "GameMenuButton";
    public const string SkipNarrative = "SkipNarrative";

    // The rocket
    public const string Rocket = "Rocket";
    public const string RocketModel = "cylinder4";
    public const string RocketPickupCollider = "RocketPickupCollider";
    public const string RocketTransportParticle = "RocketTransportParticle";
    public const string FlameAndSmoke = "FlameAndSmoke";
    public const string LineStart = "LineStart";
    public const string AimSprite = "Sprite";
    public const string RubberBand = "RubberBand";

    // Rotators
    public const string RotatorStart = "RotatorStart";
    public const string RotatorInfluence = "PhysicalInfluence_Rotator";
    public const string HiddenRotatorFeedback = "ShowHiddenRotatorFeedback";
    public const string GoalAttractParticles = "RotatorGoalAttractParticles";
    public const string Path = "Path";
    public const string RotatorSprite = "RotatorSprite";
    public const string MovingRotator = "Rotator-Moving";
    public const string DialPointer = "rotator-indicator";
    public const string DialEndMark = "endposition-indicator";
    public const string DialBlock = "block-indicator";
    public const string ColorIcon = "colorIcon";

    // The robot
    public const string Robot = "Robot";

    // The sky
    public const string GradientTop = "Gradient_Top";
    public const string GradientBottom = "Gradient_bottom";

    // The game menu
    public const string GameMenuAudioManager = "AudioManager - Game Menu";
    public const string GameMenuTriggers = "GameMenuTriggers";
    public const string MenuItems = "MenuItems";
    public const string MenuItemButton = "Button";
    public const string UnlockGameController = "UnlockGameController";

    // Stories
    public const string BlackHoleParticle = "Black Hole Particle";
    public const string FallingRocket = "Falling Rocket";
    public const string Planet = "planet";

    // The fish story
    public const string Narrative4Controller = "Narrative4Controller";
    public const string Fishes = "Fishes";
    public const string FishParts = "Fish parts";

    // Ancestors that shape a save id
    public const string Rotators = "Rotators";
    public const string Collectibles = "Collectibles";
    public const string Section = "Part";
    public const string Boss = "Boss";
}
