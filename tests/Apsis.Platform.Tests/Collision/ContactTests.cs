/*
 * Checks the contact hooks that triggers raise as they meet and part, and the ray cast against
 * trigger shapes. The first test changes one thing at a time and reads the hooks that a probe on
 * the zone wrote down during that change and the step after it. The second casts rays at a fixed
 * set of shapes.
 */
namespace Apsis.Platform.Tests;

public sealed class ContactTests
{
    [Fact]
    public void AContactEntersStaysAndExitsHoweverItEnds()
    {
        List<string> heard = [];
        using var game = HeadlessGame.Of(scene =>
        {
            scene.Add("zone").With(new CircleTrigger(2), new Probe(heard));
            // Overlaps the zone from the start, yet the zone hears nothing of it, as neither of
            // the two is a mover.
            scene.Add("neighbour").With(new CircleTrigger(2));
            // The radii add up to 2.5, just short of the distance of 2.6. Doubling the mover's
            // scale makes them 3, and the two touch.
            scene.Add("mover", new(2.6f, 0)).With(new CircleTrigger(0.5f) { IsMover = true });
        });
        var mover = Stage.Get("mover");
        string After(Action change)
        {
            heard.Clear();
            change();
            game.Step();
            // Cuts off the five characters of "zone." and drops the hooks that have nothing to do
            // with contacts. One frame holds two steps, hence two stays.
            return string.Join(' ', heard.Select(hook => hook[5..]).Where(hook => hook is "enter" or "stay" or "exit"));
        }

        Assert.Equal("", After(() => { }));
        Assert.Equal("enter stay stay", After(() => mover.LocalScale = new(2, 2, 0)));
        Assert.Equal("exit", After(() => mover.Position = new(9, 0, 0)));
        Assert.Equal("enter stay stay", After(() => mover.Position = Vector3.Zero));
        Assert.Equal("exit enter stay stay", After(() =>
        {
            mover.SetActive(false);
            mover.SetActive(true);
        }));
        Assert.Equal("exit", After(() => mover.Get<Trigger>().Enabled = false));
        Assert.Equal("enter stay stay", After(() => mover.Get<Trigger>().Enabled = true));
        // The zone hears the exit although it is the zone's own object that goes inactive.
        Assert.Equal("exit", After(() => Stage.Get("zone").SetActive(false)));
    }

    /// <summary>
    /// The near circle begins at 5 - 1 = 4, and a ray that starts inside it hits at 0. Turned by 90
    /// degrees, the box spans x 9 to 11 and y -4 to 4, so a ray at height 3 meets it at 9. A miss
    /// is written as null and 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 12, "near", 4)]
    [InlineData(5, 0, 12, "near", 0)]
    [InlineData(0, 0, 3.9f, null, 0)]
    [InlineData(0, 3, 12, "box", 9)]
    [InlineData(0, -5, 12, "edge", 7)]
    [InlineData(0, 8, 12, null, 0)]
    public void ARayHitsTheNearestTriggerOfItsLayers(float x, float y, float length, string? expected, float distance)
    {
        using var game = HeadlessGame.Of(scene =>
        {
            scene.Add("other layer", new(2, 0)).With(new CircleTrigger(1)).Layer = 3;
            scene.Add("box", new(10, 0)).With(new BoxTrigger(8, 2)).Angle = 90;
            scene.Add("near", new(5, 0)).With(new CircleTrigger(1));
            scene.Add("edge", new(7, -5)).With(new EdgeTrigger(new(0, -1), new(0, 1)));
        });
        // The direction has length 3, but distances still come out in world units. Mask 1 admits
        // layer 0 alone, which rules out the nearer circle on layer 3.
        var hit = Contacts.Cast(new(x, y), new(3, 0), length, layerMask: 1);
        Assert.Equal(expected, hit?.Trigger.Object.Name);
        Assert.Equal(distance, hit?.Distance ?? 0, 0.001f);
    }
}
