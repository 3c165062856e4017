namespace Apsis.Platform;

/// <summary>A scene that is made ready in the background and held back until it is released.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(int buildIndex) => BuildIndex = buildIndex;

    internal int BuildIndex { get; }

    internal Scene? Built { get; set; }

    /// <summary>Lets the scene replace the current one at the end of the frame.</summary>
    public void Release() => Stage.Request(this);
}
