namespace Apsis.Game.Core;

/// <summary>A saved point in the plane.</summary>
[Serializable]
public sealed class vector2Class
{
    public float x;
    public float y;
}

/// <summary>A saved point in space.</summary>
[Serializable]
public sealed class vector3Class
{
    public float x;
    public float y;
    public float z;
}

/// <summary>A saved colour.</summary>
[Serializable]
public sealed class Color32Class
{
    public byte r;
    public byte g;
    public byte b;
    public byte a;
}
