namespace Apsis.Game.Core;

/// <summary>A hidden rotator: <c>enabled</c> is true while it is still hidden.</summary>
[Serializable]
public sealed class rotator : IKeyedRecord<int>
{
    public int id;
    public bool enabled;

    int IKeyedRecord<int>.Key => id;
}

/// <summary>A rotator that the rocket has aimed at or revealed.</summary>
[Serializable]
public sealed class rotatorFound : IKeyedRecord<int>
{
    public int id;
    public bool discovered;
    public vector2Class pos = new();
    public ColorGroup colorGroup;

    int IKeyedRecord<int>.Key => id;
}

/// <summary>The points that one rotator has been connected to, oldest first.</summary>
[Serializable]
public sealed class rotatorConnection : IKeyedRecord<int>
{
    public int id;
    public List<vector3Class> connections = [];

    int IKeyedRecord<int>.Key => id;
}

/// <summary>One drawn connector line.</summary>
[Serializable]
public sealed class connectorPoints
{
    public float startX;
    public float startY;
    public float startZ;
    public float endX;
    public float endY;
    public float endZ;
    public Color32Class startColor = new();
    public Color32Class endColor = new();
}
