/*
 * Keeps the names of objects in the sky, the intro, the stories, the menus and the workshop in one
 * place, so that code which needs an object shares a single spelling. The values are compile-time
 * constants, so an assembly that uses them has to be rebuilt after a change.
 */
namespace Apsis.Game.Core;

// Scenery, and the scenes that are not flown.
public static partial class ObjectNames
{
    // The sky
    public const string GradientTop = "Gradient_Top";
    /// <summary>
    /// The small "b" differs from the capital in "Gradient_Top", and ordinary string comparison
    /// tells the two apart.
    /// </summary>
    public const string GradientBottom = "Gradient_bottom";
    public const string Landmarks = "Landmarks";
    public const string BubblePop = "BubblePopParticle";

    // The intro
    public const string IntroCamera = "IntroCamera";
    public const string IntroGameName = "gameName";
    public const string IntroRobot = "Robot Intro";

    // Stories
    public const string SkipNarrative = "SkipNarrative";
    public const string BlackHoleParticle = "Black Hole Particle";
    public const string Planet = "planet";
    public const string Narrative4Controller = "Narrative4Controller";
    public const string Fishes = "Fishes";
    public const string FishParts = "Fish parts";
    public const string FallingRocket = "Falling Rocket";

    // Menus
    public const string GameMenuAudioManager = "AudioManager - Game Menu";
    public const string GameMenuTriggers = "GameMenuTriggers";
    public const string MenuItems = "MenuItems";
    public const string MenuItemButton = "Button";
    public const string SettingsDoneButton = "Done";
    public const string DeleteSaveController = "DeleteSaveController";
    public const string UnlockGameController = "UnlockGameController";

    // The workshop
    public const string CreatedMesh = "TheMesh";
    public const string RedSlider = "Slider Red";
    public const string GreenSlider = "Slider Green";
    public const string BlueSlider = "Slider Blue";
    public const string OpacitySlider = "Slider Opacity";
}
