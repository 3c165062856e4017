using System.Reflection;
using System.Runtime.CompilerServices;
using Apsis.Game.Core;
using Apsis.Rendering;

namespace Apsis.Desktop;

/// <summary>Has idle cores do, ahead of time, what would otherwise hold up a picture.</summary>
public static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Builds a throwaway copy of the first scene to learn its sprites, and sets about rasterising them. The game must not
    /// start before the task is done.
    /// </summary>
    internal static Task FirstScene(SceneDefinition definition)
    {
        SvgRasteriser.WarmUpInBackground();
        return Task.Run(() =>
        {
            EarlySprites.Begin(Scene.Build(definition, buildIndex: 0).Sprites);
            Fonts.Bundled.WarmUp();
        });
    }

    /// <summary>Compiles the code that runs in play. Left to its first use, a burst or an ending would cost a frame up to 20 ms.</summary>
    public static Task Code() => Task.Run(() =>
    {
        Type[] samples = [typeof(Runtime), typeof(EventManager), typeof(SceneRenderer)];
        foreach (var type in samples.SelectMany(sample => sample.Assembly.GetTypes()).Where(type => !type.ContainsGenericParameters))
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                {
                    // A virtual method is passed over unless it has been given an entry point first.
                    _ = method.MethodHandle.GetFunctionPointer();
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
            }
        }
    });
}
