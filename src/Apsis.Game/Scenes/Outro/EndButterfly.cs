/*
 * Prepares a paused flight along a path, and moves the butterfly out of sight shortly after the
 * start until showButterFly brings it back. StartTween sets the flight going; its waypoints are
 * passed to the outro controller, and one of them starts the music and, ten seconds later, the
 * credits. Meanwhile each frame ties the camera's height to the butterfly until the camera is high
 * enough.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Scenes;

/// <summary>The butterfly that the rocket becomes. Its flight lifts the camera, and starts the song and the credits.</summary>
public sealed class EndButterfly : Component
{
    private const int SongWaypoint = 10;
    private const float FollowsUpTo = 7;

    private Sequence mySequence = null!;
    private Camera camera = null!;
    private Vector3 startPos;

    /// <summary>The camera has let go of the butterfly.</summary>
    private bool active;

    public required PathController path { get; init; }

    public required SceneObject outroController { get; init; }

    public required SceneObject audioManager { get; init; }

    public required HorisontalTextScroll TheCredits { get; init; }

    public void StartTween() => mySequence.Play();

    public void PauseTween() => mySequence.Pause();

    public void showButterFly()
    {
        Object.Position = startPos;
        audioManager.Get<FXAudioManager>().playShowRotator();
    }

    protected override void OnStart()
    {
        camera = Camera.Main;
        // Saved before HideButterfly moves the object, as showButterFly returns to it.
        startPos = Object.Position;
        CallAfter(0.5f, HideButterfly);

        var flight = Object.MoveAlong(path.Positions(), 20, PathShape.CatmullRom)
            .FacingAhead(0.01f, nose: 90)
            .OnWaypoint(WaypointChange)
            .WithEase(Ease.Linear)
            .WithDelay(3);
        mySequence = Tweens.Sequence(Object).Append(flight);
        mySequence.Pause();
    }

    protected override void OnFrame()
    {
        var view = camera.Object;
        // The camera keeps 0.12 above the butterfly, so it lets go once the butterfly reaches
        // about 6.88. It then rises to 7.7 by itself, and the flag keeps that move from being
        // started again every frame.
        if (view.Position.Y < FollowsUpTo)
        {
            view.Position = new Vector3(view.Position.X, Object.Position.Y + 0.12f, -10);
        }
        else if (!active)
        {
            active = true;
            view.MoveYTo(7.7f, 4);
        }
    }

    /// <summary>
    /// The height is kept because OnFrame goes on reading it for the camera while the butterfly is
    /// hidden.
    /// </summary>
    private void HideButterfly() => Object.Position = new Vector3(-9999, Object.Position.Y, 0);

    private void WaypointChange(int waypointIndex)
    {
        outroController.Get<OutroController>().butterFlyWayPointChange(waypointIndex);
        if (waypointIndex == SongWaypoint)
        {
            audioManager.Get<OutroAudioManager>().startOutroMusic();
            CallAfter(10, StartCredits);
        }
    }

    private void StartCredits() => TheCredits.startCredits();
}
