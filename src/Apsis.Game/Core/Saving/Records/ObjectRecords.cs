namespace Apsis.Game.Core;

/// <summary>The on/off state of any object that has no record of its own kind.</summary>
[Serializable]
public sealed class basicStatus : IKeyedRecord<int>
{
    public int id;
    public bool enabled;

    int IKeyedRecord<int>.Key => id;
}

/// <summary>A drop zone and how much has been delivered to it.</summary>
[Serializable]
public sealed class dropZone : IKeyedRecord<int>
{
    public int id;
    public bool enabled;
    public int collectedItems;

    int IKeyedRecord<int>.Key => id;
}

/// <summary>A piece of dough and what it follows.</summary>
[Serializable]
public sealed class vulcanDough : IKeyedRecord<string>
{
    public string? id;
    public bool enabled;
    public bool followRocket;
    public string? targetToFollow;

    // A record read without a key matches none: the game asks only for keys that are there.
    string IKeyedRecord<string>.Key => id!;
}

/// <summary>A bake-it button, known by its object's name.</summary>
[Serializable]
public sealed class bakeItButton : IKeyedRecord<string>
{
    public string? id;
    public bool enabled;

    // A record read without a key matches none: the game asks only for keys that are there.
    string IKeyedRecord<string>.Key => id!;
}

/// <summary>A collectible that has been picked up.</summary>
[Serializable]
public sealed class levelCollectible : IKeyedRecord<int>
{
    public int id;

    int IKeyedRecord<int>.Key => id;
}

/// <summary>A pickup: <c>enabled</c> is true while it is still in place.</summary>
[Serializable]
public sealed class basicPickup : IKeyedRecord<int>
{
    public int id;
    public bool enabled;
    public int gameMenuId;

    int IKeyedRecord<int>.Key => id;
}

/// <summary>How many items a pickup target has received.</summary>
[Serializable]
public sealed class PickUpUnLock : IKeyedRecord<int>
{
    public int id;
    public int ItemsPickedUp;

    int IKeyedRecord<int>.Key => id;
}

/// <summary>Never made; the save format has a list of them.</summary>
[Serializable]
public sealed class rupturable
{
    public float id;
    public bool enabled;
}

/// <summary>Never made; the save format has a list of them.</summary>
[Serializable]
public sealed class objectPos
{
    public float id;
    [Unread]
    public vector2Class? pos;
}
