using System.Globalization;

namespace Apsis.Game.Core;

/// <summary>Angles, sides, random integers and the save-id rule.</summary>
public static class Helper
{
    public static float getAngleInRadians(Vector2 direction) => MathF.Atan2(direction.Y, direction.X);

    public static float getRotation(Vector2 direction, float offsetDegree) =>
        getAngleInRadians(direction) * Maths.DegreesPerRadian - offsetDegree;

    public static int getOffset(bool rotSide) => rotSide ? -180 : 0;

    /// <summary>1 when the target lies to the right, -1 to the left, and 0 straight ahead or behind.</summary>
    public static float getDirection(Vector3 forward, Vector3 targetDir, Vector3 up) =>
        Math.Sign(Vector3.Dot(Vector3.Cross(forward, targetDir), up));

    /// <summary>
    /// True when the other object lies left of the nose, or in line with it: an orbit around it runs counter-clockwise.
    /// </summary>
    public static bool getCollisionSide(SceneObject obj, SceneObject otherObj) =>
        getDirection(obj.Forward, (otherObj.Position - obj.Position).Normalized(), obj.Up) <= 0;

    /// <summary>The angle between an object's nose and the way to another, from 0 to 180 degrees.</summary>
    public static float getDirectionAngle(SceneObject other, SceneObject obj) =>
        getDirectionAnglePosition(other.Position.XY(), obj.Position.XY(), obj);

    public static float getDirectionAnglePosition(Vector2 posOther, Vector2 posThis, SceneObject comp) =>
        MathF.Acos(Math.Clamp(Vector2.Dot((posOther - posThis).Normalized(), comp.Up.XY()), -1, 1)) * Maths.DegreesPerRadian;

    /// <summary>An integer from min up to but excluding max.</summary>
    public static int GenerateRandom(int min, int max) => Chance.Whole(min, max);

    /// <summary>
    /// The key of an object's saved record. It follows from the object's place in the hierarchy, and saves depend on it.
    /// </summary>
    public static int GetSaveId(SceneObject obj)
    {
        string rootCode = obj.Root.Name switch
        {
            ObjectNames.Rotators => "10",
            ObjectNames.Collectibles => "-2",
            _ => "3",
        };
        var parent = obj.Parent!;
        string ancestry =
            parent.Name.Contains(ObjectNames.Section) ? "0" + IndexOf(parent)
            : parent.Name.Contains(ObjectNames.Boss) ? "00"
            : parent.Name.Contains(ObjectNames.Collectibles) ? ""
            : parent.Name.Contains(ObjectNames.Rotators) ? IndexOf(parent)
            : IndexOf(parent.Parent!) + IndexOf(parent);
        return IntParseFast(rootCode + ancestry + IndexOf(obj));

        static string IndexOf(SceneObject o) => o.SiblingIndex.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Reads every character as a digit. A minus sign counts as -3, and stored ids rely on that.</summary>
    public static int IntParseFast(string text) => text.Aggregate(0, (value, c) => unchecked(value * 10 + (c - '0')));

    public static bool isEqualEpsilon(float a, float b) => a >= b - float.Epsilon && a <= b + float.Epsilon;
}
