using Apsis.Content.Prefabs;
using Apsis.Game.Core;

namespace Apsis.Content.Menus;

/// <summary>The butterfly between two scenes. It is dark, because it is entered and left through black.</summary>
public static class LoadingScene
{
    public static void Build(Scene scene)
    {
        MainCamera.Add(scene);

        // Once in the two seconds that this scene lasts, where a pause can't be seen.
        scene.Add("Memory").Add(new GarbageCollectionManager { frameFreq = 2 * Clock.FramesPerSecond });

        var canvas = Screen.AddCanvas(scene, "Picture", Display.Centre);
        var picture = canvas.Add(new Image("boot/loading") { Alpha = 0 });
        canvas.Add(new LoadSceneScript { butterfly = picture });

        var curtain = Screen.AddCanvas(scene, "Curtain").Add(new Overlay { Color = Color.Clear });
        canvas.Add(Motion.Once("Drift", seconds: 2, progress =>
        {
            canvas.LocalScale = new Vector3(0.94f + 0.06f * progress);
            canvas.LocalAngle = 4 * progress;
            curtain.Alpha = Maths.Clamp01((progress - 0.8f) / 0.2f);
        }));
    }
}
