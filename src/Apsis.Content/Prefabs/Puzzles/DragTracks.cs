using Apsis.Content.Levels;
using Apsis.Game.Core;
using Apsis.Game.Puzzles;

namespace Apsis.Content.Prefabs;

/// <summary>
/// Places drag tracks. Both ends must be in view from one rotator, and the whole rail 4.5 or more from every other.
/// </summary>
public static class DragTracks
{
    private const float CradleRadius = 1.8f;
    private const float ChevronSpacing = 1.1f;
    private const float DemonstrationSeconds = 3.2f;

    /// <summary>Puts a rotator on a level or upright rail: it starts at the far end, and belongs where it was placed.</summary>
    /// <returns>The rotator.</returns>
    public static SceneObject DragTrack(this Section section, SceneObject rotator, Spot from)
    {
        var (start, end) = (section.ToWorld(from), rotator.Position.XY());
        var middle = (start + end) / 2;
        bool isLevel = MathF.Abs(end.X - start.X) > MathF.Abs(end.Y - start.Y);
        bool startsFirst = isLevel ? start.X < end.X : start.Y > end.Y;

        var track = section.Place("DragTrack", from.Point + middle - start);
        (track.Name, track.Tag) = ($"DragTrack {track.SiblingIndex}", Tags.IngameTouchObject);
        track.AddPath(startsFirst ? [start - middle, end - middle] : [end - middle, start - middle]);
        var rail = track.AddChild(ObjectNames.DragRail);
        rail.AddChild(ObjectNames.DragRailSprite).Add(Behind(isLevel ? "rail-level" : "rail-upright", order: 1));
        rail.AddChild(ObjectNames.DragRailFirstEnd).Add(Behind("end", order: 2));
        rail.AddChild(ObjectNames.DragRailSecondEnd).With(Behind("end", order: 2)).Angle = 180;

        var icons = section.Place("DragIcons", from);
        AddIcons(icons, rotator, start, end);

        var control = new DragFollowPath
        {
            constrainAxis = isLevel ? ConstrainAxis.x : ConstrainAxis.y,
            startWaypoint = startsFirst ? 0 : 1,
            endWaypoint = startsFirst ? 1 : 0,
            dragIcons = icons,
            visualDragObject = rotator,
        };
        track.With(new BoxTrigger(5, 18) { Priority = 1 }, control, new DragTrackDock { Track = control });
        return rotator.WithRevealFeedback();
    }

    private static SpriteView Behind(string sprite, int order) =>
        new($"drag-track/{sprite}") { DrawLayer = DrawLayers.Background, Order = order };

    /// <summary>
    /// The touch area, chevrons down the rail, a grip on the rotator, and a hand that shows the move again and again.
    /// </summary>
    private static void AddIcons(SceneObject icons, SceneObject rotator, Vector2 start, Vector2 end)
    {
        float length = Vector2.Distance(start, end);
        icons.Angle = (end - start).Angle() - 90;
        icons.AddChild("Area", new Vector2(0, length / 2)).Add(Behind("area", order: 0));
        for (float along = CradleRadius; along <= length - CradleRadius; along += ChevronSpacing)
        {
            icons.AddChild("Chevron", new Vector2(0, along)).Add(Behind("chevron", order: 3));
        }

        var knob = icons.AddChild("Knob").With(new SpriteView("drag-track/knob") { Order = 5 });
        knob.Animated(_ => knob.Position = rotator.Position);

        var hand = icons.AddChild("Hand").With(new SpriteView("tutorial/hand") { Order = 9 });
        hand.Angle = 0;
        hand.Animated(time =>
        {
            float phase = time % DemonstrationSeconds;
            hand.Position = Vector2.Lerp(start, end, Motion.Ramp(phase, at: 0.8f, seconds: 1.7f)).WithZ(0);
            float shown = Motion.Ramp(phase, at: 0, seconds: 0.3f) - Motion.Ramp(phase, at: 2.8f, seconds: 0.3f);
            hand.LocalScale = new Vector3(0.85f * shown);
        });
    }
}
