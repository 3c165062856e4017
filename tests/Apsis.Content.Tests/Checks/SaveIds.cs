/*
 * Works out under which record family and key the components of a scene save, so that tests can
 * find two objects that would share a record. KeysOf maps a component to its keys, Of gathers them
 * with their owners, and Clashes and Listing turn the result into text. A component type without
 * an arm in KeysOf yields nothing, so a new one that saves must be added there to be checked.
 */
namespace Apsis.Content.Tests;

/// <summary>The keys under which a scene's objects save, by record family.</summary>
internal static class SaveIds
{
    /// <summary>
    /// Two components on one object can give the same key, as RotatorController and FollowPath do.
    /// Distinct folds these together, so Clashes does not report an object against itself.
    /// </summary>
    public static List<(string Family, string Key, SceneObject Owner)> Of(Scene scene) =>
        [.. scene.All<Component>().SelectMany(c => KeysOf(c).Select(key => (key.Family, $"{key.Key}", c.Object))).Distinct()];

    /// <summary>
    /// Family and key count together: the same id under pickup and status is no clash.
    /// </summary>
    public static IEnumerable<string> Clashes(Scene scene) => Of(scene)
        .GroupBy(id => (id.Family, id.Key))
        .Where(owners => owners.Count() > 1)
        .Select(owners => $"{owners.Key} is shared by {string.Join(" and ", owners.Select(id => id.Owner))}");

    public static string[] Listing(Scene scene) =>
        [.. Of(scene).Select(id => $"{id.Family} {id.Key} {id.Owner.Name} ({id.Owner.Position.X:0}, {id.Owner.Position.Y:0})")];

    /// <summary>
    /// The boss and StartRobot keys belong to the type, so two such objects in one scene would
    /// clash.
    /// </summary>
    private static IEnumerable<(string Family, object Key)> KeysOf(Component component) => component switch
    {
        RotatorController or RotatorControllerRupturable or PickUpUnlockTargetListener or FollowPath =>
            [ById("rotator", component)],
        Collectible or TransporterController or IntroOutroParticleManager or Bouncer or VulcanMoveController
            or RotatorIndicator or RotatorIndicatorController or RotatorMoveController or RotatorMeshController
            or ElectricPathController or RotatorElectricItem or RotatorElectricBird or DragFollowPath =>
                [ById("status", component)],
        PickupBasic or PickUpUnlock => [ById("pickup", component)],
        PickUpUnlockTarget => [ById("pickup-target", component)],
        DropZone => [ById("drop-zone", component)],
        canonFood => [("status", canonFood.SaveIdOf(component.Object))],
        FollowRocket piece => [("dough", piece.Object.Name + piece.id)],
        BakeItButton => [("button", component.Object.Name)],
        BossFightScript => [("status", BossFightScript.mySaveID), ("status", BossFightScript.mySaveID2)],
        StartRobot => [("status", StartRobot.mySaveID)],
        _ => [],
    };

    private static (string Family, object Key) ById(string family, Component component) =>
        (family, Helper.GetSaveId(component.Object));
}
