using Apsis.Content.Prefabs;
using Apsis.Game.Core;
using Apsis.Game.Scenes;

namespace Apsis.Content.Stories;

/// <summary>The fish: inside the robot a school dwindles to one, whose young shows the rocket the way out.</summary>
public static class FishStory
{
    /// <summary>How far ahead of the leader's goal the waiting fish is: when they have drawn together, their noses touch.</summary>
    private const float NoseToNose = 4.42f;

    public static void Build(Scene scene)
    {
        // This kind of line is always pale blue, so it needs weight to stand out.
        var story = new StoryScene(scene, "story-fish", viewSize: 11.5f) { FontSize = 68, Style = FontStyle.Bold };
        var leader = School.Add(scene);
        story.Camera.Object.Position = new Vector3(0, 0, Narrative4Camera.Depth);
        story.Camera.Object.With(new Narrative4Camera { followObject = leader }, new ParallaxOption());

        var meeting = new Vector2(School.Journey + NoseToNose / 2, 0);
        var partner = scene.Add("Partner", new Vector2(School.Journey + NoseToNose, 0));
        scene.Add(ObjectNames.Narrative4Controller).Add(new Narrative4Controller
        {
            winner = leader,
            partner = School.Dress(partner, "rose", School.LeaderSize, order: 0).Mirrored(),
            babyFish = School.Dress(scene.Add("BabyFish", meeting), "gold", size: 0.7f, order: 0),
            startBubble = Bubble(scene, "StartBubble", Vector2.Zero, scale: 4.1f),

            // It jumps this far towards the fish that it takes in.
            fishBubble = Bubble(scene, "FishBubble", meeting + new Vector2(1.2f, 0), scale: 2.8f)
                .With(new CircleTrigger(1.8f), new NarrativeFishBubble()),
        });

        InnerSea.Add(scene);
        AddRocket(scene);
        AddLines(story);
    }

    private static void AddLines(StoryScene story)
    {
        Line(1, at: 3, viewSize: 11.5f, "Inside the robot there was a sea.");
        Line(2, at: 13, viewSize: 12, "All it had ever taken drifted there.");
        Line(3, at: 23, viewSize: 18.5f, "The fish swam on, though they saw no shore.");
        Line(4, at: 33, viewSize: 27, "The rocket kept the seed warm, and followed.");
        Line(5, at: 43.5f, viewSize: 28, "Many grew tired, and turned into light.");
        Line(6, at: 55, viewSize: 28, "It takes only one to go on.");
        Line(7, at: 65, viewSize: 14, "And one to be waiting.");
        Line(8, at: 74.5f, viewSize: 14, "There in the dark, something small began.");
        Line(9, at: 84, viewSize: 14, "And it knew the way out.");

        void Line(int number, float at, float viewSize, string english) =>
            story.Line<TextTweenNarrative4>(at, 9.5f, $"story_fish_{number}", english, new Vector2(0, 430), room: 1600, viewSize);
    }

    private static SceneObject Bubble(Scene scene, string name, Vector2 at, float scale) =>
        scene.Add(name, at).With(new SpriteView("fish/bubble") { Order = 100 }).Scaled(scale);

    private static void AddRocket(Scene scene)
    {
        var behindLeader = Motion.Through(
            (0, -26, 0), (9, -12, -1), (15, -12, 4), (38, -30, 1), (57, -12, 0), (68, -10, -1), (81, -9, -1), (95, 34, 0));
        var rocket = scene.Add("Companion").Scaled(2.2f);
        RocketModel.AddTo(rocket);
        rocket.Flying(
            time => behindLeader(time) + new Vector2(School.LeaderX(time), 0.5f * Motion.Wave(time, 6)),
            lean: new Vector2(2, 0));
    }
}
