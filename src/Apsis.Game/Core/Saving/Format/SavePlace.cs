namespace Apsis.Game.Core;

/// <summary>
/// How the log names a place in the save, for the reader and the writer alike: members by name and a list's slots by
/// number, as in "LevelData[4].connectorPointList[1].endZ".
/// </summary>
internal static class SavePlace
{
    public static string Member(string place, string name) => place.Length == 0 ? name : $"{place}.{name}";

    public static string Slot(string place, int index) => $"{place}[{index}]";
}
