/*
 * Keeps the rotators found, the connector lines drawn and the points each rotator was connected
 * to, in three separate lists of the current scene's record. Nothing here ties a line to a
 * rotator, so callers record each on its own. Writes turn engine vectors and colours into plain
 * saved records, and reads turn them back. Lines and connections are skipped in the intro, while
 * found rotators have no such guard.
 */
namespace Apsis.Game.Core;

// The rotators that have been found in the scene being played, and the lines drawn between them.
public sealed partial class GameStateManager
{
    public bool findRotatorFound(int id) => First(Level.rotatorsFound, id) is not null;

    public bool getRotatorFoundState(int id) => First(Level.rotatorsFound, id)?.discovered ?? false;

    /// <summary>
    /// Hands out the live list, not a copy, so a rotator added during a loop over it makes that
    /// loop throw.
    /// </summary>
    public IReadOnlyList<rotatorFound> getAllRotatorsFound() => Level.rotatorsFound;

    public void setRotatorFound(int id, bool Discovered, Vector2 pos, ColorGroup colorGroup)
    {
        // Unlike in setRotator, a repeat adds nothing, so the first position, colour group and
        // discovered flag stay.
        if (findRotatorFound(id))
        {
            Warn($" setRotatorFound with id {id} already exist!");
            return;
        }

        var place = new vector2Class { x = pos.X, y = pos.Y };
        Level.rotatorsFound.Add(new() { id = id, discovered = Discovered, pos = place, colorGroup = colorGroup });
    }

    /// <summary>
    /// Keeps the list's order, so line i goes with the colours that GetConnectorStartColor and
    /// GetConnectorEndColor give for i.
    /// </summary>
    public List<(Vector3 Start, Vector3 End)> getConnectorPoints() => Level.connectorPointList.ConvertAll(
        line => (new Vector3(line.startX, line.startY, line.startZ), new Vector3(line.endX, line.endY, line.endZ)));

    public Color GetConnectorStartColor(int listIndex) => ToColor(Level.connectorPointList[listIndex].startColor);

    public Color GetConnectorEndColor(int listIndex) => ToColor(Level.connectorPointList[listIndex].endColor);

    public void setConnectorPoints(Vector3 start, Vector3 end, Color startColor, Color endColor)
    {
        if (InIntro)
        {
            return;
        }

        var line = new connectorPoints { startColor = ToRecord(startColor), endColor = ToRecord(endColor) };
        (line.startX, line.startY, line.startZ) = (start.X, start.Y, start.Z);
        (line.endX, line.endY, line.endZ) = (end.X, end.Y, end.Z);
        Level.connectorPointList.Add(line);
    }

    public List<Vector3> getRotatorConnection(int id) =>
        First(Level.rotatorConnections, id)?.connections.ConvertAll(point => new Vector3(point.x, point.y, point.z)) ?? [];

    public void setRotatorConnection(int id, Vector3 point)
    {
        if (InIntro)
        {
            return;
        }

        var record = First(Level.rotatorConnections, id);
        if (record is null)
        {
            record = new rotatorConnection { id = id };
            Level.rotatorConnections.Add(record);
        }

        // Repeats are kept: a point added twice comes back twice from getRotatorConnection.
        record.connections.Add(new() { x = point.X, y = point.Y, z = point.Z });
    }

    private static Color ToColor(Color32Class saved) => Color.FromBytes(saved.r, saved.g, saved.b, saved.a);

    private static Color32Class ToRecord(Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        return new Color32Class { r = r, g = g, b = b, a = a };
    }
}
