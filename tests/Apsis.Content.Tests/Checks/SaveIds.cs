namespace Apsis.Content.Tests;

/// <summary>The keys under which a scene's objects save, by record family.</summary>
internal static class SaveIds
{
    /// <summary>The components that key a record by <see cref="Helper.GetSaveId"/> of their own object.</summary>
    private static readonly Dictionary<string, string[]> TypesByFamily = new()
    {
        ["rotator"] = [nameof(RotatorController), nameof(RotatorControllerRupturable), nameof(PickUpUnlockTargetListener), nameof(FollowPath)],
        ["status"] =
        [
            nameof(Collectible), "TransporterController", nameof(IntroOutroParticleManager), nameof(RotatorIndicator), nameof(RotatorIndicatorController),
            nameof(RotatorMoveController), nameof(RotatorMeshController), nameof(ElectricPathController), nameof(RotatorElectricItem), nameof(RotatorElectricBird),
            nameof(DragFollowPath), nameof(VulcanMoveController), nameof(Bouncer),
        ],
        ["pickup"] = [nameof(PickupBasic), nameof(PickUpUnlock)],
        ["pickup-target"] = [nameof(PickUpUnlockTarget)],
        ["drop-zone"] = [nameof(DropZone)],
    };

    public static List<(string Family, string Key, SceneObject Owner)> Of(Scene scene) =>
        [.. scene.All<Component>().SelectMany(c => KeysOf(c).Select(key => (key.Family, $"{key.Key}", c.Object))).Distinct()];

    public static IEnumerable<string> Clashes(Scene scene) => Of(scene)
        .GroupBy(id => (id.Family, id.Key))
        .Where(owners => owners.Count() > 1)
        .Select(owners => $"{owners.Key} is shared by {string.Join(" and ", owners.Select(id => id.Owner))}");

    public static string[] Listing(Scene scene) =>
        [.. Of(scene).Select(id => $"{id.Family} {id.Key} {id.Owner.Name} ({id.Owner.Position.X:0}, {id.Owner.Position.Y:0})")];

    private static IEnumerable<(string Family, object Key)> KeysOf(Component component) => component.GetType().Name switch
    {
        nameof(canonFood) => [("status", canonFood.SaveIdOf(component.Object))],
        nameof(FollowRocket) => [("dough", component.Object.Name + ((FollowRocket)component).id)],
        nameof(BakeItButton) => [("button", component.Object.Name)],
        nameof(BossFightScript) => [("status", BossFightScript.mySaveID), ("status", BossFightScript.mySaveID2)],
        nameof(StartRobot) => [("status", StartRobot.mySaveID)],
        var type => TypesByFamily.Where(family => family.Value.Contains(type)).Select(family => (family.Key, (object)Helper.GetSaveId(component.Object))),
    };
}
