using Apsis.Content.Levels;
using Apsis.Game.Core;
using Apsis.Game.Flight;
using Apsis.Game.Scenes;

namespace Apsis.Content.Prefabs;

/// <summary>Places the warp hole that ends a level. It is a spiral about three units in radius.</summary>
public static class Goals
{
    public static SceneObject Goal(this Section section, Spot at, ColorGroup color)
    {
        var goal = section.Place("RotatorGoal", at).AsRotator(color, "goal/swirl");
        goal.Tag = Tags.LevelGoal;
        goal.Add(new RotatorGoalAnimationController { LineRendererCircle = Shapes.Ring() });
        goal.GetChild(ObjectNames.RotatorSprite).Add(new RotateSkybox { speed = 28 });
        goal.AddChild("Hole").Add(new SpriteView("goal/hole") { Order = 2 });
        goal.AddChild(ObjectNames.GoalAttractParticles).Add(new ParticleEmitter("common/spark")
        {
            PlaysOnEnable = false,
            Shape = new EmitterShape { Radius = 4, Thickness = 0.15f },
            Palette = new Gradient((0, Color.White), (1, GameSettings.getColor(color))),
            Rate = 22,
            StartSpeed = -1.3f,
            StartLifetime = 2.5f,
            StartSize = 0.26f,
            SizeVariation = 0.6f,
            EndSizeFactor = 0.4f,
            ColorOverLife = Gradient.FadeInAndOut,
        });

        // After the orbit influence, so that the restart rotator is recorded before the level is marked finished.
        goal.GetChild(ObjectNames.RotatorInfluence).Add(new RotatorGoalController { introLevel = section.Level.IsIntro });
        return goal;
    }
}
