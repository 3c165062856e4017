using Apsis.Game.Core;

namespace Apsis.Game.Scenes;

/// <summary>Shifts a mesh's picture with the camera's position, or scrolls it steadily.</summary>
public sealed class ParallaxMeshTextureOffset : ParallaxTextureOffset<MeshView>
{
    private bool isTransporting;

    /// <summary>The picture moves only during a transport.</summary>
    public bool TransportOverlay { get; init; }

    /// <summary>The picture moves sideways by <see cref="ScrollFactor"/> a second, wherever the camera is.</summary>
    public bool AutoScroll { get; init; }

    public float ScrollFactor { get; init; }

    private bool Scroll => isTransporting || !TransportOverlay;

    protected override void OnEnable()
    {
        EventManager.OnRocketTransportStart += StartScroll;
        EventManager.OnRocketTransportEnd += StopScroll;
    }

    protected override void OnDisable()
    {
        EventManager.OnRocketTransportStart -= StartScroll;
        EventManager.OnRocketTransportEnd -= StopScroll;
    }

    protected override void OnLateFrame()
    {
        if (Scroll && AutoScroll)
        {
            Visual.TextureOffset += new Vector2(ScrollFactor * Clock.FrameTime, 0);
        }
        else if (Scroll)
        {
            base.OnLateFrame();
        }
    }

    private void StartScroll(SceneObject rotator) => isTransporting = true;

    private void StopScroll() => isTransporting = false;
}
